using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// Walls share their states: one per wall level, kept whether or not a wall of that level stands, with the
/// level's reserved uid. A wall's slot carries that uid, so a wall is found by its cell.
/// </summary>
public static class WallStates
{
    /// <summary>The shared state of one wall level.</summary>
    public static Architecture For(int level) => new()
    {
        BuildingUID = BuildingUids.ForWallLevel(level),
        BuildingID = BuildingIds.Wall,
        LV = level,
        Status = (int)BuildingStatus.Default,
    };

    /// <summary>Adds the state of every wall level of the tables that the dungeon lacks, as older saves do.</summary>
    public static void Complete(DungeonSave dungeon, ServerTables tables)
    {
        var top = Math.Clamp(tables.Building(BuildingIds.Wall)?.maxLV ?? 1, 1, BuildingUids.MaxWallLevel);
        for (var level = 1; level <= top; level++)
            if (!dungeon.Buildings.Exists(state => state.BuildingID == BuildingIds.Wall && state.LV == level))
                dungeon.Buildings.Add(For(level));
    }

    /// <summary>The level of the wall state with this uid; 0 when the uid is no wall's.</summary>
    public static int LevelOf(DungeonSave dungeon, int uid) =>
        dungeon.Buildings.Find(state => state.BuildingUID == uid && state.BuildingID == BuildingIds.Wall)?.LV ?? 0;

    /// <summary>The levels of the walls standing in the home plan, each once.</summary>
    public static IEnumerable<int> LevelsInUse(DungeonSave dungeon)
    {
        var home = dungeon.Plans.Find(plan => plan.Plan == dungeon.ActivePlan && plan.Type == Protocol.Messages.Layout.LayoutType.DUNGEON);
        return home is null ? [] : home.Slots.Select(slot => LevelOf(dungeon, slot.BuildingUID)).Where(level => level > 0).Distinct();
    }
}
