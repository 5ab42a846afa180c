/*
 * Checks the catalogue entries that wrap table rows for the shop: buildings, decorations, shields,
 * items and resource packs. Shared tables are loaded before each test, and a test then sets the
 * player's throne level and owned buildings, since a building entry compares those with its kind's
 * rows. Several cases ask for ids without a matching row and expect neutral values instead of an
 * exception.
 */
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Shop;
using Umbervault.Game.Shop.Store;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Shop;
using static Umbervault.Game.Tests.Shop.ShopWorld;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.Shop;

public class CatalogueEntryTests : GameTest
{
    public CatalogueEntryTests() => Load();

    [Theory]
    // throne level, vaults owned -> unlocked count, can build, built out, throne level of the next step (0: none)
    [InlineData(1, 0, 1, true, false, 3)]
    [InlineData(1, 1, 1, false, false, 3)]
    [InlineData(3, 1, 2, true, false, 5)]
    [InlineData(5, 3, 3, false, true, 0)]
    public void A_kind_counts_what_is_unlocked_against_what_is_owned(int throne, int owned, int unlocked, bool canCreate, bool builtOut, int next)
    {
        // The player owns as many vaults as the case says. At throne level 3 with one owned, two
        // are unlocked, so one more can be built and the next step is level 5.
        Player(throne, [.. Enumerable.Repeat(Vault, owned)]);
        var vault = new BuildingData(Vault, SetCreate: true);
        Assert.Equal((owned, unlocked, canCreate, builtOut), (vault.OwenCount, vault.GetUnlockedCount(), vault.CanCreate, vault.IsOverMaxCount));
        // A next level of 0 stands for no further step, where the text is empty.
        Assert.Equal(next == 0 ? "" : $"Raise Throne to level {next} for another", vault.GetNextBuildingConiditonStr());
    }

    [Fact]
    public void A_locked_kind_lists_its_conditions_a_wall_is_always_buildable_and_offline_everything_is()
    {
        Player(1);
        var hall = new BuildingData(Hall, true);
        Assert.False(hall.IsUnlock);
        Assert.False(hall.CanCreate);
        Assert.Equal("Raise Throne to level 2", hall.GetUnLockStr());

        // Even with its count marked as over, a wall stays buildable.
        var wall = new BuildingData(Wall, true) { IsCountOver = true };
        Assert.True(wall.CanCreate);

        // The state sits on the shared model, so the entry is created anew to be read under it.
        // The locked hall then counts as unlocked and gives no conditions.
        StoreModel.Instance.InOfflineState(true);
        hall = new BuildingData(Hall, true);
        Assert.Equal((true, false, false, ""), (hall.IsUnlock, hall.IsCountOver, hall.IsOverMaxCount, hall.GetUnLockStr()));

        // Offline is still on here. Without SetCreate the entry reports nothing owned and one
        // unlocked, so it can be built.
        var tutorial = new BuildingData(Vault, SetCreate: false);
        Assert.Equal((0, 1, true), (tutorial.OwenCount, tutorial.GetUnlockedCount(), tutorial.CanCreate));
    }

    [Fact]
    public void A_kind_reads_its_first_level_rows()
    {
        Player(1);
        var vault = new BuildingData(Vault, true);
        Assert.Equal(("Bu002", 3, 2, ResourceType.Stone, 800, ResourceType.Gold), (vault.GetInfoPicName(), vault.GetWidth(),
            vault.GetHeight(), vault.GetBuildRequiredResourceType(), vault.GetBuildRequiredResourceAmount(), vault.GetUpLevelResType()));
        Assert.True(vault.ResourceIsEnough());
        var pit = new BuildingData(Pit, true);
        // The pit has no resource for a level-up, which reads as None.
        Assert.Equal(("Bu013", ResourceType.None), (pit.GetInfoPicName(), pit.GetUpLevelResType()));
        // A kind without rows falls back to one by one cells and level 0.
        Assert.Equal((1, 1, 0), (new BuildingData(999, true).GetWidth(), new BuildingData(999, true).GetHeight(), new BuildingData(999, true).GetLV()));
    }

