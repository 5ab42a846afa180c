using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Scenes;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.Ui;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Net;
using Umbervault.Game.Shop;
using Umbervault.Game.UI;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.Data.Services;

public class CommonServiceTests : GameTest
{
    readonly List<string> tips = [];
    readonly List<(ResourceType Type, int Amount, int Jewels, Action Confirm, Action Cancel)> offers = [];
    readonly List<Action> jewelBoxes = [];
    readonly List<(CMD_ID Cmd, object? Body, Action<Command>? Callback)> sent = [];
    int done;

    public CommonServiceTests()
    {
        Localization.LoadCSV("key,EN\n60085,Vaults too small\n470123,No workers\n");
        MessageService.showTip = tips.Add;
        MessageShowService.notEnoughResource = (t, a, j, ok, cancel) => offers.Add((t, a, j, ok, cancel));
        MessageShowService.notEnoughJewels = jewelBoxes.Add;
        NetworkManager.instance.send = (cmd, body, callback) => sent.Add((cmd, body, callback));
        UserData.instance.userOwnedResources = new UserOwnedResourcesData
        {
            gold = new ResourcesValueWithMaxValue(100, 1000, false),
            jewels = new ResourcesValue(5),
        };
    }

    static IResourcesValueWithMaxValue<int> Gold => UserData.instance.userOwnedResources!.gold!;

    void Gate(int cost, Action? cancel = null) => CommonService.CheckResourceToDoEvent(ResourceType.Gold, cost, () => done++, cancel);

    [Fact]
    public void Enough_runs_the_action_at_once_and_more_than_the_vaults_hold_is_refused_with_a_tip()
    {
        Gate(100);
        Assert.Equal(1, done);

        Gate(1001);
        Assert.Equal(["Vaults too small"], tips);
        Assert.Equal(1, done);
        Assert.Empty(offers);
        Assert.Null(CommonService.doEvent);
    }

    [Fact]
    public void A_shortfall_is_offered_for_jewels_and_the_action_runs_once_the_server_confirms()
    {
        Gate(101);
        var offer = Assert.Single(offers);
        Assert.Equal((1, CommonFunction.CalculateResourcesToJewels(1)), (offer.Amount, offer.Jewels));

        offer.Confirm();
        Assert.Equal(101, Gold.value);
        Assert.Equal(5 - offer.Jewels, UserData.instance.userOwnedResources!.jewels!.value);
        var request = (PayToBuyNotEnoughResourceREQ)Assert.Single(sent).Body!;
        Assert.Equal(((int)ResourceType.Gold, 1, offer.Jewels), (request.resourceType, request.amount, request.spendGems));
        Assert.Equal(0, done);

        sent[0].Callback!(new Command());
        Assert.Equal(1, done);
        Assert.Null(CommonService.doEvent);
    }

    [Fact]
    public void Cancelling_or_lacking_jewels_runs_nothing_and_frees_the_gate()
    {
        var cancelled = 0;
        Gate(300, () => cancelled++);
        offers[0].Cancel();
        Assert.Equal((1, 0), (cancelled, done));

        UserData.instance.userOwnedResources!.jewels!.value = 1;
        Gate(1000); // 900 short: 3 jewels
        offers[1].Confirm();
        Assert.Equal(100, Gold.value);
        Assert.Empty(sent);
        jewelBoxes.Single()();
        Assert.Null(CommonService.doEvent);
    }

    [Fact]
    public void A_second_request_while_a_box_is_open_is_dropped()
    {
        Gate(101);
        CommonService.CheckResourceToDoEvent(ResourceType.Gold, 102, () => done += 10, null);

        Assert.Single(offers);
        Assert.Contains(Errors, e => e.StartsWith("請確認流程(規格)，購買資源的流程重疊了", StringComparison.Ordinal));
        Assert.Equal(1, offers[0].Amount);
    }

    [Fact]
    public void The_restart_rebuilds_everything_and_frees_a_gate_left_busy_by_a_purchase_never_answered()
    {
        var steps = new List<string>();
        PoolManager.Instance!.initList = () => steps.Add("pools");
        BackButtonManager.Instance!.init = () => steps.Add("back key");
        Action? bufferLoaded = null;
        CommonSceneManager.instance.loadScene = (scene, mode, _, buffer) =>
        {
            steps.Add(scene + " " + mode);
            bufferLoaded = buffer;
        };
        var root = DontDestroyRoot.instance;
        var player = UserData.instance;
        UserData.SetMaintenanceStartTime(500);
        Gate(101);
        offers[0].Confirm();

        CommonService.ReStartGame();

        Assert.False(EngineObject.IsAlive(root));
        Assert.Equal(["pools", "back key", "Login Single"], steps);
        Assert.Equal(0, UserData.maintenanceStartTime);
        Assert.Contains("ReStartGame", Warnings);
        bufferLoaded!();
        Assert.NotSame(player, UserData.instance);

        UserData.instance.userOwnedResources = new UserOwnedResourcesData { gold = new ResourcesValueWithMaxValue(500, 1000, false) };
        Gate(10);
        Assert.Equal(1, done);
    }

    [Fact]
    public void The_worker_page_is_refused_when_every_worker_is_bought_and_the_shop_opens_behind_the_back_key()
    {
        StoreModel.instance.shopIsOpenAllSlave = () => true;
        StoreModel.instance.isAllSlaveAlreadyBuy = () => true;
        CommonService.OpenStoreOtherView(StoreEventArgs.ViewAction.WorkerView, null, null);
        Assert.Equal(["No workers"], tips);

        var window = new SceneObject("StoreUI (pooled)");
        var back = new List<Action>();
        var pages = new List<StoreEventArgs.ViewAction>();
        PoolManager.Instance!.create = (path, show) => path == CommonService.StorePrefabPath && show ? window : null;
        PoolManager.Instance.delete = target => SceneObject.Destroy((SceneObject)target);
        BackButtonManager.Instance!.addBackAction = back.Add;
        BackButtonManager.Instance.removeActon = a => back.Remove(a);
        StoreMainController.openSpecifyStoreView = (_, page, close, showReturn, _) => pages.Add(page);
        var closed = 0;

        CommonService.OpenStoreOtherView(StoreEventArgs.ViewAction.ShieldView, () => closed++, null);
        Assert.Equal([StoreEventArgs.ViewAction.ShieldView], pages);
        back.Single()();

        Assert.Equal(1, closed);
        Assert.Empty(back);
    }
}
