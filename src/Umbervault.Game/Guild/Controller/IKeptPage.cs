namespace Umbervault.Game.Guild.Controller;

/// <summary>A guild page kept for the window's life: leaving hides it as it stands, coming back shows it again.</summary>
public interface IKeptPage
{
    void Show();

    /// <summary>Shown again with the message the page is entered with; a page that needs none just shows.</summary>
    void Show(object? message) => Show();

    void Hide();
}

/// <summary>A page with nothing to refill: kept as it stands, only shown and hidden.</summary>
public sealed class KeptPage : Umbervault.Engine.Scene.Component, IKeptPage
{
    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);
}
