/*
 * Exercises the gate that runs an action only when the player can pay for it, along with the game
 * restart and the opening of the shop on a given page. The constructor gives the player 100 gold,
 * room for 1000, and 5 jewels; Gate asks to spend gold and counts each run in done. A shortfall
 * passes through a message box, a request caught by the scripted server and its answer before the
 * action runs, so the tests follow that order. CommonService.doEvent is static and holds the
 * waiting action, so a null there means the gate is free again.
 */
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Shop;
using Umbervault.Game.Tests.Shop;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.Data.Services;

public class CommonServiceTests : ScriptedGameServer
{
    int done;

    public CommonServiceTests()
    {
        // The doubled braces leave a literal {Gold} in the loaded row, and the service fills it
        // with the missing amount, as in "Short by 1".
        Localization.LoadCSV($"key,EN\n{Text.GoldStoreTooSmall},Vaults too small\n{Text.NoWorkersForSale},No workers\n" +
            $"{Text.GoldShortage},Short by {{Gold}}\n{Text.JewelShortage},No jewels\n");
        QueuedBoxes.MakeRoots();
        QueuedBoxes.UseTemplates();
        // The costs in the tests are chosen against these numbers: 101 is short by 1, while 1001
        // is more than the vaults can hold.
        UserData.instance.userOwnedResources = new UserOwnedResourcesData
        {
            gold = new ResourcesValueWithMaxValue(100, 1000, false),
            jewels = new ResourcesValue(5),
        };
    }

    static IResourcesValueWithMaxValue<int> Gold => UserData.instance.userOwnedResources!.gold!;

    /// <summary>
    /// Null both when there is no queue and when the queue shows no box.
    /// </summary>
    static MessageBoxBase? ShownBox => QueuedBoxes.Queue?.currentMessageBox;

    static IReadOnlyList<string> tips => ShownTips.Normal;

    /// <summary>
    /// done rises only when the service runs the action, so it tells a run from a refusal or a
    /// wait; cancel is the callback for a declined offer.
    /// </summary>
    void Gate(int cost, Action? cancel = null) => CommonService.CheckResourceToDoEvent(ResourceType.Gold, cost, () => done++, cancel);

    [Fact]
    public void Enough_runs_the_action_at_once_and_more_than_the_vaults_hold_is_refused_with_a_tip()
    {
        Gate(100);
        Assert.Equal(1, done);

        // The capacity is 1000, so buying gold could not make this affordable: the player gets a
        // tip instead of an offer, and no action is left waiting.
        Gate(1001);
        Assert.Equal(["Vaults too small"], tips);
        Assert.Equal(1, done);
        Assert.Null(ShownBox);
        Assert.Null(CommonService.doEvent);

        // An action that fails still frees the gate for the next one.
        Assert.Throws<InvalidOperationException>(() =>
            CommonService.CheckResourceToDoEvent(ResourceType.Gold, 1, () => throw new InvalidOperationException(), null));
        Gate(1);
        Assert.Equal(2, done);
    }

