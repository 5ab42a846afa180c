using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Tests.Support;

/// <summary>A dungeon put together again from what the server tells a visitor, to be checked like a saved one.</summary>
public static class VisitedDungeon
{
    public static DungeonSave From(IEnumerable<Architecture> states, IEnumerable<LayoutStruct> slots)
    {
        var dungeon = new DungeonSave { ActivePlan = StartingDungeon.HomePlan };
        dungeon.Buildings.AddRange(states);
        var home = new LayoutPlan { Type = LayoutType.DUNGEON, Plan = StartingDungeon.HomePlan };
        home.Slots.AddRange(slots);
        dungeon.Plans.Add(home);
        dungeon.NextUid = dungeon.Buildings.Max(state => state.BuildingUID) + 1;
        return dungeon;
    }
}
