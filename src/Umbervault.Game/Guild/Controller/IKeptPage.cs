namespace Umbervault.Game.Guild.Controller;

/// <summary>A guild page kept for the window's life: leaving hides it as it stands, coming back shows it again.</summary>
public interface IKeptPage
{
    void Show();

    void Hide();
}
