/*
 * Checks that a new account agrees with the game tables. Storage limits, costs and unlock records
 * are worked out here from the starting dungeon and the table rows, then compared with what the
 * server reports. Both tests count as built those buildings that are neither walls nor disabled.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.League;
using Umbervault.Server.Accounts;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Accounts;

public sealed class NewAccountTests : ServerTest
{
    [Fact]
    public async Task A_new_account_holds_the_tutorial_amounts_in_storage_its_buildings_give_and_a_ranked_league()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var dungeon = await client.CallAsync<DungeonDeployACK>(CMD_ID.GetDungeonDeploy);
        var data = (await client.CallAsync<GetUserGameDataACK>(CMD_ID.GetUserGameData)).userGameData;
        var assets = data.userGameAssets;
        // Walls and disabled buildings are left out of the storage sums. The others are looked up
        // by id and current level, and a building without such a row makes the test fail when the
        // sums read it.
        var levels = dungeon.architectureList.Where(state => state.BuildingID != BuildingIds.Wall && state.Status != (int)BuildingStatus.Disable)
            .Select(state => TestTables.Game.BuildingLevel(state.BuildingID, state.LV)!).ToList();

        Assert.Equal((levels.Sum(row => row.addGoldMaximum), levels.Sum(row => row.addStoneMaximum), levels.Sum(row => row.addSoulMaximum)),
            (assets.maxGold, assets.maxStones, assets.maxSouls));
        Assert.Equal((StartingAssets.Gold, StartingAssets.Stones, StartingAssets.Souls), (assets.ownedGold, assets.ownedStones, assets.ownedSouls));
        Assert.True(assets.ownedGold <= assets.maxGold && assets.ownedStones <= assets.maxStones && assets.ownedSouls <= assets.maxSouls);
        // Unlike the storage limits, this one is no sum over buildings: it is the cost value of
        // the barracks row at level 1.
        Assert.Equal(TestTables.Game.BuildingLevel(BuildingIds.Barracks, 1)!.cost, assets.maxCosts);
        Assert.Equal((StartingAssets.Workers, StartingAssets.Workers), (assets.ownedSlaves, assets.maxSlaves));
        Assert.Contains(TestTables.Game.Rows<RankSetting>(), rank => rank.rank == data.rank);
        Assert.Equal("0", data.tutorialProgress);
    }

    [Fact]
    public async Task A_new_account_has_one_unlock_record_per_group_past_the_stages_its_starting_dungeon_meets()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        var dungeon = await client.CallAsync<DungeonDeployACK>(CMD_ID.GetDungeonDeploy);
        var records = (await client.CallAsync<GetUserAchievementACK>(CMD_ID.GetUserAchievement)).AchievementList;
        var built = dungeon.architectureList.Where(state => state.BuildingID != BuildingIds.Wall && state.Status != (int)BuildingStatus.Disable).ToList();
        // A stage counts as met when its type is a building level and the building named by param
        // has reached at least the level in condition. Stages of other types are never met here.
        bool Met(UnLockSetting row) => row.type == UnLockType.BuildingLevelUp && built.Any(state => state.BuildingID == row.param && state.LV >= row.condition);

        var expected = TestTables.Game.Unlocks.GroupBy(row => row.id).Select(group =>
        {
            var last = group.Max(row => row.stage);
            var met = group.Where(Met).Select(row => row.stage).DefaultIfEmpty(0).Max();
            // Each group has one record, at the stage after the highest one met, or at the last
            // stage, marked complete. With stages 1 to 3, none met gives stage 1 open, stage 1 met
            // gives stage 2 open, and stage 3 met gives stage 3 complete.
            return met == 0 ? (group.Key, 1, false) : met == last ? (group.Key, met, true) : (group.Key, met + 1, false);
        });

        // Both sides are sorted, so the server may send the records in any order, but a missing or
        // doubled group still fails.
        Assert.Equal(expected.Order(), records.Select(record => (record.AchievementGroupID, record.AchievementStage, record.complete)).Order());
        // The barracks the player starts with has already unlocked the tutorial's troop.
        Assert.Contains(records, record => record.AchievementGroupID == 400306 && record.AchievementStage == 2);
    }
}
