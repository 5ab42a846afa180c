using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Layout;

/// <summary>
/// A finished building of any kind in the active plan, for operators that set a home up: on the free floor nearest
/// the hall's corner, so no rock has to be dug for it.
/// </summary>
public static class BuildingGrant
{
    /// <summary>Places it finished at the level asked for; false when there is no dungeon or no free floor for the footprint.</summary>
    public static bool Give(SaveTransaction save, string userId, ServerTables tables, long kind, int level = 1)
    {
        if (save.AccountState.Read(userId, DungeonState.Key) is not { } dungeon) return false;
        var home = dungeon.Home;
        var map = DungeonMap.Of(dungeon, home, tables);
        var (width, height) = DungeonMap.SizeOf(tables, kind);
        var corners = from row in Enumerable.Range(0, DungeonMap.Size)
                      from col in Enumerable.Range(0, DungeonMap.Size)
                      let corner = new Cell(row, col)
                      where DungeonMap.Footprint(corner, width, height).All(cell => DungeonMap.IsInside(cell) && map.BuildingAt(cell) is null)
                      orderby Math.Abs(row - StartingDungeon.Hall.From.Row) + Math.Abs(col - StartingDungeon.Hall.From.Col)
                      select (Cell?)corner;
        if (corners.FirstOrDefault() is not { } place) return false;
        var uid = dungeon.NextUid++;
        dungeon.Buildings.Add(new Architecture { BuildingUID = uid, BuildingID = kind, LV = level, Status = (int)BuildingStatus.Default });
        home.Slots.Add(new LayoutStruct { BuildingUID = uid, PositionX = place.Col, PositionY = place.Row });
        save.AccountState.Write(userId, DungeonState.Key, dungeon);
        // What the building's levels unlock is reached as if it had been built and raised.
        var records = save.AccountState.ReadOrNew(userId, Unlocks.UnlockState.Records);
        new Unlocks.UnlockBook(tables.Unlocks, records.AchievementList).Reach(kind, level);
        save.AccountState.Write(userId, Unlocks.UnlockState.Records, records);
        return true;
    }
}