    [Fact]
    public void Products_take_whole_prices_their_purchase_counts_and_their_kinds_rows()
    {
        Player(1);
        var tables = StaticTableData.instance;
        tables.SetItemSettingList(
        [
            new ItemSetting { id = 30, itemType = ItemType.Decoration, value = 7, name = 5 },
            new ItemSetting { id = 31, itemType = ItemType.Decoration, value = 8 },
            new ItemSetting { id = 21, itemType = ItemType.Shield, value = 2 },
            new ItemSetting { id = 13, itemType = ItemType.SpeedUp, value = 60 },
        ]);
        tables.SetDecorationSettingList([new() { id = 7, type = DecorationType.DungeonThrone, name = 5 }, new() { id = 8, type = DecorationType.Background }]);
        tables.SetShieldSettingList([new() { id = 2, time = 3600 }]);

        var throne = new DecoData(Product(1, ShopProductType.Decoration, 30, price: 99.9f));
        // The price is cut, not rounded: 99.9 becomes 99. The id is the decoration's 7, reached
        // through the item's value, and not the item's own 30.
        Assert.Equal((99, 7L, "400066", "5"), (throne.price, throne.GetID, throne.GetDecoTypeKey, throne.GetTitleKey));
        // A background has no type key, so the text is empty.
        Assert.Equal("", new DecoData(Product(2, ShopProductType.Decoration, 31)).GetDecoTypeKey);
        // Item 13 is a speed-up, so its value 60 leads to no decoration, and both key and id come
        // back empty.
        Assert.Equal(("", 0L), (new DecoData(Product(3, ShopProductType.Decoration, 13)).GetDecoTypeKey, new DecoData(Product(3, ShopProductType.Decoration, 13)).GetID));

        var shield = new ShieldData(Product(4, ShopProductType.Shield, 21, price: 250));
        // The item's value 2 leads to the shield row with 3600 seconds. The price of 250 is above
        // the jewels owned, so it cannot be bought.
        Assert.Equal((2L, 3600L, 250, false), (shield.GetID, shield.GetTime, shield.GetPrice, shield.CanBuy)); // 100 jewels owned

        // Each call counts one purchase of product 5, so two calls use up the quota of 2; reaching
        // the quota already counts as over the limit.
        StoreService.Instance.UpdateShopProductList(5);
        StoreService.Instance.UpdateShopProductList(5);
        var limited = new ItemData(Product(5, ShopProductType.Item, 13, quota: 2));
        Assert.Equal((2, true, true), (limited.BuyCount, limited.HasBuyLimit, limited.BuyOverLimit));
        var open = new ItemData(Product(6, ShopProductType.Item, 13));
        Assert.Equal((0, false), (open.BuyCount, open.HasBuyLimit));
        // Without an item row the entry reports id 0, an empty title, use on receipt and the
        // SpeedUp kind.
        var missing = new ItemData(Product(7, ShopProductType.Item, 404));
        Assert.Equal((0L, "", true, ItemType.SpeedUp), (missing.GetID, missing.GetTitleKey, missing.useWhenGet, missing.itemType));
    }

    [Fact]
    public void The_nine_packs_are_three_sizes_of_gold_stones_and_souls()
    {
        var packs = Enumerable.Range(0, ResourcesData.PackCount).Select(id => new ResourcesData(id)).ToList();
        // Ids run through the sizes of one kind before the next. For 7, 7 / 3 = 2 picks souls and
        // the remainder 1 picks the middle size, 50 percent.
        Assert.Equal(("400030", ResourceType.Soul, 50d), (packs[7].titleKey, packs[7].resourceType, packs[7].supplePercent));
        Assert.Equal([ResourceType.Gold, ResourceType.Gold, ResourceType.Gold], packs.Take(3).Select(p => p.resourceType));
        Assert.Equal([10d, 50d, 100d, 10d], packs.Take(4).Select(p => p.supplePercent));
        // Asked of the smallest pack, this gives 100, the largest size, and not the pack's own 10.
        Assert.Equal(100d, packs[0].GetLastSupplePercent());
    }
}
