using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Layout;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Guild;

/// <summary>A finished guild hall in the home, for operators that set a player up for guild life (see <see cref="BuildingGrant"/>).</summary>
public static class GuildHallGrant
{
    /// <summary>False when there is no dungeon, it already has a hall, or no place is left for one.</summary>
    public static bool Give(SaveTransaction save, string userId, ServerTables tables) =>
        save.AccountState.Read(userId, DungeonState.Key) is { } dungeon
        && !dungeon.Buildings.Exists(b => b.BuildingID == BuildingIds.GuildHall)
        && BuildingGrant.Give(save, userId, tables, BuildingIds.GuildHall);
}
