using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;

namespace Umbervault.Game.LayoutEdit;

/// <summary>
/// Where the placement widgets reach the game flow: the flow controller's notification handler (none while there
/// is no flow controller), and a call whenever a widget's object shows again.
/// </summary>
public static class FlowLinks
{
    public static EventHandler? GetEventHandler() => MainGameController.GetEventHandler();

    /// <summary>Runs <paramref name="callback"/> each time <paramref name="obj"/> becomes active.</summary>
    public static void WhenShown(SceneObject obj, Action callback) =>
        (obj.GetComponent<Hud.CheckButtonItem>() ?? obj.AddComponent<Hud.CheckButtonItem>()).callBack = callback;
}
