using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Shop;
using static Umbervault.Protocol.Messages.Player.Resource;
using ShopBuilding = Umbervault.Game.Shop.Store.BuildingData;

namespace Umbervault.Game.Shop;

/// <summary>
/// What the shop offers this player, built afresh at every question from the tables, the player's unlocks, the
/// level of the throne and the purchase counts. It also holds the shop's shared state: the offline flag, the
/// handler the shop's views report to, and the resource-box items.
/// </summary>
public sealed partial class StoreModel : SingletonInstanceBase<StoreModel>
{
    /// <summary>The registry keeps a holder of the one model; a restart drops it, and the next use builds a new one.</summary>
    public static StoreModel Instance => instance;

    public StoreModel() => SetResourceItemList(resourceItemList);

    public List<ItemSetting> resourceItemList = [];

    /// <summary>The map creator's and the tutorial's shop: every kind unlocked, no count limit.</summary>
    public bool inOffline;

    /// <summary>The handler the shop's pages and building buttons report to, taken when each is created.</summary>
    public EventHandler? MainEventHandler;

    /// <summary>A restart drops the model: its resource boxes go with it, and the next use fills a new one.</summary>
    public override void UnloadSingleton()
    {
        resourceItemList.Clear();
        base.UnloadSingleton();
    }

    public void InOfflineState(bool isOffline) => inOffline = isOffline;

    public void SetEventMainHandler(EventHandler? handler) => MainEventHandler = handler;

    static List<ShopProductRestrict> Purchases => StoreService.Instance.GetShopProductList();

    /// <summary>Walls first, then buildings, each sorted by what unlocks them.</summary>
    public List<ShopBuilding> GetShopBasicBuildingList() =>
        [.. GetCanBuildBuilding(BuildingType.Wall), .. GetCanBuildBuilding(BuildingType.Building)];

    public List<ShopBuilding> GetShopDefenseBuildingList() => GetCanBuildBuilding(BuildingType.Trap);

    /// <summary>The buildable kinds of the type that some step unlocks, sorted by the condition of their first.</summary>
    public List<ShopBuilding> GetCanBuildBuilding(BuildingType buildingType)
    {
        var tables = StaticTableData.instance;
        var unlocks = tables.GetUnLockSettingList() ?? [];
        var list = new List<ShopBuilding>();
        foreach (var row in tables.GetCanBuildBuilding())
        {
            if (row.type != buildingType) continue;
            if (unlocks.Exists(u => u.rewardType == UnLockRewardType.UnLockBuild && u.rewardParam == row.id))
                list.Add(new ShopBuilding(row.id, true));
            else Log.Warning(string.Format("Get Building {0} UnLockRewardType.UnLockBuild is None", row.id));
        }
        list.Sort(sortBuildingUnLock);
        return list;
    }

    /// <summary>
    /// By the condition that unlocks the first building of each kind, then by the building it names. A kind
    /// without such a step goes after those with one.
    /// </summary>
    public static int sortBuildingUnLock(ShopBuilding a, ShopBuilding b)
    {
        var tables = StaticTableData.instance;
        var first = tables.GetUnLockSettingByReward(a.GetID(), a.GetLV());
        var second = tables.GetUnLockSettingByReward(b.GetID(), b.GetLV());
        if (first is null || second is null) return (first is null).CompareTo(second is null);
        if (first.condition != second.condition) return first.condition < second.condition ? -1 : 1;
        if (first.param != second.param) return first.param < second.param ? -1 : 1;
        return 0;
    }

    /// <summary>Every kind of the type in table order, buildable or not.</summary>
    public List<ShopBuilding> GetBuildingDataList(BuildingType type) =>
        (StaticTableData.instance.buildingSettingList ?? []).FindAll(row => row.type == type).ConvertAll(row => new ShopBuilding(row.id, true));

    /// <summary>The tutorial's kinds of the type: those the player owns none of, each unlocked for one.</summary>
    public List<ShopBuilding> GetTutorialBuildingDataList(BuildingType type)
    {
        var owned = UserData.instance.GetUserDungeonData();
        return (StaticTableData.instance.buildingSettingList ?? [])
            .FindAll(row => row.type == type && !owned.Exists(b => b.BuildingID == row.id))
            .ConvertAll(row => new ShopBuilding(row.id, false));
    }

