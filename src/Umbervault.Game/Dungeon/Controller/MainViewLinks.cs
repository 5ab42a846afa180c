using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.Controller;

/// <summary>
/// What the buildings ask of the main view: the footprint arrows under a building being placed. The main view
/// installs its answer when it is built; without it no arrows show.
/// </summary>
public static class MainViewLinks
{
    /// <summary>Shows or hides the arrows, attached to the transform, sized to a width × depth footprint.</summary>
    public static Action<bool, Transform?, int, int>? showArrowObject;

    static MainViewLinks() => EngineRuntime.Resetting += () => showArrowObject = null;

    public static void ShowArrowObject(bool show, Transform? parent, int width, int depth) =>
        showArrowObject?.Invoke(show, parent, width, depth);
}
