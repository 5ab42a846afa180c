/*
 * Drives home upgrades through the player's own taps, then checks the counters, the building's
 * level and its worker. Each journey begins at home and reads its starting values before the
 * upgrade, since those are what the later figures are compared with. StartUpgrade carries a
 * building from selection to the server's answer, except in the jewels journey, which walks the
 * same steps itself to look at the state before that answer. The small lookups return null for a
 * view that is absent or inactive, so one lookup serves to await a view's opening and its closing.
 */
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.Dialogs;

namespace Umbervault.Journeys.Flow;

/// <summary>
/// Upgrades, paid at once and finished the ways a player finishes them: waiting and tapping the ball, hourglasses
/// and jewels.
/// </summary>
public sealed class HomeUpgradeJourneys
{
    /// <summary>
    /// The item id used both to give the glasses and to count them in Glasses.
    /// </summary>
    const long Hourglass = 13002;

    /// <summary>
    /// Copies the values into a tuple, so a result kept from earlier stays as it was while the
    /// resources change, and two results compare field by field. The player's resources must be
    /// loaded.
    /// </summary>
    static (int Gold, int Stone, int Soul, int Jewels, long Exp, int Workers) Counters()
    {
        var owned = UserData.instance.userOwnedResources!;
        return (owned.gold!.value, owned.stones!.value, owned.souls!.value, owned.jewels!.value, owned.exp!.value, owned.slaves!.value);
    }

    // The transport's refresh of the counters, 30 s after the last request.
    const string RefreshCall = "RefreshUserData";

    /// <summary>
    /// A notice that exists but is inactive counts as none, so waiting for null works whether
    /// closing hides it or destroys it.
    /// </summary>
    static LevelUpNotifyView? Notice() =>
        Engine.Scene.SceneObject.FindObjectOfType<LevelUpNotifyView>() is { IsActiveAndEnabled: true } notice ? notice : null;

    static bool WorkerOn(BuildingController building) =>
        MainGameModel.GetWorkerModel()!.userWorkerArray.Any(w => w.GetTargetRoom() == building);

    /// <summary>
    /// Needs the building selectable, its cost in hand and a worker free; with the workers all busy
    /// a box comes up instead of the idle home, and the wait for that state would not be met.
    /// </summary>
    static void StartUpgrade(Journey game, BuildingController building)
    {
        game.Select(building);
        game.Tap(Journey.BarButton(ButtonType.Button_Upgrade)).UntilState(StateID.EditoringUpgradeState, "the upgrade panel").Frames(20);
        // The idle home can return while the request is still out. Waiting for isSend to clear as
        // well lets callers check the building after the server has answered.
        game.Tap(MainGameView.instance!.editorView!.levelUpUIView!.buttonUpgrade!.SceneObject)
            .UntilState(StateID.EditoringState, "the idle home")
            .Until(() => !building.isSend, "the upgrade's answer");
    }

    [Fact]
    public void An_upgrade_waited_out_is_finished_by_a_tap_on_its_ball_and_the_worker_goes_home() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var throne = Journey.Buildings(BuildingUnitID.DungeonHeard).Single();
        // The cost and the time are both read from this while the throne is still at level 1, so
        // they belong to the step to level 2.
        var data = throne.buildModel.buildingData!;
        var before = Counters();
        StartUpgrade(game, throne);
        game.Snap("upgrading");
        Assert.Equal(before.Gold - data.GetUpLevelRes(), Counters().Gold);
        Assert.True(throne.IsCreating());
        Assert.True(WorkerOn(throne));

        // One second past the upgrade time brings the ball, but the level stays at 1 until the
        // ball is tapped.
        game.Skip(TimeSpan.FromSeconds(data.GetUpgradeTime() + 1)).Until(throne.IsCreated, "the finished ball").Frames(20).Snap("ball");
        Assert.Equal(1, throne.buildModel.GetLv());

        game.TapAt(Journey.OpenSpotOf(throne)).Until(() => throne.buildModel.GetLv() == 2 && !throne.isSend, "the finished upgrade");
        Assert.False(WorkerOn(throne));
        // Exact equality: the experience gained is what the table gives for level 2, the level
        // reached, and nothing else may add to it meanwhile.
        Assert.Equal(before.Exp + Game.Data.Tables.StaticTableData.instance.GetBuildingLevelSetting(BuildingUnitID.DungeonHeard, 2)!.expGet, Counters().Exp);
        // The throne's second level opens new rooms: the notice shows them, and the back key closes it.
        game.Until(() => Notice() is not null, "the upgrade notice").Frames(30).Snap("notice");
        Assert.True(Notice()!.unLockView!.unLockGrid!.Transform.ChildCount > 0, "the notice lists what the level opens");
        game.Back().Until(() => Notice() is null, "the notice to close").Frames(30).Snap("finished");
        var after = Counters();

