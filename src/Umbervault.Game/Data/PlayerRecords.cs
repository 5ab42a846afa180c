using Umbervault.Engine.Runtime;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Data;

/// <summary>
/// The signed-in player's dungeon buildings, demons and unlocked troops, as the preloading and the troop information read them. The player state installs the
/// hooks; none means the list has not arrived.
/// </summary>
public static class PlayerRecords
{
    static PlayerRecords() => EngineRuntime.Resetting += () =>
    {
        Dungeon = null;
        Devils = null;
        UnlockedHybrids = null;
    };

    /// <summary>The combined building records of the dungeon.</summary>
    public static Func<IReadOnlyList<BuildingStruct>?>? Dungeon { get; set; }

    public static Func<IReadOnlyList<UserDevil>?>? Devils { get; set; }

    /// <summary>The troop types the player has unlocked, with their levels.</summary>
    public static Func<IReadOnlyList<UnlockedHybrid>?>? UnlockedHybrids { get; set; }

    public static IReadOnlyList<BuildingStruct>? GetDungeon() => Dungeon?.Invoke();
    public static IReadOnlyList<UserDevil>? GetDevils() => Devils?.Invoke();
    public static UnlockedHybrid? GetUnlockedHybrid(long hybridId) => UnlockedHybrids?.Invoke()?.FirstOrDefault(h => h.hybridId == hybridId);
}
