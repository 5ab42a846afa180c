/*
 * Walks the shop through its categories and list pages and buys packs, a decoration, a shield,
 * limited items and workers. OpenShop, OpenPage and BackToCategories move between the pages, Cards
 * reads the page on show, and Confirm accepts the price box. Confirm does not wait for the
 * purchase, so each caller waits for its own sign of it, such as more gold or a higher buy count.
 * Tests that need other stores at the start change them through the operator and relaunch before
 * opening the shop.
 */
using Umbervault.Game.Dungeon;
using Umbervault.Game.Hud;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Widgets;
using ResourceType = Umbervault.Protocol.Messages.Player.Resource.ResourceType;

namespace Umbervault.Journeys.Shop;

/// <summary>The shop as a player walks it: its categories and lists, and buying packs, decorations and shields.</summary>
public sealed class ShopJourneys
{
    /// <summary>
    /// Valid only while the shop is open; with no controller the read throws.
    /// </summary>
    static StoreUIView Shop => StoreMainController.instance!.storeUI!;

    static int Jewels => UserData.instance.userOwnedResources!.jewels!.value;

    static int Gold => UserData.instance.userOwnedResources!.gold!.value;

    static void OpenShop(Journey game) =>
        game.Tap(game.HomeButton("Build")).Until(() => StoreMainController.instance?.storeUI?.MainView is { IsActiveAndEnabled: true }, "the shop").Frames(20);

    /// <summary>
    /// The categories share one BuildingView, so waiting for it proves a page change only when the
    /// categories were showing before. That is why the tests go through BackToCategories between
    /// two pages.
    /// </summary>
    static void OpenPage(Journey game, Func<StoreMainUIView, Engine.Widgets.Button?> category) =>
        game.Tap(category(Shop.MainView!)!.SceneObject).Until(() => Shop.BuildingView is { IsActiveAndEnabled: true }, "the list page").Frames(20);

    /// <summary>
    /// Yields the active cards of the current page in grid order, so index 0 is the first card
    /// shown. Hidden children and those without a T are left out, and a page with none gives an
    /// empty list.
    /// </summary>
    static List<T> Cards<T>() where T : Component
    {
        var grid = Shop.BuildingView!.grid!;
        return [.. Enumerable.Range(0, grid.ChildCount).Select(i => grid.GetChild(i).SceneObject)
            .Where(card => card.ActiveInHierarchy).Select(card => card.GetComponent<T>()).OfType<T>()];
    }

    /// <summary>
    /// Waits for the PatternC box only; notices such as the purchase limit come as PatternA and are
    /// answered by the tests themselves.
    /// </summary>
    static void Confirm(Journey game) =>
        game.Until(() => SceneObject.FindObjectOfType<MessageBox_PatternCView>() is not null, "the price box")
            .Tap(game.Part<MessageBox_PatternCView>().confirmButton!.SceneObject);

    static void BackToCategories(Journey game) =>
        game.Back().Until(() => Shop.MainView is { IsActiveAndEnabled: true }, "the categories").Frames(10);

    [Fact]
    public void The_shop_opens_on_six_categories_lists_walls_first_flips_a_card_and_the_back_key_walks_out() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        OpenShop(game);
        var main = Shop.MainView!;
        Assert.All([main.buttonBasicBuild, main.buttonDefBuild, main.buttonResources, main.buttonDeco, main.buttonShield, main.buttonItem],
            button => Assert.True(button!.SceneObject.ActiveInHierarchy));
        game.Frames(90).Snap("categories");
        Assert.NotEmpty(Shop.speakUI!.labelSpeak!.Text);

        OpenPage(game, m => m.buttonBasicBuild);
        var cards = Cards<StoreBuildingView>();
        Assert.Equal(BuildingUnitID.Wall, cards[0].buildingData!.GetID());
        // What cannot be built is grey and says why.
        Assert.All(cards.Where(c => !c.buildingData!.CanCreate), c => Assert.True(c.unlockLabel!.SceneObject.ActiveInHierarchy && c.unlockLabel.Text.Length > 0));
        game.Snap("basic");
        game.Tap(cards[1].infoButton!.SceneObject).Until(() => cards[1].backParent!.ActiveInHierarchy, "the flipped card").Frames(30).Snap("flipped");

