/*
 * Opens the shop window on a buying page and reads the cards it makes. The constructor sets up
 * tables and player, each test then changes resources, products or purchase records, and only
 * after that calls Open, since the cards are filled from that data. Cards reads the grid that the
 * pages share, so the type asked for must match the page opened.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Shop;
using Umbervault.Game.Tests.UI;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Tables.Shop;
using static Umbervault.Game.Tests.Shop.ShopWorld;

namespace Umbervault.Game.Tests.Shop;

/// <summary>The buying pages' cards from the shop window's template: what a pack gives and costs, and an item's limit.</summary>
public class StorePurchaseTests : UiTest
{
    StoreMainController shop = null!;

    public StorePurchaseTests()
    {
        Load();
        Player(1);
    }

    void Open(StoreEventArgs.ViewAction page)
    {
        var root = SceneObject.Find(Game.Core.ViewModels.UIMgr.UIRootName)!;
        shop = StoreMainController.Open(root.Transform, page, () => { }, _ => { }, null)!;
        Frames(2);
    }

    List<T> Cards<T>() where T : Component
    {
        // Children are taken in grid order, which lets tests pick a card by position. A child
        // without the asked component would come back as null.
        var grid = shop.storeUI!.BuildingView!.grid!;
        return [.. Enumerable.Range(0, grid.ChildCount).Select(i => grid.GetChild(i).SceneObject.GetComponent<T>()!)];
    }

    /// <summary>
    /// The packs give a tenth, a half and the remaining room. For a store of 1015, 101.5 becomes
    /// 102, 507.5 becomes 508, and an empty store leaves 1015 to fill.
    /// </summary>
    [Theory]
    [InlineData(0, 1005, 100, 502, 1005)] // 100.5 and 502.5 go to the even neighbour
    [InlineData(0, 1015, 102, 508, 1015)]
    [InlineData(1001, 1001, 100, 500, 0)] // a full store: every pack grey
    public void Gold_packs_give_a_share_of_the_store_and_the_largest_fills_what_is_left(int gold, int max, int small, int middle, int largest)
    {
        UserData.instance.userOwnedResources!.gold = new ResourcesValueWithMaxValue(gold, max, false);
        Open(StoreEventArgs.ViewAction.ResourcesView);
        // The gold packs are the first three cards of the resources page; the cards after them are
        // not looked at.
        var packs = Cards<StoreResourcesView>().Take(3).ToList();
        Assert.Equal([small, middle, largest], packs.Select(p => p.getResourceCount));
        Assert.All(packs, p => Assert.Equal(gold == max, p.isGrayView));
    }

    [Fact]
    public void A_limited_item_counts_its_purchases_and_an_unlimited_one_shows_no_count()
    {
        StaticTableData.instance.SetItemSettingList([new ItemSetting { id = 1, itemType = ItemType.SpeedUp, value = 60, name = 9001 }]);
        StaticTableData.instance.SetShopProductSettingList([Product(5, ShopProductType.Item, 1, quota: 3, sort: 1), Product(6, ShopProductType.Item, 1, sort: 2)]);
        // One purchase is recorded before the page opens, so the first card, by sort, reads one of
        // three.
        StoreService.Instance.UpdateShopProductList(5);
        Open(StoreEventArgs.ViewAction.ItemView);
        var (limited, free) = (Cards<StoreItemView>()[0], Cards<StoreItemView>()[1]);
        // The count reads bought of allowed; its caption stands beside it and goes with it.
        Assert.True(limited.buyCountLine!.ActiveInHierarchy);
        Assert.Equal("1/3", limited.buyCountLabel!.Text);
        Assert.False(free.buyCountLine!.ActiveInHierarchy);
        Assert.False(free.buyCountLabel!.SceneObject.ActiveInHierarchy);
        // Exactly one price label shows.
        Assert.NotEqual(limited.labelPrice!.Enabled, limited.redPriceLabel!.SceneObject.ActiveSelf);
    }
}
