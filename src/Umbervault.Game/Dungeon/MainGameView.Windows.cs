using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon;

// How a feature window is made: from the template of its path, under the main view's panel or (for the pooled
// ones) under the UI root, with its close button wired to the action given.
public partial class MainGameView
{
    /// <summary>
    /// The window of the template at <paramref name="path"/> under the panel, its close action wired; none (with a
    /// warning) while that template does not exist.
    /// </summary>
    public SceneObject? OpenWindow(string path, Action? close)
    {
        var window = ResourceService.CreateSceneObject(path, panel, true);
        if (window is not null) Wire(window, close);
        return window;
    }

    /// <summary>As <see cref="OpenWindow"/>, from the object pool without caching, under the UI root.</summary>
    public SceneObject? OpenPooledWindow(string path, Action? close)
    {
        var window = PoolManager.Instance?.CreateNotCache(path);
        if (window is null)
        {
            Log.Warning("Create SceneObject template is missing: " + path);
            return null;
        }
        UIMgr.instance.AddView(window);
        Wire(window, close);
        return window;
    }

    static void Wire(SceneObject window, Action? close)
    {
        if (close is null) return;
        foreach (var closable in window.GetComponentsInChildren<IFeatureWindow>(includeInactive: true)) closable.SetCloseAction(close);
    }
}