    /// <summary>The products of the type that are shown, on sale and not withdrawn for this player, in table order.</summary>
    public List<ShopProductSetting> GetShopSellList(ShopProductType shopType) =>
        (StaticTableData.instance.GetShopProductSetting(shopType) ?? [])
            .FindAll(p => p.showInShop && p.isOnSale && !sellMatchRemoveCondition(p));

    /// <summary>
    /// Whether the product is withdrawn: the throne is below its level, its limit is used up, or the product it is
    /// related to has been bought. Nothing is withdrawn before the player's buildings are known.
    /// </summary>
    public bool sellMatchRemoveCondition(ShopProductSetting shopProduct)
    {
        if (UserData.instance.GetDungeonData() is not { } throne) return false;
        if (shopProduct.equalTheDaemonThroneLevel != 0 && throne.LV < shopProduct.equalTheDaemonThroneLevel) return true;
        var purchases = Purchases;
        if (purchases.Find(r => r.shopProductId == shopProduct.id) is { } record
            && shopProduct.limitBuyQuota != -1 && record.purchaseTimes >= shopProduct.limitBuyQuota) return true;
        if (shopProduct.relationOtherShopProduct == 0) return false;
        return purchases.Exists(r => r.shopProductId == shopProduct.relationOtherShopProduct);
    }

    public List<ItemData> GetShopItemList()
    {
        var items = GetShopSellList(ShopProductType.Item).ConvertAll(p => new ItemData(p));
        items.Sort((a, b) => a.GetShopSort.CompareTo(b.GetShopSort));
        return items;
    }

    public List<ShieldData> GetShieldList() => GetShopSellList(ShopProductType.Shield).ConvertAll(p => new ShieldData(p));

    public List<DecoData> GetDecoSellList() => GetShopSellList(ShopProductType.Decoration).ConvertAll(p => new DecoData(p));

    /// <summary>Worker products on sale, whether shown in the shop or not, minus the withdrawn ones, in table order.</summary>
    public List<ShopProductSetting> GetShopSlaveList() =>
        (StaticTableData.instance.GetShopProductSetting(ShopProductType.Slave) ?? [])
            .FindAll(p => p.isOnSale && !sellMatchRemoveCondition(p));

    /// <summary>Some worker product is on sale at all.</summary>
    public bool ShopIsOpenAllSlave() =>
        (StaticTableData.instance.GetShopProductSetting(ShopProductType.Slave) ?? []).Exists(p => p.isOnSale);

    /// <summary>Every worker product on sale has been bought at least once (true when none is left).</summary>
    public bool IsAllSlaveAlreadyBuy()
    {
        var purchases = Purchases;
        return GetShopSlaveList().TrueForAll(p => purchases.Exists(r => r.shopProductId == p.id));
    }

    /// <summary>The item rows that the resource products sell, in table order.</summary>
    public void SetResourceItemList(List<ItemSetting> itemList)
    {
        var tables = StaticTableData.instance;
        foreach (var product in tables.GetShopProductSetting(ShopProductType.Resource) ?? [])
            if (tables.GetItemSetting(product.value) is { } item) itemList.Add(item);
    }

    /// <summary>The gold, stone or soul box; none for any other resource.</summary>
    public ItemSetting? GetResourceItem(ResourceType resourceType)
    {
        ItemType? box = resourceType switch
        {
            ResourceType.Gold => ItemType.ResourceBoxGold,
            ResourceType.Stone => ItemType.ResourceBoxStone,
            ResourceType.Soul => ItemType.ResourceBoxSoul,
            _ => null,
        };
        return box is { } type ? resourceItemList.Find(item => item.itemType == type) : null;
    }

    /// <summary>Whether the player owns at least the price of gold, stones, souls, jewels or honor points.</summary>
    public static bool ResourceIsEnough(ResourceType resourceType, int price) => CommonFunction.IsResourceEnough(resourceType, price);
}
