/*
 * Drives the whole shop window through its cards, buttons, back key and notifications, and checks
 * what the player would see or set off. Open makes the window under the UI root with actions that
 * only count closings and collect chosen buildings, then attaches a RecordingBars to catch the bar
 * calls. The player must be set before Open, because pages and cards are filled from the player's
 * data and the tables. Later steps either press a control or send the window a StoreEventArgs, and
 * the tests read the outcome from the cards, the recorded bar calls, built and closed.
 */
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Shop;
using Umbervault.Game.Tests.UI;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Tables.Shop;
using static Umbervault.Game.Tests.Shop.ShopWorld;
using ShopBuilding = Umbervault.Game.Shop.Store.BuildingData;

namespace Umbervault.Game.Tests.Shop;

/// <summary>The shop window from its template, driven the way the dungeon's main view opens it.</summary>
public class StoreWindowTests : UiTest
{
    /// <summary>
    /// Each entry is a copy of the values handed to the build action, so a later change to the
    /// passed list cannot alter what was recorded.
    /// </summary>
    readonly List<object[]> built = [];
    /// <summary>
    /// Raised by the window's close action, which does nothing else here, so the window and its
    /// cards stay usable after a close.
    /// </summary>
    int closed;
    StoreMainController shop = null!;
    RecordingBars bars = null!;

    public StoreWindowTests() => Load();

    void Open(StoreEventArgs.ViewAction page = StoreEventArgs.ViewAction.None)
    {
        var root = SceneObject.Find(Game.Core.ViewModels.UIMgr.UIRootName)!;
        shop = StoreMainController.Open(root.Transform, page, () => closed++, data => built.Add([.. data]), null)!;
        // Bar calls made while the window was opening are not recorded, because the recorder joins
        // only afterwards.
        bars = shop.resourceInfoMainController!.SceneObject.AddComponent<RecordingBars>();
        // The bar controller looks for its bars when it is made; these came later.
        typeof(ResourceInfoMainController).GetProperty(nameof(ResourceInfoMainController.infoMainView))!.SetValue(shop.resourceInfoMainController, bars);
        Frames(2);
    }

    StoreUIView View => shop.storeUI!;

    /// <summary>
    /// Reads the grid afresh, so it must be called again after the page is rebuilt or changed.
    /// </summary>
    List<StoreBuildingView> Cards()
    {
        var grid = View.BuildingView!.grid!;
        return [.. Enumerable.Range(0, grid.ChildCount).Select(i => grid.GetChild(i).SceneObject.GetComponent<StoreBuildingView>()!)];
    }

    [Fact]
    public void Buildable_cards_come_first_then_those_waiting_by_their_next_step_then_the_locked_and_last_the_built_out()
    {
        Player(1, Vault, Cannon);
        Open();
        // Each call makes a separate object, which lets the list hold several entries for the same
        // kind.
        ShopBuilding Pit1() => new(Pit, true);
        ShopBuilding wall = new(Wall, true), a = Pit1(), b = Pit1(), locked = new(Hall, true), c = Pit1(), d = Pit1();
        // The spikes are marked by hand as built out; the player owns none.
        ShopBuilding vault = new(Vault, true), cannon = new(Cannon, true), spikes = new(Spikes, true) { IsOverMaxCount = true, IsCountOver = true };
        // The input mixes the groups. The wall and the pits can be built, the vault and the cannon
        // have reached their present limit of one, and the hall needs throne level 2. The four
        // pits are alike, yet d comes out before c, so the expected order also pins how ties fall.
        View.InitBasicBuildingView([wall, a, b, locked, c, d, cannon, vault, spikes]);
        // The vault waits for throne level 3, the cannon for level 4.
        Assert.Equal([wall, a, b, d, c, vault, cannon, locked, spikes], Cards().Select(card => card.buildingData));
        // Skipping five leaves vault, cannon, hall and spikes, and the filter drops index 1, the
        // cannon. The three texts are thus for waiting, locked and built out.
        Assert.Equal(["Raise Throne to level 3 for another", "Raise Throne to level 2", "All built"],
            Cards().Skip(5).Where((_, i) => i != 1).Select(card => card.unlockLabel!.Text));

        // A second call replaces the earlier cards, and a short list of equal entries keeps its
        // order.
        View.InitBasicBuildingView([a, b, c]);
        Assert.Equal([a, b, c], Cards().Select(card => card.buildingData));
    }

