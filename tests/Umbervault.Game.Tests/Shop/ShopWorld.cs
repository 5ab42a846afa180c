/*
 * Fills the static tables, the texts and the shared player data that the shop tests read. Load
 * writes the building, level, unlock, item and product tables, with the private helpers turning
 * short rows into settings. Player then overwrites the resources, buildings and achievements of
 * the player singleton. Both work on shared instances, so a later call replaces what an earlier
 * one set, while the purchase records held by StoreService are left alone. Tests put in their own
 * products, made with Product, after Load has emptied that table.
 */
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Shop;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.Shop;

/// <summary>
/// A small shop world: a throne, a wall, three rooms and two traps with their unlock steps, a few products, and a
/// player whose throne level and buildings each test sets.
/// </summary>
public static class ShopWorld
{
    public const long Throne = 210001, Wall = 210101, Vault = 210002, Hall = 210011, Pit = 210013, Cannon = 220005, Spikes = 220001;

    public static void Load()
    {
        // The code under test fills the braces: row 310001 with name 9001 and level 2 reads "Raise
        // Throne to level 2", which the window tests compare word for word.
        Localization.LoadCSV("key,EN\n" +
            "310001,Raise {BuildingName} to level {BuildingLV}\n" +
            "310004,Raise {BuildingName} to level {BuildingLV} for another\n" +
            "310005,All built\n" +
            "470064,Built \n" +
            "400073,Shield for {ShieldTime}\n" +
            "9001,Throne\n9002,Vault\n9003,Hall\n9004,Pit\n");
        var tables = StaticTableData.instance;
        // The throne is the one kind that cannot be built, which keeps it out of the shop's
        // building list although it is in this table.
        tables.SetBuildingSettingList(
        [
            Kind(Throne, BuildingType.Building, 9001, canBuild: false),
            Kind(Wall, BuildingType.Wall, 9010),
            Kind(Vault, BuildingType.Building, 9002, width: 3, height: 2),
            Kind(Hall, BuildingType.Building, 9003),
            Kind(Pit, BuildingType.Building, 9004),
            Kind(Cannon, BuildingType.Trap, 9005),
            Kind(Spikes, BuildingType.Trap, 9006),
        ]);
        // Level 1 rows carry the price of a new building, so the vault costs 800 stone and not the
        // 2000 gold of its second level. The wall and the pit cost 0 and serve the free cases.
        tables.SetBuildingLevelSettingList(
        [
            Level(Wall, 1, ResourceType.Stone, 0, "Wa001_1"),
            Level(Vault, 1, ResourceType.Stone, 800, "Bu002_1"), Level(Vault, 2, ResourceType.Gold, 2000, "Bu002_1"),
            Level(Hall, 1, ResourceType.Gold, 5000, "Bu011_1"),
            Level(Pit, 1, ResourceType.None, 0, "Bu013"),
            Level(Cannon, 1, ResourceType.Gold, 1000, "Tr005_1"), Level(Spikes, 1, ResourceType.Gold, 400, "Tr001_1"),
        ]);
        // Each step allows a total count of a kind at a throne level. The vault's three steps
        // allow one at level 1, two at level 3 and three at level 5; the hall stays locked until
        // level 2.
        tables.SetUnLockSettingList(
        [
            Step(1, 1, 1, Wall, 1),
            Step(2, 1, 1, Vault, 1), Step(2, 2, 3, Vault, 2), Step(2, 3, 5, Vault, 3),
            Step(3, 1, 2, Hall, 1),
            Step(4, 1, 1, Pit, 1),
            Step(5, 1, 1, Cannon, 1), Step(5, 2, 4, Cannon, 2),
            Step(6, 1, 1, Spikes, 1),
        ]);
        tables.SetItemSettingList([]);
        tables.SetShopProductSettingList([]);
    }

    /// <summary>The player at a throne level, owning the buildings listed (a kind once per building).</summary>
    public static UserData Player(int throneLevel, params long[] owned)
    {
        // This is the shared instance, changed in place and returned for convenience.
        var player = UserData.instance;
        player.userOwnedResources = new UserOwnedResourcesData
        {
            gold = new ResourcesValueWithMaxValue(3000, 20000, false),
            stones = new ResourcesValueWithMaxValue(1000, 15000, false),
            souls = new ResourcesValueWithMaxValue(500, 6000, false),
            jewels = new ResourcesValue(100),
            honorPoint = new ResourcesValue(0),
        };
        player.buildingStructList = [];
        // The throne goes first and takes the given level, while the other buildings stand at
        // level 1. Player(1, Vault) therefore gives a throne and one vault, and repeating an id
        // gives two of that kind.
        player.SetUserArchList([.. owned.Prepend(Throne).Select(id => new Architecture { BuildingID = id, LV = id == Throne ? throneLevel : 1 })]);
        player.SetUserDungeonData(player.GetUserDungeonData());
        // The six groups match the group numbers of the unlock steps in Load, each starting at
        // stage 1.
        player.SetUserAchievementData([.. Enumerable.Range(1, 6).Select(group => new Achievement { AchievementGroupID = group, AchievementStage = 1 })]);
        // Every level up to the current one is reported in turn, since the steps have conditions
        // at different levels: a throne at 3 reports 1, 2 and 3.
        for (int level = 1; level <= throneLevel; level++)
            AchievementModel.Instance.UpdateAchievementState(UnLockType.BuildingLevelUp, Throne, level);
        return player;
    }

    /// <summary>
    /// The defaults make a product that is shown, on sale and unlimited, as a quota of -1 sets no
    /// limit. A related id names the product whose purchase takes this one out of the shop.
    /// </summary>
    public static ShopProductSetting Product(long id, ShopProductType type, long item, float price = 100,
        ResourceType currency = ResourceType.Jewel, int sort = 1, int quota = -1, int throneLevel = 0, long related = 0,
        bool shown = true, bool onSale = true) => new()
        {
            id = id, shopProductType = type, value = item, price = price, resourceType = currency, sort = sort,
            limitBuyQuota = quota, equalTheDaemonThroneLevel = throneLevel, relationOtherShopProduct = related,
            showInShop = shown, isOnSale = onSale, count = 1,
        };

    static BuildingSetting Kind(long id, BuildingType type, long name, int width = 1, int height = 1, bool canBuild = true) =>
        new() { id = id, type = type, name = name, description = name + 100, width = width, height = height, maxLV = 5, isCanBuild = canBuild };

    static BuildingLevelSetting Level(long id, int lv, ResourceType type, int cost, string prefab) =>
        new() { id = id, lv = lv, upgradeResourceType = type, upgradeResource = cost, prefab = prefab };

    static UnLockSetting Step(long group, int stage, long throneLevel, long kind, long count) => new()
    {
        id = group, stage = stage, type = UnLockType.BuildingLevelUp, param = Throne, condition = throneLevel,
        rewardType = UnLockRewardType.UnLockBuild, rewardParam = kind, rewardValue = count,
    };
}
