/*
 * Builds the tables, the player and the stage records that the invasion tests share. Everything is
 * written into the static UserData.instance and StaticTableData.instance, where the game code
 * looks it up. Tables sets the fixed rows, while Player and Records set what varies from test to
 * test. Expected values in the tests are worked out from the constants and rows here, so a changed
 * number has to be followed there.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Ranking;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Tables.Invasion;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Tests.Ranking;

/// <summary>A small invasion world: two chapters of three stages, a few items, and a player on a fixed clock.</summary>
public static class InvasionWorld
{
    public const long Now = 1_000_000;
    public const long Interval = 100;
    /// <summary>
    /// The first three have item rows in Tables. Unknown has none, for tests of an id that can't be
    /// looked up.
    /// </summary>
    public const long GoldBox = 12001, BigGoldBox = 12002, Syrup = 17001, Unknown = 99999;

    /// <summary>
    /// Replaces the player's resources as a whole, so nothing spent earlier carries over. A
    /// negative stampAgo puts the recovery stamp ahead of the clock.
    /// </summary>
    public static UserData Player(int ap = 10, int maxAp = 20, long stampAgo = 0, int jewels = 100)
    {
        var player = UserData.instance;
        player.SetServerTimeStamp(Now);
        player.userOwnedResources = new UserOwnedResourcesData
        {
            ap = new ResourcesValueWithMaxValue(ap, maxAp, true),
            jewels = new ResourcesValue(jewels),
            lastRecoveryActionPointTime = Now - stampAgo,
        };
        ChallengerInvasionService.SetActionPointRecoveryTime(Interval);
        return player;
    }

    public static void Tables()
    {
        var tables = StaticTableData.instance;
        tables.SetChallengerInvasionSettingList([new() { id = 1, name = 918001, titleName = 918002 }, new() { id = 2, name = 918003, titleName = 918004 }]);
        tables.SetChallengerInvasionLevelSettingList(
        [
            .. from chapter in new long[] { 1, 2 }
               from stage in new[] { 1, 2, 3 }
               select new ChallengerInvasionLevelSetting { id = chapter, stage = stage, ap = 6, challengerInvasionAttackID = chapter * 100 + stage, name = 918100 + stage },
        ]);
        tables.SetItemSettingList(
        [
            new ItemSetting { id = GoldBox, itemType = ItemType.ResourceBoxGold, value = 100, iconName = "Item_12001" },
            new ItemSetting { id = BigGoldBox, itemType = ItemType.ResourceBoxGold, value = 1000, iconName = "Item_12002" },
            new ItemSetting { id = Syrup, itemType = ItemType.ActionPointSyrup, value = 10, iconName = "Item_17001" },
        ]);
        // The product is tied to the syrup by its value, and the fractional price lets a test see
        // how it becomes whole jewels.
        tables.SetShopProductSettingList([new ShopProductSetting { id = 5, value = Syrup, price = 30.7f }]);
    }

    /// <summary>
    /// A stage with a record is open, even at 0 stars; a stage left out of the list has no record
    /// and counts as locked.
    /// </summary>
    public static void Records(params (long Chapter, int Stage, int Stars)[] records) =>
        UserData.instance.SetChallengerInvasionRecord([.. records.Select(r => new ChallengerInvasionRecord { chapterId = r.Chapter, stageId = r.Stage, evaluation = r.Stars })]);
}
