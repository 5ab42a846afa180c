using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.LayoutEdit;

/// <summary>
/// Where the placement widgets reach the game flow: the flow controller's notification handler (none while there
/// is no flow controller), and a call whenever a widget's object shows again.
/// </summary>
public static class FlowLinks
{
    static FlowLinks() => EngineRuntime.Resetting += () => flowHandler = null;

    /// <summary>Answers the flow controller's handler; installed by the flow.</summary>
    public static Func<EventHandler?>? flowHandler;

    public static EventHandler? GetEventHandler() => flowHandler?.Invoke();

    /// <summary>Runs <paramref name="callback"/> each time <paramref name="obj"/> becomes active.</summary>
    public static void WhenShown(SceneObject obj, Action callback) =>
        (obj.GetComponent<ShownCallback>() ?? obj.AddComponent<ShownCallback>()).callBack = callback;
}
