using Umbervault.Content.Hud;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Tutorial;

/// <summary>
/// Stands a skip button in the screen's top right corner, the usual margin in, while the opening film plays: the
/// film fills the screen, letter- or pillar-boxed, and covers the stores that the button keeps clear of elsewhere.
/// Once the film is over the button goes back to its own place.
/// </summary>
public sealed class FilmSkipCorner : Component
{
    /// <summary>The tutorial overlay whose film is watched.</summary>
    public Game.Tutorial.TeachUIView? View { get; set; }

    /// <summary>The pin's margins while no film plays.</summary>
    public int MarginX { get; set; }
    public int MarginY { get; set; }

    /// <summary>The pin's margins while the film plays.</summary>
    public const int FilmMargin = Spacing.Wide;

    protected override void OnEnable() => Hold();

    protected override void OnLateUpdate() => Hold();

    /// <summary>How far the button, standing in the middle of its holder, is drawn in from the holder's sides.</summary>
    int Slack()
    {
        if (GetComponent<Widget>() is not { } holder || Transform.ChildCount == 0 || Transform.GetChild(0).SceneObject.GetComponent<Widget>() is not { } face) return 0;
        return (int)MathF.Round((holder.Width - face.Width * face.Transform.LocalScale.X) / 2);
    }

    void Hold()
    {
        if (GetComponent<HudPin>() is not { } pin) return;
        bool film = View?.storyGo is { ActiveSelf: true };
        var (x, y) = film ? (FilmMargin - Slack(), FilmMargin) : (MarginX, MarginY);
        if (pin.MarginX == x && pin.MarginY == y) return;
        (pin.MarginX, pin.MarginY) = (x, y);
        // Placed again at once, whichever of the two comes first in the frame.
        pin.Place();
    }
}