        BackToCategories(game);
        game.Back().Until(() => !Journey.Alive(StoreMainController.instance) && game.HomeReady, "the dungeon again");
    });

    [Fact]
    public void Gold_packs_decorations_and_shields_are_paid_in_jewels_and_hold_after_a_restart() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // A new lord's gold store is full; some of it is spent elsewhere first.
        Assert.True(game.Operator.GrantAsync(UserData.instance.userAccountInfo!.userID, ResourceType.Gold, -15000).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        OpenShop(game);
        OpenPage(game, m => m.buttonResources);
        // Made into a list now, so the same card objects can be checked again after the purchase
        // has turned them grey.
        var packs = Cards<StoreResourcesView>().Where(p => p.resourcesData?.resourceType == ResourceType.Gold).ToList();
        // The last gold pack that still fits is the one expected to fill the store. Last throws if
        // every pack is grey, which is why gold was taken away first.
        var fill = packs.Last(p => !p.isGrayView);
        int jewels = Jewels, gold = Gold;
        game.Tap(fill.button!.SceneObject);
        Confirm(game);
        game.Until(() => Gold > gold, "the gold").Frames(30).Snap("gold-bought");
        Assert.True(Jewels < jewels, "the jewels paid");
        // The stores are full now: every gold pack is grey.
        Assert.All(packs, p => Assert.True(p.isGrayView));
        // A grey pack reads so by its words too, beside a pack that still fits.
        var fits = Cards<StoreResourcesView>().First(p => !p.isGrayView);
        Assert.All(packs, p => Assert.True(p.labelName!.Alpha < 0.5f && p.labelCapacity!.Alpha < 0.5f, $"{p.labelName.Text} greys but its words stay bright"));
        Assert.Equal(1f, fits.labelName!.Alpha);

        BackToCategories(game);
        OpenPage(game, m => m.buttonDeco);
        // The price must be in jewels, because the payment is checked only by their fall; an owned
        // or unaffordable decoration could not be bought at all.
        var deco = Cards<StoreDecoView>().First(d => d._decoData is { alreadyHave: false, ResourceCanBuy: true } data && data.GetDecoResType == ResourceType.Jewel);
        jewels = Jewels;
        game.Tap(deco.buttonFront!.SceneObject);
        Confirm(game);
        game.Until(() => deco._decoData!.alreadyHave, "the decoration owned").Frames(20).Snap("decoration-bought");
        // The id outlives the relaunch below, after which the decoration is looked up again in
        // fresh data and on new cards.
        long bought = deco._decoData!.GetID;
        Assert.True(Jewels < jewels, "the jewels paid");

        BackToCategories(game);
        OpenPage(game, m => m.buttonShield);
        var shield = Cards<StoreShieldView>().First(s => s.shieldData is { CanBuy: true });
        jewels = Jewels;
        game.Tap(shield.buttonFront!.SceneObject);
        Confirm(game);
        game.Until(() => SceneObject.FindObjectOfType<MessageBox_PatternAView>() is not null, "the shield's notice").Snap("shield-bought");
        // The shield is checked to the exact price, for example 500 jewels less a price of 100
        // leaves 400, while the pack and the decoration only have to lower the count.
        Assert.Equal(jewels - shield.shieldData!.GetPrice, Jewels);
        game.Tap(game.Part<MessageBox_PatternAView>().button!.SceneObject).Frames(10);
        BackToCategories(game);
        game.Back().Until(() => !Journey.Alive(StoreMainController.instance) && game.HomeReady, "the dungeon again").Frames(30).Snap("shielded");
        var hud = SceneObject.FindObjectsOfType<UserInfoUIView>().First(v => v.labelTime is not null);
        string left = hud.labelTime!.Text;
        game.Skip(TimeSpan.FromMinutes(2)).Frames(10);
        Assert.NotEqual(left, hud.labelTime.Text);

        // Taken after the last purchase, so the comparison behind the relaunch covers all three
        // payments together.
        int goldNow = Gold, jewelsNow = Jewels;
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.Equal((goldNow, jewelsNow), (Gold, Jewels));
        OpenShop(game);
        OpenPage(game, m => m.buttonDeco);
        Assert.True(UserData.instance.GetDecorations()?.Exists(d => d.DecorationID == bought), $"decoration {bought} among {string.Join(",", UserData.instance.GetDecorations()?.Select(d => d.DecorationID) ?? [])}");
        // This also passes if the decoration has no card on the page, so ownership itself is
        // proved by the check before it.
        Assert.DoesNotContain(Cards<StoreDecoView>(), d => d._decoData!.GetID == bought && !d._decoData.alreadyHave);
    });

    [Fact]
    public void A_limited_item_is_bought_up_to_its_limit_then_refused_and_is_gone_when_the_page_opens_again() => Journey.Run(() =>
    {
        const long GoldPouches = 610;
        using var game = Journey.AtHome();
        OpenShop(game);
        OpenPage(game, m => m.buttonItem);
        // The cards print their names at one size, the hourglasses' whatever each name's length, the first row's as
        // the second's, and a row's on one line, whether or not a card says what it holds, however many cards a row
        // of the window's shape holds.
        var faults = new List<string>();
        // The last shape stays in force for the rest of the test, so the drag and the purchases
        // below happen at 1280 by 720.
        foreach (var (width, height) in new[] { (1024, 768), (2520, 1080), (1280, 720) })
        {
            string screen = $"items-{width}x{height}";
            game.Resize(width, height).Frames(30).Snap(screen);
            faults.AddRange(Looks.ScreenCheck.OneSize(screen, [.. Cards<StoreItemView>().Select(c => c.labelName)]));
            // Cards are put into rows by their rounded height: -200.2 and -199.9 both become -200
            // and count as one row.
            faults.AddRange(Cards<StoreItemView>().GroupBy(c => MathF.Round(c.Transform.LocalPosition.Y))
                .SelectMany(row => Looks.ScreenCheck.OneLevel(screen, [.. row.Select(c => c.labelName)])));
        }
        Looks.ScreenCheck.AssertNone(faults);
        var card = Cards<StoreItemView>().First(c => c.itemData?.GetShopID == GoldPouches);
        int limit = card.itemData!.LimitBuyCount;
        // The pouches stand in the second row: the list is dragged up until their card shows whole.
        var at = game.Where(card.SceneObject);
        game.Drag(at, at + new Vector2(0, 420)).Frames(30);
        // The number of rounds comes from the item's own data. With a limit of 3 the label has to
        // read 1/3, 2/3 and 3/3.
        for (int bought = 1; bought <= limit; bought++)
        {
            game.Tap(card.buttonFront!.SceneObject);
            Confirm(game);
            // A for loop has one variable for all its rounds, so the lambda is given a copy that
            // stays fixed for this purchase.
            int expected = bought;
            game.Until(() => card.itemData!.BuyCount == expected, $"purchase {bought}").Settle().Frames(20);
            Assert.Equal($"{bought}/{limit}", card.buyCountLabel!.Text);
            if (bought == 1) game.Snap("item-bought-once");
        }
        // With the limit reached, the same tap must bring the notice box instead of the price box
        // that Confirm would wait for.
        game.Tap(card.buttonFront!.SceneObject).Until(() => SceneObject.FindObjectOfType<MessageBox_PatternAView>() is not null, "the limit box").Snap("limit");
        game.Tap(game.Part<MessageBox_PatternAView>().button!.SceneObject).Frames(10).Snap("used-up");
        // The spent card stands grey until the page is opened again.
        Assert.All(card.SceneObject.GetComponentsInChildren<UIGrayView>(), grey => Assert.True(grey.sprite?.Grey));

        BackToCategories(game);
        OpenPage(game, m => m.buttonItem);
        Assert.DoesNotContain(Cards<StoreItemView>(), c => c.itemData?.GetShopID == GoldPouches);
    });

    [Fact]
    public void The_worker_plus_sells_each_worker_once_and_then_says_none_are_left() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // Jewels for all three workers are granted up front, so that running out of them does not
        // end the loop early.
        Assert.True(game.Operator.GrantAsync(UserData.instance.userAccountInfo!.userID, ResourceType.Jewel, 2000).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        var plus = SceneObject.FindObjectsOfType<EditorUIView>().First(v => v.buttonAddWorker is not null).buttonAddWorker!.SceneObject;
        // The baseline is the highest possible number of workers, not those free now; from 2 the
        // purchases must lead to 3, 4 and 5.
        int workers = UserData.instance.userOwnedResources!.slaves!.maxValue;
        for (int bought = 1; bought <= 3; bought++)
        {
            // The plus leads straight to a list page without showing the categories, so one Back
            // is enough to leave the shop in each round.
            game.Tap(plus).Until(() => Shop.BuildingView is { IsActiveAndEnabled: true }, "the worker page").Frames(20);
            if (bought == 1) game.Snap("workers");
            var card = Cards<StoreWorkerView>().First(c => c.itemData is not null);
            game.Tap(card.buttonFront!.SceneObject);
            Confirm(game);
            int expected = workers + bought;
            game.Until(() => UserData.instance.userOwnedResources!.slaves!.maxValue == expected, $"worker {bought}").Settle().Frames(20);
            game.Back().Until(() => !Journey.Alive(StoreMainController.instance) && game.HomeReady, "the dungeon again").Frames(10);
        }
        // The fourth tap has to show the message in place of the worker page, and the check after
        // it makes sure that no shop was opened behind it.
        game.Tap(plus).UntilDisplays(Game.Data.Localization.Get(Game.Text.NoWorkersForSale)).Snap("no-more-workers");
        Assert.False(Journey.Alive(StoreMainController.instance), "no fourth worker page");
    });
}
