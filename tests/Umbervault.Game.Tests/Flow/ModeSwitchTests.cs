/*
 * Drives the static ResourceService calls that open a replay or bring the player home, and checks
 * the states, requests and shared game data they leave. The constructor lets the scene start,
 * counts what that sent and puts simple delegates into BattleLinks. Replay tests set a report,
 * make the call, take the request from Acted and answer it, waiting on a condition. Homecoming
 * tests give the controller a kept map, set the state to RePlaying and call a way home. The game
 * data is reached through static members, so it must be set before the call under test.
 */
using Umbervault.Engine.Bundles;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup;
using Umbervault.Game.Tests.Data;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Tests.Flow;

/// <summary>The ways into the replay and back home, with the server scripted and the battle rules stood in for.</summary>
public class ModeSwitchTests : ScriptedGameServer
{
    readonly FlowScene scene;
    readonly ProbeController controller;

    // What the scene's start sent (the push set-up) before the test acts.
    readonly int started;

    public ModeSwitchTests()
    {
        // One CSV row per key: "Gone" is the text the missing-replay test later reads from the
        // message box.
        Localization.LoadCSV($"key,EN\n{Text.ReplayUnavailable},Gone\n{Text.Ok},OK");
        scene = new FlowScene();
        // The tests land in these three states, and their hooks leave the lines that are searched
        // for in scene.Calls.
        controller = scene.AddController(StateID.EditoringInitState, StateID.EditoringOtherPanelState, StateID.RePlayingState);
        // The start-up requests need this time to go out; one sent after the count below would
        // shift the indexes the tests use in Acted.
        RunFor(0.2);
        // Acted skips this many requests, so its index 0 is the first one a test caused.
        started = Requests().Count;
        // These hooks return the decoded record unchanged, an empty map and a blank battle, so a
        // replay can open without battle rules or map data.
        BattleLinks.initLoad = record => record;
        BattleLinks.mapOfRecord = _ => ([], []);
        BattleLinks.newBattleOfMap = (_, _) => new BattleModel();
        BattleLinks.mapOf = _ => new MapModel(null, null);
    }

    /// <summary>The requests the test's actions sent.</summary>
    List<ProtocolMessageClient> Acted(int atLeast) => [.. Requests(started + atLeast).Skip(started)];

    /// <summary>A record of a battle on no map with one action after its first.</summary>
    static byte[] Replay()
    {
        var record = new RecordModel();
        record.InitSave();
        // With the action already in the list, this makes two, the count checked once the replay
        // is open.
        record.AddAction(new ActionModel { command = (int)Game.Battle.Record.Command.Result, time = 2 });
        return record.ToBytes();
    }

    /// <summary>
    /// The answer names room r whatever was asked for; the guild war test asks for g and gets its
    /// message all the same.
    /// </summary>
    static GetReplayACK ReplayAnswer(byte[] data) => new() { battleRoomId = "r", replayData = data };

    [Fact]
    public void A_cached_report_of_the_room_asks_for_its_replay_only_and_the_replay_opens()
    {
        // The cached report's room matches the one asked for, so no report request has to come
        // before the replay request.
        RecordModel.Report = new BattleReport { roomId = "r" };
        ResourceService.ChangeToReplayWithRoom("r");

        var request = Assert.Single(Acted(1));
        Assert.Equal(("r", CMD_ID.GetReplay), (Body<GetReplayREQ>(request).battleRoomId, request.command[0].Type));
        // The replay opens while the answer is handled, so the wait is on the state machine and
        // not on the answer being sent.
        Answer(request, ReplayAnswer(Replay()), () => controller.GetCurrentState() == (int)StateID.RePlayingState);
        Assert.Equal(GameState.RePlaying, MainGameModel.GlobalGameState);
        Assert.Equal(2, MainGameModel.recordModel!.listAction.Count);
        // The replay is entered straight from the home state, with a single False as its message.
        Assert.Contains("RePlayingState.OnEnter(EditoringInitState,[False])", scene.Calls);
    }

