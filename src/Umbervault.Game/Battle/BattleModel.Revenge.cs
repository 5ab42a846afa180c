using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Battle;

// The battle room a revenge answers, set before the revenge's scouting is asked for.
public partial class BattleModel
{
    static BattleModel() => EngineRuntime.Resetting += () => RevengeRoomId = null;

    /// <summary>The room id of the battle being avenged; none outside a revenge.</summary>
    public static string? RevengeRoomId { get; set; }
}
