/*
 * Clicks shop cards built in code and checks what they raise, which boxes they queue and what they
 * send. Each card reports through a notify handler that collects its events in one list, and a
 * purchase passes through a confirm box, a request and the scripted answer. The constructor gives
 * the player, a speed-up and a one-day shield; products are made in the tests.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Shop;
using Umbervault.Game.Tests.Data;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Shop;
using static Umbervault.Protocol.Messages.Player.Resource;
using Action = Umbervault.Game.Shop.StoreEventArgs.Action;

namespace Umbervault.Game.Tests.Shop;

/// <summary>The buying cards on their own: which refusal a shortage raises, and when a bought shield takes hold.</summary>
public class ProductButtonTests : ScriptedGameServer
{
    /// <summary>
    /// In seconds, the unit of the protection times below.
    /// </summary>
    const long Hour = 3600, Day = 24 * Hour;

    /// <summary>What each card raised, copied as it came (the event object is shared).</summary>
    readonly List<object[]> raised = [];

    public ProductButtonTests()
    {
        ShopWorld.Player(1);
        StaticTableData.instance.SetItemSettingList(
        [
            new ItemSetting { id = 1, itemType = ItemType.SpeedUp, value = 60 },
            new ItemSetting { id = 2, itemType = ItemType.Shield, value = 7 },
        ]);
        StaticTableData.instance.SetShieldSettingList([new ShieldSetting { id = 7, time = Day }]);
    }

    /// <summary>
    /// Adds the card to a bare scene object without a prefab, so a test must assign any label it
    /// wants to read. Events without a model are not collected.
    /// </summary>
    T Card<T>() where T : StoreButtonViewBase, new()
    {
        var card = new SceneObject(typeof(T).Name).AddComponent<T>();
        card.AddNotify((_, e) => { if (e is StoreEventArgs { model: { } model }) raised.Add([.. model]); });
        return card;
    }

    /// <summary>
    /// The price of 500 is beyond the player in both currencies, so the refusal shows which
    /// currency the card checked. No confirm box may open.
    /// </summary>
    [Theory]
    [InlineData(ResourceType.Jewel, Action.JewelNotEnough)]
    [InlineData(ResourceType.HonorPoint, Action.GuildNotEnough)]
    public void An_item_the_player_cannot_pay_for_is_refused_in_the_currency_it_is_priced_in(ResourceType currency, Action refusal)
    {
        var item = Card<StoreItemView>();
        item.InitView(new ItemData(ShopWorld.Product(5, ShopProductType.Item, 1, price: 500, currency: currency)));

        item.OnClick();

        Assert.Equal([refusal], raised.Select(r => r[0]));
        Assert.Empty(QueuedBoxes.All);
    }

    /// <summary>
    /// A null text means that the line is hidden. Amounts of a thousand and more are written with a
    /// separator.
    /// </summary>
    [Theory]
    [InlineData(ItemType.ResourceBoxGold, 1000, "1,000Gold")]
    [InlineData(ItemType.ResourceBoxSoul, 250, "250Souls")]
    [InlineData(ItemType.ChangeName, 1, null)]
    public void An_item_card_says_what_one_holds_and_hides_the_line_for_other_kinds(ItemType kind, long value, string? shown)
    {
        Game.Data.Localization.LoadCSV($"key,EN\n{Text.ResourceNameGold},Gold\n{Text.ResourceNameSoul},Souls\n");
        StaticTableData.instance.SetItemSettingList([new ItemSetting { id = 3, itemType = kind, value = value }]);
        var item = Card<StoreItemView>();
        // Assigned before InitView, which fills or hides it.
        item.labelContent = new SceneObject("Holds").AddComponent<Engine.Widgets.Label>();

        item.InitView(new ItemData(ShopWorld.Product(5, ShopProductType.Item, 3)));

        Assert.Equal(shown is not null, item.labelContent.SceneObject.ActiveSelf);
        if (shown is not null) Assert.Equal(shown, item.labelContent.Text);
    }

    [Fact]
    public void A_shield_replaces_the_running_one_from_now_and_the_bar_counts_down_once_the_server_has_answered()
    {
        var player = UserData.instance;
        // Three days still running would make four if the new shield were added on top, which the
        // range below rejects.
        player.SetAutoProtectFinishedTime(player.ServerTime + 3 * Day);
        var shield = Card<StoreShieldView>();
        shield.InitView(new ShieldData(ShopWorld.Product(6, ShopProductType.Shield, 2, price: 40)));

        shield.OnClick();
        ((MessageBox_PatternC)Assert.Single(QueuedBoxes.All)).view!.Confirm();

        // The new shield holds at once, for its own day and not on top of the three left.
        Assert.InRange(player.GetRemainProtectTime(), Day - 2, Day);
        var request = Assert.Single(Requests(atLeast: 1));
        // The request names the product, 6, and not the shield item behind it, 2.
        Assert.Equal((CMD_ID.ShopPurchase, 6L), (request.command[0].Type, Body<ShopPurchaseREQ>(request).itemId));
        // The bar is told only once the jewels have gone, so that it has something to count down to.
        Assert.Empty(raised);

        // The answer carries the jewels left after the price, 100 - 40 = 60, and the wait ends
        // once the card has raised its event.
        Answer(request, new ShopPurchaseACK { userGameAssets = new UserGameAssets { ownedJewels = 60 } }, () => raised.Count > 0);

        // The event holds the action first and, at index 2, the jewels from before the purchase:
        // 100, although the player now has 60.
        var (action, jewelsBefore) = (raised.Single()[0], raised.Single()[2]);
        Assert.Equal((Action.ShieldButtonClick, 100), ((Action)action, (int)jewelsBefore));
        Assert.Equal(60, player.userOwnedResources!.jewels!.value);
        Assert.Contains(QueuedBoxes.All, box => box is MessageBox_PatternA);
        // The server's answer must not start the shield again or extend it; the margin is wider
        // because more time has passed.
        Assert.InRange(player.GetRemainProtectTime(), Day - 5, Day);
    }
}
