/*
 * Checks which buildings, products, workers and resource boxes StoreModel offers, and in what
 * order. Each test starts from the tables of ShopWorld.Load, sets the player with ShopWorld.Player
 * where the answer depends on one, and puts its own products in the static table. Purchases are
 * simulated by recording them directly in StoreService, without a server request. The model reads
 * tables, player and records anew for its product lists, so one test can change them and ask
 * again.
 */
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Shop;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Shop;
using static Umbervault.Game.Tests.Shop.ShopWorld;

namespace Umbervault.Game.Tests.Shop;

public class StoreModelTests : GameTest
{
    /// <summary>
    /// Looked up on each use and not kept, so that after the singleton is cleared the next use gets
    /// the new instance.
    /// </summary>
    static StoreModel Model => StoreModel.Instance;

    public StoreModelTests() => Load();

    static void Products(params ShopProductSetting[] products) => StaticTableData.instance.SetShopProductSettingList([.. products]);

    static List<long> Ids(List<ShopProductSetting> products) => products.ConvertAll(p => p.id);

    [Fact]
    public void Walls_come_first_then_kinds_by_the_throne_level_that_unlocks_them_and_a_kind_without_steps_is_left_out()
    {
        Player(3);
        var tables = StaticTableData.instance;
        // This kind has no unlock step. It is missing from the shop list and logs a warning, yet
        // still appears in the plain list by type checked at the end.
        tables.buildingSettingList!.Add(new BuildingSetting { id = 210099, type = BuildingType.Building, isCanBuild = true, maxLV = 3 });
        var basic = Model.GetShopBasicBuildingList().ConvertAll(b => b.GetID());
        // The vault and the pit open at the same throne level, so they may come in either order.
        Assert.Equal((Wall, Hall), (basic[0], basic[^1]));
        // Sorting by id makes the check independent of which of the two came first; the wall and
        // the hall are pinned to the ends above.
        Assert.Equal([Vault, Pit], basic.Skip(1).Take(2).Order());
        Assert.Contains("Get Building 210099 UnLockRewardType.UnLockBuild is None", Warnings);
        Assert.Equal([Spikes, Cannon], Model.GetShopDefenseBuildingList().ConvertAll(b => b.GetID()).Order());
        Assert.Equal([Throne, Vault, Hall, Pit, 210099], Model.GetBuildingDataList(BuildingType.Building).ConvertAll(b => b.GetID()));
    }

    [Fact]
    public void The_tutorial_list_leaves_out_what_the_player_owns()
    {
        // The throne is owned too, because Player adds it, so both it and the vault drop out.
        Player(1, Vault);
        Assert.Equal([Hall, Pit], Model.GetTutorialBuildingDataList(BuildingType.Building).ConvertAll(b => b.GetID()));
    }

    [Fact]
    public void Products_leave_the_shop_by_throne_level_limit_and_relation()
    {
        // Each product differs from the defaults in one respect, so a missing id points to one
        // rule. Products 5 and 6 never appear, being hidden and off sale.
        Products(
            Product(1, ShopProductType.Item, 10, throneLevel: 5),
            Product(2, ShopProductType.Item, 10, quota: 2),
            Product(3, ShopProductType.Item, 10, quota: -1),
            Product(4, ShopProductType.Item, 10, related: 3),
            Product(5, ShopProductType.Item, 10, shown: false),
            Product(6, ShopProductType.Item, 10, onSale: false));
        // Before the player's buildings are known nothing is withdrawn.
        Assert.Equal([1, 2, 3, 4], Ids(Model.GetShopSellList(ShopProductType.Item)));

        // Product 1 asks for throne level 5 and leaves at level 4. It returns below when the
        // throne reaches 5.
        Player(4);
        Assert.Equal([2, 3, 4], Ids(Model.GetShopSellList(ShopProductType.Item)));
        var service = StoreService.Instance;
        service.UpdateShopProductList(2);
        service.UpdateShopProductList(3);
        Assert.Equal([2, 3], Ids(Model.GetShopSellList(ShopProductType.Item))); // the related product went with the first purchase
        // The second purchase brings product 2 to its quota of 2 and removes it, while product 3,
        // without a limit, stays after the same number.
        service.UpdateShopProductList(2);
        service.UpdateShopProductList(3);
        Assert.Equal([3], Ids(Model.GetShopSellList(ShopProductType.Item)));

        // Setting the player again does not clear the purchase records, so 2 and 4 remain
        // withdrawn.
        Player(5);
        Assert.Equal([1, 3], Ids(Model.GetShopSellList(ShopProductType.Item)));
    }

    [Fact]
    public void Workers_on_sale_count_even_when_hidden_and_are_all_bought_once_each_has_a_record()
    {
        Player(1);
        // With no worker on sale the shop is not open for workers, and all of them count as bought
        // because none is left to buy.
        Assert.False(Model.ShopIsOpenAllSlave());
        Assert.True(Model.IsAllSlaveAlreadyBuy());
        // The sort values run against the table order, and the expected list shows that workers
        // keep the table order.
        Products(Product(801, ShopProductType.Slave, 16, sort: 2, quota: 1, shown: false), Product(802, ShopProductType.Slave, 16, sort: 1, quota: 1));
        Assert.True(Model.ShopIsOpenAllSlave());
        Assert.Equal([801, 802], Ids(Model.GetShopSlaveList()));
        // One record is not enough: 801 has none yet, so the answer stays false until both are
        // recorded.
        StoreService.Instance.UpdateShopProductList(802);
        Assert.False(Model.IsAllSlaveAlreadyBuy());
        StoreService.Instance.UpdateShopProductList(801);
        Assert.Empty(Model.GetShopSlaveList());
        Assert.True(Model.IsAllSlaveAlreadyBuy());
    }

    [Fact]
    public void Items_come_by_sort_and_resource_boxes_are_found_by_their_resource()
    {
        Player(1);
        StaticTableData.instance.SetItemSettingList([new() { id = 11, itemType = ItemType.ResourceBoxStone }, new() { id = 12, itemType = ItemType.SpeedUp }]);
        Products(Product(1, ShopProductType.Item, 12, sort: 3), Product(2, ShopProductType.Item, 12, sort: 1), Product(3, ShopProductType.Resource, 11));
        // Cards follow the sort value, 1 before 3, and product 3 is absent because it is a
        // resource and not an item.
        Assert.Equal([2L, 1L], Model.GetShopItemList().ConvertAll(i => i.GetShopID));
        Assert.Equal(11, Model.GetResourceItem(Protocol.Messages.Player.Resource.ResourceType.Stone)?.id);
        // Only a stone box is in the item table, so other resources give null and not an
        // exception.
        Assert.Null(Model.GetResourceItem(Protocol.Messages.Player.Resource.ResourceType.Gold));
        Assert.Null(Model.GetResourceItem(Protocol.Messages.Player.Resource.ResourceType.Jewel));

        var dropped = Model;
        // Clearing must empty the old model's cached boxes as well as drop it; the new model then
        // finds the stone box again from the tables.
        SingletonManager.instance.ClearSingletonInstance<SingletonInstanceBase<StoreModel>>();
        Assert.Empty(dropped.resourceItemList);
        Assert.NotSame(dropped, Model);
        Assert.Equal(11, Model.GetResourceItem(Protocol.Messages.Player.Resource.ResourceType.Stone)?.id);
    }
}
