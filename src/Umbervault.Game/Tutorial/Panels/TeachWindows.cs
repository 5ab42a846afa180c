using Umbervault.Engine.Scene;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Tutorial.Panels;

/// <summary>
/// Opens a feature window for the tutorial: the window's own controller is taken off before anything of the
/// window wakes, and the tutorial's panel takes its place.
/// </summary>
public static class TeachWindows
{
    /// <summary>The window of the template at <paramref name="path"/> under the main view's panel, with <typeparamref name="TPanel"/> in charge.</summary>
    public static (SceneObject Window, TPanel Panel)? Open<TPanel, TNormal>(string path)
        where TPanel : Component, new()
        where TNormal : Component
    {
        var holder = new SceneObject("Teach Window Holder");
        holder.SetActive(false);
        try
        {
            if (ResourceService.CreateSceneObject(path, holder.Transform, true) is not { } window) return null;
            foreach (var normal in window.GetComponentsInChildren<TNormal>(includeInactive: true)) SceneObject.DestroyImmediate(normal);
            var panel = window.AddComponent<TPanel>();
            UIMgr.AddViewToUIChild(window, MainGameView.instance?.panel);
            return (window, panel);
        }
        finally
        {
            SceneObject.DestroyImmediate(holder);
        }
    }
}
