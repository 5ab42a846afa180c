/*
 * Feeds TroopKindList.Listed seven troop kinds with differing unlock rules and settings, and
 * checks which ones remain and in what order.
 */
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Units;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.Army;

public class TroopKindListTests : GameTest
{
    static UnLockSetting Opens(long kind, long building, long level) => new()
    {
        id = kind, stage = 1, type = UnLockType.BuildingLevelUp, param = building, condition = level, rewardType = UnLockRewardType.UnLockHybrid, rewardParam = kind, rewardValue = 1,
    };

    [Fact]
    public void Kinds_come_in_the_order_of_their_unlocks_and_hidden_idle_or_never_unlocked_kinds_are_left_out()
    {
        // Kinds 5 and 6 have level 1 rules like the listed ones, so only their own settings can
        // keep them out. Kind 7 gets no rule at all.
        StaticTableData.instance.SetUnLockSettingList([
            Opens(1, 210008, 2), Opens(2, 210008, 1), Opens(3, 210013, 1), Opens(4, 210013, 1), Opens(5, 210008, 1), Opens(6, 210008, 1),
        ]);
        // A produce time of 0 also clears the resource type, which makes kind 6 one that cannot be
        // produced; kind 5 is hidden by its maxLV of -1.
        HybridSetting Kind(long id, int maxLV = 5, long produce = 10) => new() { id = id, maxLV = maxLV, produceTime = produce, produceResourceType = produce > 0 ? ResourceType.Gold : 0 };

        var listed = TroopKindList.Listed([Kind(1), Kind(2), Kind(3), Kind(4), Kind(5, maxLV: -1), Kind(6, produce: 0), Kind(7)]);

        // Level 1 first; of those the training room's (the higher building id) first, then by id; kind 7 has no unlock rule.
        Assert.Equal([3, 4, 2, 1], listed.Select(kind => kind.id));
    }
}
