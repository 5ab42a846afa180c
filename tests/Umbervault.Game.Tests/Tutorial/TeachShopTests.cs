/*
 * Checks the ordering and filtering of the tutorial shop's lists, comparing building ids against
 * the tables and player that the shared shop world sets up.
 */
using Umbervault.Game.Shop;
using Umbervault.Game.Tutorial.Panels;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Game.Tests.Shop.ShopWorld;
using ShopBuilding = Umbervault.Game.Shop.Store.BuildingData;

namespace Umbervault.Game.Tests.Tutorial;

/// <summary>The tutorial shop's two lists: what the lesson points at comes first, and the heart is never offered.</summary>
public sealed class TeachShopTests
{
    /// <summary>
    /// Loads the shop world before each test.
    /// </summary>
    public TeachShopTests() => Load();

    /// <summary>
    /// An entry without a setting gives null instead of throwing, so it shows up in the comparison.
    /// </summary>
    static long?[] Ids(List<ShopBuilding> list) => [.. list.Select(b => b.setting?.id)];

    [Fact]
    public void The_defence_list_puts_the_cannon_first()
    {
        Player(1);
        var list = StoreMainTutorialController.First(StoreModel.Instance.GetTutorialBuildingDataList(BuildingType.Trap), Cannon);
        Assert.Equal([Cannon, Spikes], Ids(list));
    }

    [Fact]
    public void The_room_list_leaves_out_the_heart_and_keeps_its_order_without_a_hatchery()
    {
        // The heart is dropped from the middle, and Vault and Hall keep their order.
        var list = StoreMainTutorialController.BasicList([new(Vault, false), new(Throne, false), new(Hall, false)]);
        Assert.Equal([Vault, Hall], Ids(list));
    }

    [Fact]
    public void A_list_without_the_building_stays_as_it_was()
    {
        // An id that isn't in the list must neither add an entry nor remove one.
        var list = StoreMainTutorialController.First([new(Spikes, false)], Cannon);
        Assert.Equal([Spikes], Ids(list));
    }
}
