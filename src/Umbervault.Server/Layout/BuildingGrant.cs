using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Layout;

/// <summary>
/// A finished building of any kind in the active plan, as the tutorial's end hands over and operators set a home
/// up: on the free floor nearest the hall's corner, or where none is large enough, on the nearest place that holds
/// no building, with the rock under it dug out as the client digs before it builds.
/// </summary>
public static class BuildingGrant
{
    /// <summary>Places it finished at the level asked for; false when there is no dungeon or no place for the footprint.</summary>
    public static bool Give(SaveTransaction save, string userId, ServerTables tables, long kind, int level = 1)
    {
        if (save.AccountState.Read(userId, DungeonState.Key) is not { } dungeon) return false;
        var home = dungeon.Home;
        var map = DungeonMap.Of(dungeon, home, tables);
        var (width, height) = DungeonMap.SizeOf(tables, kind);
        var near = StartingDungeon.Hall.From;
        if ((DungeonMap.NearestCorner(width, height, near, map.IsFree) ?? DungeonMap.NearestCorner(width, height, near, cell => map.BuildingAt(cell) is null))
            is not { } place) return false;
        // Rock left under it would hide it and leave its cells to the next building placed.
        var footprint = DungeonMap.Footprint(place, width, height).ToHashSet();
        home.Slots.RemoveAll(slot => dungeon.State(slot.BuildingUID)?.BuildingID == BuildingIds.Wall && footprint.Contains(new Cell(slot.PositionY, slot.PositionX)));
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
