/*
 * Checks the item icons that ItemService hands out and takes back, and the texts made for them:
 * amount, value line and tooltip. The tests of the icon itself borrow one with GetItemView, fill
 * it with SetItem and read its widgets; two of them give it back with ReturnItemView, so that the
 * next GetItemView hands out the same object and anything left on it would show. Item rows come
 * from StaticTableData, which the base class fills with a gold box and two speed-ups; tests that
 * need other rows replace that list before they look anything up.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Tests.UI.Shared;

public sealed class ItemIconTests : SharedViewsTest
{
    [Fact]
    public void A_reused_icon_shows_an_unknown_item_by_its_amount_only()
    {
        var icon = ItemService.GetItemView()!;
        // A known item fills the sprite, the amount and the value line first, so that anything of
        // it left behind would show on the reused icon.
        icon.SetItem(new Pack { itemId = SpeedUpHour, amount = 3 });
        Assert.Equal(("Item_13003", "3", true), (icon.icon!.SpriteName, icon.amount!.Text, icon.itemValue!.SceneObject.ActiveSelf));
        ItemService.ReturnItemView(icon);

        var reused = ItemService.GetItemView()!;
        reused.SetItem(new Pack { itemId = 99999, amount = 7 });

        // Without this check the lines below could pass on a fresh icon that never held the
        // hourglass.
        Assert.Same(icon, reused);
        Assert.Equal(("", "7", false), (reused.icon!.SpriteName, reused.amount!.Text, reused.itemValue!.SceneObject.ActiveSelf));
        Assert.Null(reused.itemSetting);
    }

    [Fact]
    public void Amounts_and_a_box_s_value_are_written_with_thousands_marks_as_the_shop_writes_them()
    {
        var icon = ItemService.GetItemView()!;
        icon.SetItem(new Pack { itemId = SpeedUpHour, amount = 12500 });

        Assert.Equal("12,500", icon.amount!.Text);
        // useWhenGet is left off here, since a box that opens on receipt has an empty value line.
        Assert.Equal("1,000", ItemView.ValueLine(new ItemSetting { itemType = ItemType.ResourceBoxGold, value = 1000 }));
    }

    [Fact]
    public void A_returned_icon_forgets_who_listened_to_its_clicks()
    {
        var icon = ItemService.GetItemView()!;
        int clicks = 0;
        icon.onClickEvent += _ => clicks++;
        ItemService.ReturnItemView(icon);

        // The click goes through the view just returned, now handed out again; a handler kept over
        // the return would raise the count to 1.
        ItemService.GetItemView()!.OnClickItem(icon.SceneObject);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_list_gives_only_the_boxes_that_open_on_receipt_of_the_kind_asked_amount_times_value()
    {
        StaticTableData.instance.SetItemSettingList(
        [
            new ItemSetting { id = 1, itemType = ItemType.ResourceBoxGold, value = 500, useWhenGet = true },
            new ItemSetting { id = 2, itemType = ItemType.ResourceBoxGold, value = 500 },
            new ItemSetting { id = 3, itemType = ItemType.ResourceBoxStone, value = 200, useWhenGet = true },
        ]);
        Pack[] packs = [new() { itemId = 1, amount = 3 }, new() { itemId = 2, amount = 4 }, new() { itemId = 3, amount = 2 }, new() { itemId = 404, amount = 9 }];

        // Gold is 3 × 500 = 1500 and stone 2 × 200 = 400. The 4 × 500 of item 2 are left out
        // because it does not open on receipt, and 404 has no row. No pack holds souls, and a null
        // list gives 0 instead of failing.
        Assert.Equal((1500, 400, 0, 0), (ItemService.GetResource(packs, ItemType.ResourceBoxGold), ItemService.GetResource(packs, ItemType.ResourceBoxStone),
            ItemService.GetResource(packs, ItemType.ResourceBoxSoul), ItemService.GetResource(null, ItemType.ResourceBoxGold)));
    }

    [Fact]
    public void Holding_an_icon_names_the_item_and_tells_what_it_gives_and_letting_go_hides_it()
    {
        // The doubled braces come out single, so the table holds the placeholders {ItemValue} and
        // {ShieldTime} for the tooltip to fill in.
        Localization.LoadCSV($"key,EN\n700,Gold chest\n701,Holds {{ItemValue}} gold\n702,Shield\n703,Nobody attacks you\n{Text.ShieldItemName},Shield for {{ShieldTime}}\n");
        StaticTableData.instance.SetShieldSettingList([new ShieldSetting { id = 5, time = 7200 }]);
        StaticTableData.instance.SetItemSettingList(
        [
            new ItemSetting { id = 1, itemType = ItemType.ResourceBoxGold, value = 500, name = 700, description = 701 },
            new ItemSetting { id = 2, itemType = ItemType.Shield, value = 5, name = 702, description = 703 },
        ]);
        var icon = ItemService.GetItemView()!;
        string Hold(long itemId)
        {
            icon.SetItem(new Pack { itemId = itemId, amount = 1 });
            icon.OnItemToolTip(icon.SceneObject, true);
            return UiTooltip.IsVisible ? UiTooltip.Instance!.Text!.Text : "(none)";
        }

        Assert.Equal("Gold chest\nHolds 500 gold", Hold(1));
        icon.OnItemToolTip(icon.SceneObject, false);
        Assert.False(UiTooltip.IsVisible);
        // The shield's value of 5 is the id of the shield row whose 7200 seconds are shown, and
        // its name comes from the shared shield text, not from the item's own 702.
        Assert.Equal($"Shield for {CommonFunction.TimeToString(7200)}\nNobody attacks you", Hold(2));
        // The shield's tooltip is still up, as nobody let go in between, so an item without a row
        // must also take the earlier tooltip away.
        Assert.Equal("(none)", Hold(404));
    }

    [Theory]
    [InlineData(ItemType.ResourceBoxStone, 800, false, "800")]
    [InlineData(ItemType.ResourceBoxSoul, 800, true, "")]
    [InlineData(ItemType.SpeedUp, 3600, false, "speed")]
    [InlineData(ItemType.Shield, 5, false, "shield")]
    [InlineData(ItemType.Jewel, 10, false, "")]
    public void The_value_line_tells_what_a_box_holds_or_how_long_an_item_lasts(ItemType type, long value, bool useWhenGet, string expected)
    {
        StaticTableData.instance.SetShieldSettingList([new ShieldSetting { id = 5, time = 7200 }]);
        // Attribute arguments must be constants, so two rows name their expected text by a word
        // and it is formatted here. A speed-up's value is its seconds; a shield's value is the id
        // of the row that holds them.
        string want = expected switch
        {
            "speed" => CommonFunction.TimeToString(3600),
            "shield" => CommonFunction.TimeToString(7200),
            _ => expected,
        };
        Assert.Equal(want, ItemView.ValueLine(new ItemSetting { itemType = type, value = value, useWhenGet = useWhenGet }));
    }
}
