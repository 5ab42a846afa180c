using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Guild;

/// <summary>
/// A finished guild hall in the home, for operators that set a player up for guild life: on the first place near
/// the throne that holds no building, digging out the rock under it as the client digs before it builds.
/// </summary>
public static class GuildHallGrant
{
    /// <summary>False when there is no dungeon, it already has a hall, or no place is left for one.</summary>
    public static bool Give(SaveTransaction save, string userId, ServerTables tables)
    {
        if (save.AccountState.Read(userId, DungeonState.Key) is not { } dungeon || dungeon.Buildings.Exists(b => b.BuildingID == BuildingIds.GuildHall))
            return false;
        var home = dungeon.Home;
        var map = DungeonMap.Of(dungeon, home, tables);
        var (width, height) = DungeonMap.SizeOf(tables, BuildingIds.GuildHall);
        var corners = from row in Enumerable.Range(0, DungeonMap.Size)
                      from col in Enumerable.Range(0, DungeonMap.Size)
                      let corner = new Cell(row, col)
                      where DungeonMap.Footprint(corner, width, height).All(cell => DungeonMap.IsInside(cell) && map.BuildingAt(cell) is null)
                      orderby Math.Abs(row - StartingDungeon.Hall.From.Row) + Math.Abs(col - StartingDungeon.Hall.From.Col)
                      select (Cell?)corner;
        if (corners.FirstOrDefault() is not { } place) return false;
        var footprint = DungeonMap.Footprint(place, width, height).ToHashSet();
        home.Slots.RemoveAll(slot => dungeon.State(slot.BuildingUID)?.BuildingID == BuildingIds.Wall && footprint.Contains(new Cell(slot.PositionY, slot.PositionX)));
        var uid = dungeon.NextUid++;
        dungeon.Buildings.Add(new Architecture { BuildingUID = uid, BuildingID = BuildingIds.GuildHall, LV = 1, Status = (int)BuildingStatus.Default });
        home.Slots.Add(new LayoutStruct { BuildingUID = uid, PositionX = place.Col, PositionY = place.Row });
        save.AccountState.Write(userId, DungeonState.Key, dungeon);
        return true;
    }
}