        // The periodic refresh brings the server's counters, which agree with what the client showed.
        var net = Game.Net.NetworkManager.instance;
        // The refresh must still be pending here; otherwise the next wait would end at once and
        // the comparison would prove nothing about the server's counters.
        Assert.True(net.IsInvoking(RefreshCall));
        // Allows up to 1200 frames. The call stops being pending when it fires, so the game
        // settles before the counters are compared.
        game.Until(() => !net.IsInvoking(RefreshCall), "the periodic refresh", maxFrames: 40 * 30).Settle();
        Assert.Equal(after, Counters());
    });

    [Fact]
    public void Hourglasses_finish_an_upgrade_and_a_job_begun_while_every_worker_builds_offers_to_finish_the_quickest_for_jewels() => Journey.Run(() =>
    {
        // A player with one worker and a handful of minute glasses.
        using var game = Journey.AtHome();
        var user = AccountService.GetSavedUserID();
        game.Operator.GiveItemsAsync(user, Hourglass, 3).GetAwaiter().GetResult();
        // Takes one worker away, and the count checked after the relaunch must be 1, so that a
        // single upgrade occupies them all.
        game.Operator.GrantAsync(user, Protocol.Messages.Player.Resource.ResourceType.Slave, -1).GetAwaiter().GetResult();
        // The operator's changes are made outside the running client; the relaunch loads the
        // player anew with them.
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.Equal(3, Glasses());
        Assert.Equal(1, Counters().Workers);

        var throne = Journey.Buildings(BuildingUnitID.DungeonHeard).Single();
        StartUpgrade(game, throne);
        game.Select(throne);
        game.Tap(Journey.BarButton(ButtonType.Button_SpeedUP)).Until(() => Hurry() is not null, "the hourglasses").Frames(20).Snap("hourglasses");
        game.Tap(Hurry()!.useItem!.SceneObject).Until(() => throne.buildModel.GetLv() == 2 && !throne.isSend, "the hurried upgrade");
        game.UntilState(StateID.EditoringState, "the idle home").Frames(30).Snap("hurried");
        // One glass finished the upgrade: 3 given, 2 left.
        Assert.Equal(2, Glasses());
        Assert.Null(Hurry());

        // The barracks takes the only worker; the throne's next level then offers to finish the barracks for jewels.
        var barracks = Journey.Buildings(BuildingUnitID.BarrackRoom).Single();
        StartUpgrade(game, barracks);
        Assert.True(barracks.IsCreating());
        int jewels = Counters().Jewels;
        game.Select(throne);
        game.Tap(Journey.BarButton(ButtonType.Button_Upgrade)).UntilState(StateID.EditoringUpgradeState, "the upgrade panel").Frames(20);
        // StartUpgrade does not fit here, as this tap leads to the box and not back to the idle
        // home.
        game.Tap(MainGameView.instance!.editorView!.levelUpUIView!.buttonUpgrade!.SceneObject)
            .Until(() => Box() is not null, "the finish-quickest box").Frames(20).Snap("workers-busy");
        // The throne's own upgrade has not begun while the box is asking.
        Assert.Equal(Protocol.Messages.Player.BuildingStatus.Default, throne.GetBuildingStatus());
        game.Tap(Box()!.confirmButton!.SceneObject).Until(() => barracks.buildModel.GetLv() == 2 && !barracks.isSend, "the barracks finished for jewels");
        Assert.True(Counters().Jewels < jewels);
        Assert.False(WorkerOn(barracks));
        game.Frames(30).Snap("barracks-done");
        // The notice of what the barracks opened stands over the throne's panel, its models and their clips too.
        var notice = Engine.Scene.SceneObject.FindObjectOfType<LevelUpNotifyView>()!.GetComponent<Engine.Widgets.Panel>()!;
        var behind = MainGameView.instance!.editorView!.levelUpUIView!.GetComponentsInChildren<Engine.Widgets.Panel>();
        // Makes the next check meaningful: at least one panel stands above the ordinary window
        // depth, and the list is not empty, which Assert.All would pass.
        Assert.Contains(behind, p => p.Depth > Content.UI.Kit.Ui.WindowDepth);
        Assert.All(behind, p => Assert.True(p.Depth < notice.Depth, $"{p.SceneObject.Name} at {p.Depth}, the notice at {notice.Depth}"));
    });

    /// <summary>
    /// Adds up the amounts of all matching entries, so glasses split over several count together;
    /// no backpack data gives 0.
    /// </summary>
    static int Glasses() => UserData.instance.userBackPackData?.Where(p => p.itemId == Hourglass).Sum(p => p.amount) ?? 0;

    static SpeedUpView? Hurry() =>
        Engine.Scene.SceneObject.FindObjectOfType<SpeedUpView>() is { IsActiveAndEnabled: true } view ? view : null;

    static Game.UI.MessageBox.MessageBox_PatternCView? Box() =>
        Engine.Scene.SceneObject.FindObjectOfType<Game.UI.MessageBox.MessageBox_PatternCView>() is { IsActiveAndEnabled: true } box ? box : null;

    [Fact]
    public void The_imp_at_work_is_heard_and_its_sound_calls_find_a_listener() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var unheard = new List<string>();
        // Listening starts before the upgrade, so lines logged from the worker's first moment are
        // caught too.
        Engine.Diagnostics.Log.Written += (_, text) =>
        {
            if (text.Contains("has no receiver", StringComparison.Ordinal)) unheard.Add(text);
        };
        var throne = Journey.Buildings(BuildingUnitID.DungeonHeard).Single();
        StartUpgrade(game, throne);
        // The 150 frames give the worker's animation time to make its sound calls before the list
        // is checked.
        game.Until(() => WorkerOn(throne), "the imp at the throne").Frames(150);
        Assert.Empty(unheard);
    });

    [Fact]
    public void An_upgrade_takes_its_cost_at_once_and_jewels_finish_it_on_the_spot() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var player = Game.Data.Player.UserData.instance;
        // A cost above zero is required, or the check that the resource fell would pass without
        // anything being paid.
        var building = MainGameModel.GetCurrentMapModel()!.buildingArray
            .First(b => b is not WallController && !b.IsResource() && b.buildModel.IsCanUpLevel() && b.buildModel.buildingData!.GetUpLevelRes() > 0);
        var data = building.buildModel.buildingData!;
        var owned = player.userOwnedResources!.GetResource(data.GetUpLevelResType())!;
        // Plain copies, needed because owned is read again later for its current value.
        int before = owned.value, cost = data.GetUpLevelRes(), level = building.buildModel.GetLv();

        game.TapAt(Journey.OpenSpotOf(building)).Until(() => Journey.FlowState == (int)StateID.EditoringSelectBuildState, "the selection");
        game.Tap(Journey.BarButton(ButtonType.Button_Upgrade)).Until(() => Journey.FlowState == (int)StateID.EditoringUpgradeState, "the upgrade panel").Frames(20);
        var panel = MainGameView.instance!.editorView!.levelUpUIView!;
        game.Tap(panel.buttonUpgrade!.SceneObject).Until(() => Journey.FlowState == (int)StateID.EditoringState, "the idle home").Snap("upgrading");
        // Checked before the answer is awaited: the client takes the cost at the tap. The same
        // check after the answer shows that it neither charges again nor gives back; with 1000
        // held and a cost of 200, both read 800.
        Assert.Equal(before - cost, owned.value);
        Assert.Contains(MainGameModel.GetWorkerModel()!.userWorkerArray, w => w.GetTargetRoom() == building);
        game.Until(() => !building.isSend, "the upgrade's answer").Frames(10);
        Assert.Equal(before - cost, owned.value);
        Assert.True(building.IsCreating());

        var jewels = player.userOwnedResources.jewels!;
        int jewelsBefore = jewels.value;
        game.TapAt(Journey.OpenSpotOf(building)).Until(() => Journey.FlowState == (int)StateID.EditoringSelectBuildState, "the selection");
        game.Tap(Journey.BarButton(ButtonType.Button_Instant)).Until(() => Journey.FlowState == (int)StateID.EditoringInstantState, "the price").Frames(20);
        var box = game.Part<Game.UI.MessageBox.MessageBox_PatternCView>();
        game.Tap(box.confirmButton!.SceneObject).Until(() => Journey.FlowState == (int)StateID.EditoringState, "the finish").Frames(60).Snap("finished");
        // Any drop in jewels passes, as the price depends on the building and the time left.
        Assert.True(jewels.value < jewelsBefore);
        Assert.Equal(level + 1, building.buildModel.GetLv());
    });
}