    [Fact]
    public void A_shortfall_is_offered_for_jewels_and_the_action_runs_once_the_server_confirms_the_purchase()
    {
        // One more than the 100 held, so the offer is for 1 gold, not for the whole cost.
        Gate(101);
        var offer = ShownBox!;
        int price = CommonFunction.CalculateResourcesToJewels(1);
        Assert.Equal(("Short by 1", price.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            (offer.Body(), offer.ButtonText()));

        offer.PressConfirm();
        Assert.Equal(101, Gold.value); // spent and added before the server answers
        Assert.Equal(5 - price, UserData.instance.userOwnedResources!.jewels!.value);
        var request = Assert.Single(Requests(atLeast: 1));
        var body = Body<PayToBuyNotEnoughResourceREQ>(request);
        // The request carries the shortfall of 1 rather than the cost of 101, with the same jewel
        // price that was taken locally.
        Assert.Equal((CMD_ID.PayToBuyNotEnoughResource, (int)ResourceType.Gold, 1, price),
            (request.command[0].Type, body.resourceType, body.amount, body.spendGems));
        // The gold and jewels have already changed, yet the action still waits for the server.
        Assert.Equal(0, done);

        // Runs frames until done reaches 1, so the wait itself proves that the action ran after
        // the answer.
        Answer(request, new PayToBuyNotEnoughResourceACK(), () => done == 1);
        Assert.Null(CommonService.doEvent);
    }

    [Fact]
    public void Cancelling_or_lacking_jewels_runs_nothing_and_frees_the_gate()
    {
        var cancelled = 0;
        Gate(300, () => cancelled++);
        ShownBox!.PressCancel();
        Assert.Equal((1, 0), (cancelled, done));

        // One jewel cannot pay the price of 3, so confirming the next offer leaves the gold alone
        // and brings up a second box.
        UserData.instance.userOwnedResources!.jewels!.value = 1;
        Gate(1000); // 900 short: 3 jewels
        ShownBox!.PressConfirm();
        Assert.Equal(100, Gold.value);
        Assert.Equal("No jewels", ShownBox!.Body());
        // The gate stays held while the second box is open; only closing that one frees it.
        Assert.NotNull(CommonService.doEvent);

        ShownBox!.PressCancel();
        Assert.Null(CommonService.doEvent);
        // Neither the declined offer nor the one the player could not pay for reached the server.
        Assert.Empty(Requests());
    }

    [Fact]
    public void A_second_request_while_a_box_is_open_is_dropped()
    {
        Gate(101);
        // The cost differs from the first so the two can be told apart: this one would read "Short
        // by 2", and the box must still show the first.
        CommonService.CheckResourceToDoEvent(ResourceType.Gold, 102, () => done += 10, null);

        Assert.Single(QueuedBoxes.All);
        Assert.Contains(Errors, e => e.StartsWith("請確認流程(規格)，購買資源的流程重疊了", StringComparison.Ordinal));
        Assert.Equal("Short by 1", ShownBox!.Body());
    }

    [Fact]
    public void The_restart_rebuilds_everything_and_frees_a_gate_left_busy_by_a_purchase_never_answered()
    {
        // The state set up from here to the restart gives the later checks something to find gone;
        // loaded records the scenes in the order they are entered.
        var loaded = new List<string>();
        SceneLoader.Register("Buffer", () => loaded.Add("Buffer"));
        SceneLoader.Register(CommonService.LoginSceneName, () => loaded.Add("Login"));
        var root = DontDestroyRoot.instance;
        var player = UserData.instance;
        BackButtonManager.Instance!.backActions.Add(() => { });
        PoolManager.Instance!.origianlGoDict["UI/Old"] = null;
        UserData.SetMaintenanceStartTime(500);
        Gate(101);
        ShownBox!.PressConfirm();
        // The purchase is now on its way and gets no answer, so the gate is still busy when the
        // restart begins.
        Assert.Single(Requests(atLeast: 1));

        CommonService.ReStartGame();
        // The results are checked after three frames rather than straight after the call.
        Frames(3);

        Assert.False(EngineObject.IsAlive(root));
        Assert.Empty(BackButtonManager.Instance!.backActions);
        Assert.Empty(PoolManager.Instance!.origianlGoDict);
        Assert.Equal(0, UserData.maintenanceStartTime);
        Assert.Equal(["Buffer", "Login"], loaded);
        Assert.NotSame(player, UserData.instance);

        // The restart replaced UserData, so the new player needs gold of its own. Spending 10 of
        // 500 runs at once if the gate is free, and a done of 1 also shows that the abandoned
        // purchase never ran its action.
        UserData.instance.userOwnedResources = new UserOwnedResourcesData { gold = new ResourcesValueWithMaxValue(500, 1000, false) };
        Gate(10);
        Assert.Equal(1, done);
    }

    [Fact]
    public void The_worker_page_is_refused_when_every_worker_is_bought_and_an_open_shop_window_takes_the_next_page()
    {
        ShopWorld.Player(1);
        // The only worker product has a quota of 1, and the update below uses it up, so the worker
        // page has nothing left to offer.
        Game.Data.Tables.StaticTableData.instance.SetShopProductSettingList([ShopWorld.Product(801, Protocol.Tables.Shop.ShopProductType.Slave, 16, quota: 1)]);
        StoreService.Instance.UpdateShopProductList(801);
        CommonService.OpenStoreOtherView(StoreEventArgs.ViewAction.WorkerView, null, null);
        Assert.Equal(["No workers"], tips);

        SceneObject template;
        using (TemplateScope.Begin()) template = new SceneObject("StoreUI");
        var pool = PoolManager.Instance!;
        // Only the store path yields an object to copy; any other path loads as null.
        pool.SetResourceLoadFun = path => path == CommonService.StorePrefabPath ? template : null;
        var closed = 0;

        CommonService.OpenStoreOtherView(StoreEventArgs.ViewAction.ShieldView, () => closed++, null);
        var shop = StoreMainController.instance!;
        Assert.Equal(StoreEventArgs.ViewAction.ShieldView, shop.nowViewAction);
        var back = BackButtonManager.Instance!;
        Assert.Single(back.backActions);

        // With the window open, the next page opens in it rather than in a second window.
        StoreService.Instance.shopProductList.Clear();
        // With the purchases cleared the worker page is allowed again. The same controller, one
        // object in use and one back action show that the open window was reused.
        CommonService.OpenStoreOtherView(StoreEventArgs.ViewAction.WorkerView, () => closed++, null);
        Assert.Same(shop, StoreMainController.instance);
        Assert.Equal(StoreEventArgs.ViewAction.WorkerView, shop.nowViewAction);
        Assert.Single(pool.usingGo);
        Assert.Single(back.backActions);
        // Going back runs the registered action, which closes the window. Two requests each passed
        // a closing callback, but closed ends at 1, so just one of them runs.
        back.ShowQuitMsg();

        Assert.Equal(1, closed);
        Assert.Empty(back.backActions);
        Assert.Single(pool.notUsingGo[template]); // the window went back to its pool
    }
}
