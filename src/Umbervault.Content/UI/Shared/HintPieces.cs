using Umbervault.Engine.Scene;
using Umbervault.Game.UI.Hints;

namespace Umbervault.Content.UI.Shared;

/// <summary>Puts a tap hint on a bar of the interface: the bar's own object carries it, and it opens on the given side.</summary>
public static class HintPieces
{
    // Hints at the ends of a row open inward, so they stay on the screen.
    public static SceneObject Hinted<T>(this SceneObject bar, Action<T>? setup = null, HintBase.Side side = HintBase.Side.Bottom) where T : HintBase, new()
    {
        var hint = bar.AddComponent<T>();
        hint.anchorSide = side;
        setup?.Invoke(hint);
        return bar;
    }
}
