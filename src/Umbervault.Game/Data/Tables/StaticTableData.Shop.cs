/*
 * Answers item, shop, ad and quest lookups by scanning the lists that the login's table step
 * fills; nothing is indexed or cached, so each call costs a pass over its table.
 */
using Umbervault.Protocol.Tables.Quests;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Data.Tables;

// Items, shop, ads and quests.
public sealed partial class StaticTableData
{
    public ItemSetting? GetItemSetting(long id) => itemSettingList?.Find(row => row.id == id);

    /// <summary>
    /// When several items share a type, only the earliest row is returned.
    /// </summary>
    public ItemSetting? GetItemSetting(ItemType itemType) => itemSettingList?.Find(row => row.itemType == itemType);

    /// <summary>The product that sells the item: compared with the product's value, not its id.</summary>
    public ShopProductSetting? GetShopProductSetting(long itemId) => shopProductSettingList?.Find(row => row.value == itemId);

    /// <summary>
    /// Null means the table is not set; an empty new list means no product has the type.
    /// </summary>
    public List<ShopProductSetting>? GetShopProductSetting(ShopProductType type) =>
        shopProductSettingList?.FindAll(row => row.shopProductType == type);

    public AdItemSetting? GetAdItemSetting(int id) => adItemSettingList?.Find(row => row.id == id);

    public DailyMissionSetting? GetDailyMissionSetting(long id) => dailyMissionSettingList?.Find(row => row.id == id);

    /// <summary>
    /// Id and rank must both match exactly; there is no fallback to a lower rank.
    /// </summary>
    public DailyMissionRewardSetting? GetDailyMissionRewardSetting(long id, int rank) =>
        dailyMissionRewardSettingList?.Find(row => row.id == id && row.rank == rank);

    public MissionSetting? GetMissionSetting(long id, int stage) =>
        missionSettingList?.Find(row => row.id == id && row.stage == stage);
}
