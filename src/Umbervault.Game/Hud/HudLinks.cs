using Umbervault.Engine.Runtime;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Hud;

/// <summary>
/// What the home screen's views reach beyond themselves: the main game controller that takes their notifications
/// and the backpack's speed-up items.
/// </summary>
public static class HudLinks
{
    static EventHandler? handler;

    static HudLinks() => EngineRuntime.Resetting += () => handler = null;

    /// <summary>
    /// The handler every view adds to its observers when made: the main game controller's, unless another one
    /// stands in for the flow (a development scene).
    /// </summary>
    public static EventHandler? MainHandler
    {
        get => handler ?? MainGameController.GetEventHandler();
        set => handler = value;
    }

    /// <summary>The amount of the first speed-up stack in the backpack; 0 without one.</summary>
    public static int SpeedUpItemAmount() => Flow.Editing.SpeedUpItems.Amount();
}