    [Fact]
    public void A_room_of_no_known_report_asks_for_the_report_first_and_attack_reports_come_before_defence_reports()
    {
        var player = UserData.instance;
        // Both lists hold a report of room d, told apart by attackerName; the defence one is added
        // first, so the order of adding can't explain the result.
        player.defendReportData.Add(new BattleReport { roomId = "d", attackerName = "defence" });
        player.attackReportData.Add(new BattleReport { roomId = "d", attackerName = "attack" });
        ResourceService.ChangeToReplayWithRoom("d");
        Assert.Equal(CMD_ID.GetReplay, Assert.Single(Acted(1)).command[0].Type);
        Assert.Equal("attack", RecordModel.Report!.attackerName);

        // Room x is in neither list and differs from the cached report of d, so its report has to
        // be fetched.
        ResourceService.ChangeToReplayWithRoom("x");
        // Index 0 is still the unanswered replay request for d, index 1 the report request for x,
        // and index 2 the replay request that follows the report's answer.
        var reportRequest = Acted(2)[1];
        Assert.Equal(CMD_ID.GetBattleReportByRoomId, reportRequest.command[0].Type);
        Answer(reportRequest, new GetBattleReportByRoomIdACK { battleReport = new BattleReport { roomId = "x" } },
            () => RecordModel.Report?.roomId == "x");
        Assert.Equal("x", Body<GetReplayREQ>(Acted(3)[2]).battleRoomId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_or_undecodable_replay_uncovers_the_screen_and_says_it_is_gone(bool undecodable)
    {
        RecordModel.Report = new BattleReport { roomId = "r" };
        ResourceService.ChangeToReplayWithRoom("r");
        // An empty array and three bytes that form no record must end alike: a box appears, the
        // cover fades out and the state is still Editoring.
        Answer(Assert.Single(Acted(1)), ReplayAnswer(undecodable ? [1, 2, 3] : []), () => Boxes.Count > 0);

        Assert.Equal("Gone", Boxes[0].Body());
        Assert.True(LoadingPage.Instance.fadeOuting);
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
    }

    [Fact]
    public void An_empty_guild_war_replay_says_so_without_covering_the_screen()
    {
        ResourceService.ChangeToGuildReplay(new GuildBattleReport { roomId = "g" });
        Answer(Assert.Single(Acted(1)), ReplayAnswer([]), () => Boxes.Count > 0);

        // The page's existence is tested first, so Instance is read only when there is a page.
        Assert.False(LoadingPage.isLoadingPageExists && LoadingPage.Instance.fadeIning);
        // The guild report is stored even though its replay turned out to be empty.
        Assert.Equal("g", RecordModel.GuildReport!.roomId);
    }

    [Fact]
    public void The_invasion_window_at_home_opens_after_the_home_entry_state_so_that_closing_it_returns_there()
    {
        // This is the home map kept while away; the last assertion finds its one building in the
        // scene's map again.
        controller.mapList = [new BuildingStruct { BuildingID = BuildingUnitID.DungeonHeard, LV = 2 }];
        // Starting from RePlaying makes the later Editoring a real change of mode.
        MainGameModel.GlobalGameState = GameState.RePlaying;

        ResourceService.ChangeToBraveInvasionUI();

        Assert.Equal((int)StateID.EditoringOtherPanelState, controller.GetCurrentState());
        // The previous state proves that home was entered first and the panel second, which is
        // what closing the window relies on.
        Assert.Equal((int)StateID.EditoringInitState, controller.fsm!.preState!.stateID);
        Assert.Contains("EditoringOtherPanelState.OnEnter(EditoringInitState,[ChallengerInvasion])", scene.Calls);
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
        Assert.Equal([BuildingUnitID.DungeonHeard], scene.Model.mapModel!.mapList.Select(b => b.BuildingID));
    }

    [Fact]
    public void The_way_home_takes_the_answers_that_came_while_away_into_the_kept_home_map()
    {
        // The upgrade was sent just before the player left; its answer came while the home map was kept.
        UserData.instance.SetUserBuildingStruct(
            [new() { BuildingUID = 7, BuildingID = BuildingUnitID.DungeonHeard, LV = 1, Status = (int)BuildingStatus.Upgrade, EndTime = 500 }],
            [new() { BuildingUID = 7, PositionX = 4, PositionY = 4 }]);
        // The kept copy disagrees with the user data on purpose: Default at 9,9 here, Upgrade
        // until 500 at 4,4 there.
        controller.mapList = [new BuildingStruct { BuildingUID = 7, BuildingID = BuildingUnitID.DungeonHeard, LV = 1, Status = BuildingStatus.Default, PositionX = 9, PositionY = 9 }];
        MainGameModel.GlobalGameState = GameState.RePlaying;

        ResourceService.ReturnToEdit();

        var throne = Assert.Single(scene.Model.mapModel!.mapList);
        // Status and end time come from the user data, the position from the kept map: Upgrade,
        // 500, 9, 9.
        Assert.Equal((BuildingStatus.Upgrade, 500L, 9, 9), (throne.Status, throne.EndTime, throne.PositionX, throne.PositionY));
    }

    // Made apart, so that no local of the test keeps the battle.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference InBattle()
    {
        MainGameModel.recordModel = new RecordModel();
        // A weak reference doesn't keep its target alive, so after this returns the battle lives
        // only through references the game holds.
        return new WeakReference(MainGameModel.battleModel = new BattleModel());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_ways_home_let_the_last_battle_and_its_record_go(bool withWindow)
    {
        controller.mapList = [new BuildingStruct { BuildingID = BuildingUnitID.DungeonHeard, LV = 2 }];
        MainGameModel.GlobalGameState = GameState.RePlaying;
        var battle = InBattle();

        // Both ways home are held to the same clean-up; the flag picks the one that also opens the
        // guild war window.
        if (withWindow) ResourceService.ReturnToEditGuildWar();
        else ResourceService.ReturnToEdit();

        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
        Assert.Null(MainGameModel.GetBattleModel());
        Assert.Null(MainGameModel.recordModel);
        // A forced collection makes IsAlive a test of reachability: a forgotten strong reference
        // to the battle would leave it true.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(battle.IsAlive, "nothing else keeps the battle the player has left");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_ways_home_close_the_bundles_the_mode_left_open(bool withWindow)
    {
        // A fresh GUID folder keeps the two cases, and parallel runs, from sharing bundle files.
        string folder = Path.Combine(Path.GetTempPath(), "uv-mode-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // The manifest is itself a bundle, filed under the platform name, beside the raid
            // bundle it describes.
            var paths = new Dictionary<string, string> { ["raid"] = Path.Combine(folder, "raid"), [AssetBundleManager.PlatformName] = Path.Combine(folder, "manifest") };
            new BundleWriter("raid").AddText("Raid", "loot").WriteTo(paths["raid"]);
            var manifest = new BundleManifest();
            // The empty list means that raid depends on no other bundle.
            manifest.Add("raid", []);
            new BundleWriter(AssetBundleManager.PlatformName).AddManifest(manifest).WriteTo(paths[AssetBundleManager.PlatformName]);
            var bundles = AssetBundleManager.Instance;
            Assert.True(bundles.Init(paths));
            // Loading by asset name opens the bundle that holds it, which gives the way home
            // something to close.
            Assert.Equal("loot", bundles.LoadAsset<TextAsset>("Raid")?.Text);
            Assert.True(bundles.loadedAssetBundles.ContainsKey("raid"));
            controller.mapList = [new BuildingStruct { BuildingID = BuildingUnitID.DungeonHeard, LV = 2 }];
            MainGameModel.GlobalGameState = GameState.RePlaying;

            if (withWindow) ResourceService.ReturnToEditGuildWar();
            else ResourceService.ReturnToEdit();

            Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
            Assert.DoesNotContain("raid", bundles.loadedAssetBundles.Keys);
            // What is asked for again opens again.
            Assert.Equal("loot", bundles.LoadAsset<TextAsset>("Raid")?.Text);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
