using Umbervault.Engine.Runtime;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Data;

/// <summary>
/// The signed-in player's dungeon buildings and demons, as the preloading reads them. The player state installs the
/// hooks; none means the list has not arrived.
/// </summary>
public static class PlayerRecords
{
    static PlayerRecords() => EngineRuntime.Resetting += () =>
    {
        Dungeon = null;
        Devils = null;
    };

    /// <summary>The combined building records of the dungeon.</summary>
    public static Func<IReadOnlyList<BuildingStruct>?>? Dungeon { get; set; }

    public static Func<IReadOnlyList<UserDevil>?>? Devils { get; set; }

    public static IReadOnlyList<BuildingStruct>? GetDungeon() => Dungeon?.Invoke();
    public static IReadOnlyList<UserDevil>? GetDevils() => Devils?.Invoke();
}
