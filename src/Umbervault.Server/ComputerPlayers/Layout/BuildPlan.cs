using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tables;
using Umbervault.Server.Unlocks;

namespace Umbervault.Server.ComputerPlayers.Layout;

/// <summary>
/// What a computer player of one throne level has built: most of what that throne allows of every kind, each at
/// or a little below the highest level it may have, so dungeons of one level differ but never break a limit.
/// </summary>
public static class BuildPlan
{
    /// <summary>The buildings besides the throne and the mines, rooms first, then traps, in table order.</summary>
    public static List<Placement> For(int throneLevel, ServerTables tables, Random random)
    {
        var unlocks = Unlocks(throneLevel, tables);
        var planned = new List<Placement>();
        foreach (var setting in tables.Rows<BuildingSetting>().OrderBy(setting => setting.type == BuildingType.Trap))
        {
            if (!setting.isCanBuild || setting.type == BuildingType.Wall || setting.id == BuildingIds.Throne || BuildingIds.IsMine(setting.id))
                continue;
            var allowed = unlocks.BuildCount(setting.id);
            var top = TopLevel(setting.id, throneLevel, unlocks, tables);
            if (allowed <= 0 || top < 1)
                continue;
            // Rooms a dungeon lives by are always there; the rest are sometimes one short.
            var count = allowed - (random.Next(3) == 0 ? 1 : 0);
            if (setting.type == BuildingType.Building)
                count = Math.Max(1, count);
            for (var built = 0; built < count; built++)
                planned.Add(new Placement(setting.id, Below(top, random), new Cell(0, 0), Math.Max(1, setting.width), Math.Max(1, setting.height)));
        }
        return planned;
    }

    /// <summary>The unlock records of a throne that has reached the level, before anything else is built.</summary>
    public static UnlockBook Unlocks(int throneLevel, ServerTables tables)
    {
        var unlocks = UnlockBook.Begin(tables);
        unlocks.Reach(BuildingIds.Throne, throneLevel);
        return unlocks;
    }

    /// <summary>The highest level of the kind that this throne level unlocks and allows; 0 when not even the first.</summary>
    public static int TopLevel(long kind, int throneLevel, UnlockBook unlocks, ServerTables tables)
    {
        var cap = Math.Min(tables.Building(kind)?.maxLV ?? 0, unlocks.MaxBuildLevel(kind));
        var top = 0;
        for (var level = 1; level <= cap; level++)
        {
            var row = tables.BuildingLevel(kind, level);
            if (row is null || (row.requireBuildingID == BuildingIds.Throne && row.requireBuildingLV > throneLevel))
                break;
            top = level;
        }
        return top;
    }

    /// <summary>A level at or up to two below the top, most often the top itself.</summary>
    public static int Below(int top, Random random) => Math.Max(1, top - random.Next(4) switch { 0 => 1, 1 when top > 2 => 2, _ => 0 });
}