    [Fact]
    public void A_page_shows_its_bar_and_the_back_key_returns_to_the_categories_and_then_closes()
    {
        Player(1);
        Open();
        Assert.True(View.MainView!.SceneObject.ActiveSelf);
        // Registered before a page is entered, so the first back press belongs to the page and the
        // second one reaches closing and raises the count to 1.
        Keys.AddBackAction(() => closed++);

        View.MainView.buttonDefBuild!.OnUiClick();
        Assert.False(View.MainView.SceneObject.ActiveSelf);
        Assert.Equal("ResourceBarD", bars.calls[^1]);
        // The cannon and the spikes are the two traps in the tables.
        Assert.Equal(2, Cards().Count);

        PressBack();
        Assert.True(View.MainView.SceneObject.ActiveSelf);
        Assert.Equal(["ResourceBarHide"], bars.calls.TakeLast(1));
        Assert.Equal(0, View.BuildingView!.grid!.ChildCount); // the cards went back to the pool
        PressBack();
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_chosen_building_goes_to_the_build_action_and_the_window_closes()
    {
        Player(1, Vault);
        Open(StoreEventArgs.ViewAction.BasicBuildView);
        var cards = Cards();
        // The wall costs nothing, so the press passes straight to the build action with its id and
        // closes the window.
        cards.Single(card => card.buildingData!.IsWall).button!.OnUiClick();
        Assert.Equal([[Wall, 1]], built);
        Assert.Equal(1, closed);

        // A locked building ignores the press; one without a free worker stops at the dungeon's worker check.
        cards.Single(card => card.buildingData!.GetID() == Hall).OnClick();
        // Created only now, as the wall and hall presses above end without it.
        _ = new SceneObject("Main").AddComponent<Game.Flow.MainGameModel>();
        // No worker is free out of one, so the press shows a single tip and built keeps its one
        // entry.
        UserData.instance.userOwnedResources!.slaves = new ResourcesValueWithMaxValue(0, 1, false);
        cards.Single(card => card.buildingData!.GetID() == Pit).OnClick();
        Assert.Single(built);
        Assert.Single(ShownTips.Normal);

        // With one worker free the same card goes through, which shows the worker was the only
        // obstacle.
        UserData.instance.userOwnedResources.slaves.value = 1;
        cards.Single(card => card.buildingData!.GetID() == Pit).OnClick(); // it costs nothing
        Assert.Equal([Pit, 1], built[^1]);
    }

    [Fact]
    public void A_price_the_player_lacks_goes_through_the_jewel_offer_and_offline_every_building_is_handed_over()
    {
        Player(2);
        Open(StoreEventArgs.ViewAction.BasicBuildView);
        var hall = Cards().Single(card => card.buildingData!.GetID() == Hall);
        // The two price labels exclude each other: the plain one is off and the red one on when
        // the player cannot pay.
        Assert.False(hall.resourceLabel!.Enabled); // 5000 gold, 3000 owned
        Assert.True(hall.redResourceLabel!.SceneObject.ActiveSelf);
        hall.OnClick();
        Assert.Empty(built);
        // The press leaves an event waiting for the player's answer to the offer and builds
        // nothing.
        Assert.NotNull(CommonService.doEvent);
        // The pending event is static and would outlast this window, so it is dropped before the
        // next one opens.
        CommonService.ClearData();

        // The map creator's shop: its window is made like any other, then switched to offline.
        Open();
        // Offline has to be set before the page is opened by the notification, which then makes
        // the cards in that state.
        shop.SetModelInOfflineState(true);
        shop.OnNotification(this, StoreEventArgs.GetInstance([StoreEventArgs.ViewAction.BasicBuildView]));
        var locked = Cards().Single(card => card.buildingData!.GetID() == Vault);
        // Locking the vault by hand proves that offline skips the unlock check that stopped the
        // hall in the online test.
        locked.buildingData!.IsUnlock = false;
        locked.OnClick();
        Assert.Equal([Vault, 1], built[^1]);
    }

    [Fact]
    public void A_card_shows_its_count_size_and_price_and_a_kind_that_costs_nothing_looks_free()
    {
        Player(1, Vault);
        Open(StoreEventArgs.ViewAction.BasicBuildView);
        var vault = Cards().Single(card => card.buildingData!.GetID() == Vault);
        var pit = Cards().Single(card => card.buildingData!.GetID() == Pit);

        // The price comes from the first level's row, 800 stone, and the size from the width and
        // height of 3 and 2.
        Assert.Equal(($"Built 1/{vault.buildingData!.GetUnlockedCount()}", "3x2", "800"), (vault.capacityLabel!.Text, vault.sizeLabel!.Text, vault.resourceLabel!.Text));
        Assert.Equal((true, false, true), (vault.buyBtn!.ActiveSelf, vault.freeBtn!.ActiveSelf, vault.resourceSprite!.SceneObject.ActiveSelf));
        // The pit's cost of 0 swaps the buy button for the free one and hides the resource icon.
        Assert.Equal((false, true, false), (pit.buyBtn!.ActiveSelf, pit.freeBtn!.ActiveSelf, pit.resourceSprite!.SceneObject.ActiveSelf));
        // A resource type of 6 gives an empty text and no exception.
        Assert.Equal("", StoreButtonViewBase.GetResourceTypeStr((Protocol.Messages.Player.Resource.ResourceType)6));
    }

    [Fact]
    public void A_card_turns_once_for_two_quick_presses_and_comes_back_front_up_when_it_leaves_the_page()
    {
        Player(1);
        Open(StoreEventArgs.ViewAction.BasicBuildView);
        var card = Cards()[0];
        card.infoButton!.OnUiClick();
        // Counting this second press would turn the card back to its front, and the check after
        // the turn would fail.
        card.infoButton.OnUiClick();
        // Twelve frames let the turn finish, so the back shows and the width scale has returned to
        // 1.
        Frames(12);
        Assert.Equal((false, true, 1f), (card.front!.ActiveSelf, card.backParent!.ActiveSelf, card.Transform.LocalScale.X));

        card.backButton!.OnUiClick();
        // Two frames stop the card in the middle of its turn back, the state that hiding it has to
        // clean up.
        Frames(2);
        card.SceneObject.SetActive(false);
        // Hiding resets the sides, the flag and the scale together; a flag left true would make
        // the next turn be ignored.
        Assert.Equal((true, false, false, 1f), (card.front.ActiveSelf, card.backParent.ActiveSelf, card.isFlipping, card.Transform.LocalScale.X));
        card.SceneObject.SetActive(true);
        card.buildingFilp();
        Assert.True(card.isFlipping); // a turn cut short does not block the next
    }

    [Fact]
    public void A_window_opened_on_a_page_hides_what_it_covers_and_goes_when_it_closes()
    {
        Player(1);
        Open();
        var covered = new SceneObject("Home bar");
        // The window hides the objects in the last argument and remembers them, so that closing
        // can show them again.
        shop.OpenSpecifyStoreView(StoreEventArgs.ViewAction.DecoView, null, true, [covered]);
        Assert.False(covered.ActiveSelf);
        Assert.Equal("ResourceBarC", bars.calls[^1]);
        Assert.True(View.BuildingView!.EmptyGo!.ActiveSelf); // no decoration is on sale

        // Opening this way gives the window a close action that restores the covered objects and
        // destroys the window, unlike the counting one passed in Open.
        shop.CloseAction!();
        Assert.True(covered.ActiveSelf);
        Assert.False(EngineObject.IsAlive(shop));
    }

    [Fact]
    public void A_worker_page_without_a_worker_on_sale_is_refused_and_the_window_stays_where_it_was()
    {
        Player(1);
        Open();
        // Load leaves the product table empty, so no worker is on sale; the window logs an error
        // and keeps the category page.
        shop.OnNotification(this, StoreEventArgs.GetInstance([StoreEventArgs.ViewAction.WorkerView]));
        Assert.Contains("Open WorkerView is Error", Errors);
        Assert.True(View.MainView!.SceneObject.ActiveSelf);

        // The products arrive while the window is open, and the repeated order now succeeds, so
        // the check is made on each order and not once at opening.
        Game.Data.Tables.StaticTableData.instance.SetShopProductSettingList([Product(802, ShopProductType.Slave, 16, sort: 2), Product(801, ShopProductType.Slave, 16, sort: 1)]);
        shop.OnNotification(this, StoreEventArgs.GetInstance([StoreEventArgs.ViewAction.WorkerView]));
        Assert.Equal(StoreEventArgs.ViewAction.WorkerView, shop.nowViewAction);
        Assert.Equal("ResourceBarA", bars.calls[^1]);
    }

    [Fact]
    public void The_category_page_dots_what_can_be_built_and_the_pictures_stand_inside_their_cards_unlit()
    {
        // The vault and the pit are at their limit of one and the hall is locked. A wall could
        // still be built, yet the basic category shows no dot; the traps, unowned and affordable,
        // give the other category its dot.
        Player(1, Vault, Pit);
        Open();
        var main = View.MainView!;
        Assert.Equal((false, true), (main.notifyBasicBuild!.SceneObject.ActiveSelf, main.notifyDefBuild!.SceneObject.ActiveSelf));

        main.buttonBasicBuild!.OnUiClick();
        Frames(2);
        var picture = Cards().Single(card => card.buildingData!.GetID() == Vault).spriteIcon!;
        // The path is made from the level's prefab name: Bu002_1 lies in the folder named by the
        // part before the underscore.
        Assert.Equal("Building/Bu002/Bu002_1", picture.ShownArt);
        var rect = picture.LocalRect;
        foreach (var renderer in picture.SceneObject.GetComponentsInChildren<Engine.Rendering.MeshRenderer>())
        {
            if (renderer.Mesh is null) continue;
            // Renderer bounds are in world space, so the centre is brought into the picture's own
            // space before it is compared with the local rectangle. Only centres are checked, and
            // a mesh edge may reach beyond.
            var centre = picture.Transform.InverseTransformPoint(renderer.Bounds.Center);
            Assert.InRange(centre.X, rect.X, rect.X + rect.Width);
            Assert.InRange(centre.Y, rect.Y, rect.Y + rect.Height);
        }
        // Inactive lights are included, since one switched on later would light the picture.
        Assert.All(picture.SceneObject.GetComponentsInChildren<Engine.Rendering.Light>(includeInactive: true), light => Assert.False(light.Enabled));
    }

    [Fact]
    public void The_lessons_lock_on_the_categories_fades_and_deafens_what_it_locks_and_leaves_the_rest()
    {
        Player(1);
        Open();
        var main = View.MainView!;
        // Only the basic buildings and the items stay open under this lock; the other four
        // categories are closed.
        main.SetTeachBuildingBasicStateBtnEnable();
        Frames(2);
        foreach (var (button, open) in new[]
        {
            (main.buttonBasicBuild!, true), (main.buttonDefBuild!, false), (main.buttonResources!, false),
            (main.buttonDeco!, false), (main.buttonShield!, false), (main.buttonItem!, true),
        })
        {
            Assert.Equal(open, button.IsEnabled);
            // Labels are compared to three decimals: full alpha on an open button, the shared
            // locked value on a closed one.
            Assert.All(button.GetComponentsInChildren<Engine.Widgets.Label>(), label => Assert.Equal(open ? 1f : StoreMainUIView.LockedAlpha, label.Alpha, 3));
        }
        // Pressing a locked category must leave the building page hidden, while the open one
        // pressed afterwards shows it, proving that presses still arrive.
        main.buttonDefBuild!.OnUiClick();
        Frames(2);
        Assert.False(View.BuildingView!.SceneObject.ActiveSelf);
        main.buttonBasicBuild!.OnUiClick();
        Frames(2);
        Assert.True(View.BuildingView!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Leaving_for_the_settings_closes_the_window_first()
    {
        Player(1);
        Open();
        var order = new List<string>();
        // Both actions are replaced by ones that note their turn, so the list shows the order and
        // also that each ran once.
        shop.CloseAction = () => order.Add("closed");
        shop.SetAction(() => order.Add("settings"));

        shop.Notify(StoreEventArgs.CreateInst([StoreEventArgs.ViewAction.ToSettingView]));

        Assert.Equal(["closed", "settings"], order);
    }

    // A category's picture is the card's most of all: its place takes half the card's height, and the picture
    // in it (a model or a drawing) spans the card but for a slim edge.
    [Fact]
    public void The_category_pictures_fill_their_cards()
    {
        Player(1);
        Open();
        var main = View.MainView!;
        var categories = new[] { main.buttonBasicBuild, main.buttonDefBuild, main.buttonResources, main.buttonDeco, main.buttonShield, main.buttonItem };
        foreach (var (button, n) in categories.Select((b, i) => (b!, i + 1)))
        {
            var card = button.SceneObject.GetComponent<Engine.Widgets.Widget>()!;
            // The lookup goes by the child's name, so renaming "Picture" in the template breaks
            // this test.
            var slot = button.Transform.Find("Picture")!.SceneObject;
            float high = slot.GetComponent<Engine.Widgets.Widget>()!.Height;
            // Only sprites and model pictures count, and the widest is taken. A category with
            // neither makes Max throw, so a missing picture fails as well.
            float wide = slot.GetComponentsInChildren<Engine.Widgets.Widget>().Where(w => w is Engine.Widgets.Sprite or ModelPicture).Max(w => w.Width);
            Assert.True(high >= card.Height / 2f, $"category {n}'s picture takes {high} of a card {card.Height} high");
            // The picture must span at least 85 percent of the card: on a card 200 wide that is
            // 170.
            Assert.True(wide >= 0.85f * card.Width, $"category {n}'s picture is {wide} wide on a card {card.Width} wide");
        }
    }

    /// <summary>
    /// A lone number becomes the last argument, with the type None and 0 before it. With a type in
    /// front, the second number is again the last argument and a third one goes before it: 1, 40,
    /// 900 gives Gold 900 40. An action without numbers reaches the show call, which records its
    /// name alone.
    /// </summary>
    [Theory]
    [InlineData(StoreEventArgs.Action.ResourceBarAUpdate, new object[] { 40 }, "ResourceBarAUpdate None 0 40")]
    [InlineData(StoreEventArgs.Action.ResourceBarBUpdate, new object[] { 1, 40, 900 }, "ResourceBarBUpdate Gold 900 40")]
    [InlineData(StoreEventArgs.Action.ResourceBarCUpdate, new object[] { 5, 12 }, "ResourceBarCUpdate HonorPoint 0 12")]
    [InlineData(StoreEventArgs.Action.ResourceBarDUpdate, new object[] { 2, 40, 700 }, "ResourceBarDUpdate Stone 700 40")]
    [InlineData(StoreEventArgs.Action.ResourceBarAllUpdate, new object[] { 40 }, "ResourceBarAllUpdate None 0 40")]
    [InlineData(StoreEventArgs.Action.ResourceBarB, new object[0], "ResourceBarB")]
    public void The_bar_controller_turns_orders_into_bar_calls(StoreEventArgs.Action action, object[] payload, string call)
    {
        Player(1);
        Open();
        // The action is placed ahead of its numbers in one list, the form in which the window
        // receives every order here.
        shop.Notify(StoreEventArgs.CreateInst([action, .. payload]));
        Assert.Equal(call, bars.calls[^1]);
    }
}
