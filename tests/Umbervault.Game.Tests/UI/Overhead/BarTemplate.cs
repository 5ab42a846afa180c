using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Overhead;

namespace Umbervault.Game.Tests.UI.Overhead;

/// <summary>A health bar template shaped as the game's: the view on the element, the track on a body of its own.</summary>
public static class BarTemplate
{
    /// <summary>Gives <paramref name="element"/> the bar's view and a body holding a track of the given size.</summary>
    public static HpUIView Build(SceneObject element, int width = 76, int height = 13)
    {
        var bar = element.AddComponent<HpUIView>();
        var body = new SceneObject("Body");
        body.Transform.SetParent(element.Transform, false);
        bar.body = body.Transform;
        var track = new SceneObject("Track");
        track.Transform.SetParent(body.Transform, false);
        track.AddComponent<Sprite>().SetSize(width, height);
        return bar;
    }
}
