using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Army.BattleSelect;

/// <summary>
/// What the battle select panel asks of the challenger invasion beyond its window: bringing the action points up to
/// the server clock. Without it the panel shows the points as they stand.
/// </summary>
public static class InvasionPanelLinks
{
    /// <summary>Recomputes the action points from the time since their last recovery.</summary>
    public static Action? calculateAP;

    static InvasionPanelLinks() => EngineRuntime.Resetting += () => calculateAP = null;
}
