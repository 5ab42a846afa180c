/*
 * Drives the home flow through its feature windows and checks where a close leads, which requests
 * go out and how the home screen behaves underneath. The constructor installs a recording
 * connection, stands closable windows at three prefab paths, starts the flow and enters the idle
 * home. Tests then raise button actions with Notify, run frames where work is delayed, and read
 * Current, Panel, the queued boxes and the recorded requests. Closing goes through CloseClick or
 * the newest back-key action. The last tests also create the home screen view, to follow its slide
 * out and back.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Shop;
using Umbervault.Game.Tests.Dungeon.View;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Tests.Flow.Editing;

/// <summary>The feature windows over the home: which opens, where closing returns, and what they hand back.</summary>
public class FeatureWindowTests : EditingTest
{
    /// <summary>
    /// Requests made by the flow land here instead of on a network. A test finds one by its CMD_ID
    /// and answers it by hand, so it decides when, and whether, a reply arrives.
    /// </summary>
    readonly RecordingConnection server;

    public FeatureWindowTests()
    {
        server = RecordingConnection.Install();
        foreach (var path in (string[])[MainGameView.MailBoxPath, MainGameView.BarrackPath, MainGameView.HatcheryPath])
            Stand(path, window => window.AddComponent<ClosableWindow>());
        // The bracketed states are the ones exercised here. The later arguments are places the
        // flow may leave for; entering one shows up in Calls, which the shop test reads.
        Start([StateID.EditoringState, StateID.EditoringOtherPanelState],
            StateID.EditoringAddBuildState, StateID.EditoringSelectBuildState, StateID.EditoringMoveBuildState, StateID.FightSearchOpponentState);
        // Starting from the idle home makes EditoringState the state before the first window,
        // which is where the closing tests expect to land.
        Enter(StateID.EditoringState);
    }

    /// <summary>
    /// Looked up afresh on each use. Its gbPanel and value describe the window showing now, so both
    /// change when one window replaces another.
    /// </summary>
    EditoringOtherPanelState Panel => State<EditoringOtherPanelState>();

    [Fact]
    public void A_window_opened_from_another_returns_past_it_to_the_state_before_the_first()
    {
        Notify(NormalEventArgs.Action.MailClick);
        // Kept before the next click, because gbPanel will then hold the shop and the mail window
        // could no longer be checked for destruction.
        var mail = Panel.gbPanel!;
        Notify(NormalEventArgs.Action.BuildClick);
        Assert.True(mail.IsDestroyed);
        Assert.Equal(OtherPanel.Store, Panel.value);
        Assert.NotNull(Panel.gbPanel);

        var shop = Panel.gbPanel!;
        // One close is enough: the flow goes straight to the idle home and does not step back to
        // the mail window that opened the shop.
        Notify(NormalEventArgs.Action.CloseClick);
        Assert.Equal((int)StateID.EditoringState, Current);
        Assert.True(shop.IsDestroyed);
        // A handler left behind would let the back key act for a state that has already been left.
        Assert.DoesNotContain(Keys.backActions, a => a.Target is EditoringOtherPanelState);
    }

    [Fact]
    public void The_back_key_closes_the_window_and_a_window_opened_during_a_move_returns_to_the_idle_home()
    {
        Notify(NormalEventArgs.Action.MailClick);
        // The last entry is the newest handler, so calling it stands in for pressing the back key.
        Keys.backActions[^1]();
        Assert.Equal((int)StateID.EditoringState, Current);

        // The move's own button handling opens the window as the home screen's buttons do.
        Controller.fsm!.SetCurrentStateNoUpdaste((int)StateID.EditoringMoveBuildState);
        // The window is entered straight from the move state with its kind as the argument. The
        // close must still end in EditoringState, so the return target is not simply whichever
        // state came before.
        Enter(StateID.EditoringOtherPanelState, [OtherPanel.Mail]);
        Keys.backActions[^1]();
        Assert.Equal((int)StateID.EditoringState, Current);
    }

    [Theory]
    [InlineData(OtherPanel.HatcheryGarrison, StateID.EditoringState)]
    [InlineData(OtherPanel.Hatchery, StateID.EditoringState)]
    // The guild window's arena list opens the hatchery over itself: the guild window stays after the choice.
    [InlineData(OtherPanel.Guild, StateID.EditoringOtherPanelState)]
    public void A_garrison_choice_closes_the_hatchery_s_own_window_one_frame_later(OtherPanel window, StateID after)
    {
        // The window kind travels as the transition argument, which lets one test body cover the
        // hatchery windows and the guild window.
        Controller.fsm!.PerformTransition((int)StateID.EditoringOtherPanelState, [window]);
        Notify(NormalEventArgs.Action.CloseStationed, new UserDevil { devilId = 3 });
        // The choice does not change the state inside the notification. For Hatchery the state is
        // still the panel here and becomes EditoringState after the frames below; for Guild it is
        // the panel both times.
        Assert.Equal((int)StateID.EditoringOtherPanelState, Current);
        Frames(2);
        Assert.Equal((int)after, Current);
    }

    [Fact]
    public void The_opponent_search_leaves_for_the_search_state()
    {
        Notify(NormalEventArgs.Action.BattleClick);
        // The search is raised while the battle window is showing, so the panel state is the one
        // that has to handle it and leave.
        Notify(NormalEventArgs.Action.FightSearchOpponent);
        Assert.Equal((int)StateID.FightSearchOpponentState, Current);
    }

    [Fact]
    public void A_challenger_invasion_click_without_a_stage_keeps_the_window_open()
    {
        Notify(NormalEventArgs.Action.BattleClick);
        var window = Panel.gbPanel;
        // No stage is passed with the click. The flow must then keep its state, the global game
        // state and the very same window instance, so closing and reopening an equal window would
        // fail the test.
        Notify(NormalEventArgs.Action.ChallengerInvasionClick);
        Assert.Equal((int)StateID.EditoringOtherPanelState, Current);
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
        Assert.Same(window, Panel.gbPanel);
    }

    /// <summary>
    /// Three days are 3 × 86400 = 259200 seconds. The limit is inclusive: a report exactly that old
    /// can be watched, and one second more rules it out.
    /// </summary>
    [Theory]
    [InlineData(259200, true)]
    [InlineData(259201, false)]
    public void A_report_is_replayed_up_to_three_days_old(long age, bool watched)
    {
        var report = new BattleReport { roomId = "r9", isReplayExit = true, createdTime = Now - age };
        Assert.Equal(watched, EditoringOtherPanelState.CanWatch(report));
        // This report is brand new but leaves isReplayExit unset, so age alone does not make a
        // report watchable.
        Assert.False(EditoringOtherPanelState.CanWatch(new BattleReport { roomId = "r9", createdTime = Now }));
    }

    [Fact]
    public void A_revenge_with_an_empty_army_shows_the_too_few_troops_box_and_never_covers_the_screen()
    {
        // An empty army must stop the revenge before anything is recorded or sent: one box is
        // queued, no room id is kept and no scouting request appears.
        UserData.instance.SetUserBattleHybridData([]);
        Notify(NormalEventArgs.Action.MailClick);
        Notify(NormalEventArgs.Action.RevengeClick, "attacker", "room1", RoomRevengeFlag.CanRevenge);
        Assert.IsType<MessageBox_PatternA>(Assert.Single(QueuedBoxes.All));
        Assert.True(string.IsNullOrEmpty(BattleModel.RevengeRoomId));
        Assert.DoesNotContain(CMD_ID.RevengeDetect, server.Types);
    }

    [Fact]
    public void A_revenge_with_troops_scouts_the_attacker_behind_the_curtain_and_a_refusal_tells_why()
    {
        // One stack of five troops is enough to pass the army check that stops the revenge in the
        // previous test.
        UserData.instance.SetUserBattleHybridData([new UserHybrid { hybridId = 130307, level = 1, count = 5 }]);
        Notify(NormalEventArgs.Action.MailClick);
        Notify(NormalEventArgs.Action.RevengeClick, "attacker", "room1", RoomRevengeFlag.CanRevenge);
        // The room id is already stored when the click returns, before the scouting request is
        // looked up.
        Assert.Equal("room1", BattleModel.RevengeRoomId);
        // The request is looked for after these frames, which give the curtain time to run. The
        // second wait does the same for the refusal, whose single box is then counted.
        Frames(60);
        var scout = server.Index(CMD_ID.RevengeDetect);
        server.Answer(scout, new RevengeDetectACK { revengeDetectResponseCode = RevengeDetectResponseCode.DefenderStatusIsOnline });
        Frames(60);
        Assert.Single(QueuedBoxes.All);
    }

    [Fact]
    public void A_guild_revenge_asked_by_the_player_cannot_be_taken_up()
    {
        UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        // With troops present, the too-few-troops check cannot be what stops this revenge. What
        // remains is that requestUserId equals the player's own id.
        UserData.instance.SetUserBattleHybridData([new UserHybrid { hybridId = 130307, level = 1, count = 5 }]);
        Notify(NormalEventArgs.Action.MailClick);
        Notify(NormalEventArgs.Action.GuildRevenge, new Protocol.Messages.Replay.GuildRevenge { requestUserId = "me", opponentUserId = "x", requestRoomId = "r" });
        Assert.True(string.IsNullOrEmpty(BattleModel.RevengeRoomId));
    }

    [Fact]
    public void A_building_bought_in_the_shop_leaves_for_placing_with_the_selection_dropped()
    {
        var room = Room(GoldRoom, 10, 10);
        // The shop's build button loads its preview from this path. The model and controller are
        // added because the assertions read the building data and the isAdd mark from them.
        Stand(BuildingService.GetBuildingPath("Bu002"), preview =>
        {
            preview.AddComponent<RoomModel>();
            preview.AddComponent<RoomController>();
        });
        // A building is selected beforehand so that the null check after the purchase shows the
        // selection being dropped.
        Model.selectBuildingObject = room;
        Notify(NormalEventArgs.Action.BuildClick);
        Notify(NormalEventArgs.Action.BuildButtonClick, BuildingService.GetBuildingData(GoldRoom, 1));
        Assert.Null(Model.selectBuildingObject);
        Assert.Same(BuildingService.GetBuildingData(GoldRoom, 1), Model.addBuildingObject!.GetComponent<BuildingModel>()!.buildingData);
        Assert.True(Model.addBuildingObject.GetComponent<BuildingController>()!.isAdd);
        // A recorded entry names the state entered, the state it came from and the arguments. This
        // one shows that the building data is handed to the placing state.
        Assert.Equal("EditoringAddBuildState.OnEnter(EditoringOtherPanelState,[Umbervault.Game.Dungeon.BuildingData])", Calls[^1]);
    }
    [Fact]
    public void A_window_slides_the_home_screen_out_and_its_close_slides_it_back_with_the_red_dots_refreshed()
    {
        var home = View.CreateUI()!.GetComponent<EditorUIView>()!;
        // The slide-in has to finish first, so that the later checks start from a home screen
        // fully in place.
        Frames(40);
        Assert.True(home.IsInAniOver());

        Notify(NormalEventArgs.Action.MailClick);
        Frames(40);
        Assert.True(home.IsOut);
        Assert.True(home.aniPlay!.IsAniName(EditorUIView.OutState));
        // A mail read while the window is open: its dot stays lit until the screen comes back.
        NotificationReadService.SetNotificationNotRead(NotificationType.Mail);
        UserData.instance.SetNotificationRead(NotificationType.Mail);
        // The mail is already marked read here, yet the dot is still lit. It goes out when the
        // close brings the screen back, as checked further down.
        Assert.True(home.mailNotifyObject!.ActiveSelf);

        // Another window opened from this one keeps the screen out, its slide not started over.
        Notify(NormalEventArgs.Action.BuildClick);
        Assert.True(home.IsOut);
        Assert.True(home.aniPlay.IsAniName(EditorUIView.OutState));
        // A normalized time of 1 or more means the slide-out clip has played to its end. Starting
        // it again would put the value back near 0.
        Assert.True(home.GetComponent<Engine.Animation.Animator>()!.GetCurrentStateInfo().NormalizedTime >= 1);

        Notify(NormalEventArgs.Action.CloseClick);
        Assert.Equal((int)StateID.EditoringState, Current);
        Assert.False(home.IsOut);
        Assert.False(home.mailNotifyObject.ActiveSelf);
        Frames(40);
        Assert.True(home.IsInAniOver());
    }
    [Fact]
    public void A_quest_hint_redrawn_under_a_window_waits_for_the_home_screen_to_come_back()
    {
        // The shield button opens the shop page from this prefab, so it has to stand before the
        // click.
        Stand(CommonService.StorePrefabPath);
        var home = View.CreateUI()!.GetComponent<EditorUIView>()!;
        Frames(40);
        var quests = Game.Quests.QuestService.Instance;
        var hint = new Engine.Scene.SceneObject("QuestHint");
        quests.questHint = hint.AddComponent<Game.Quests.UIQuestHint>();
        quests.RefreshUI();
        Assert.False(hint.ActiveSelf);

        // A room's upgrade ending under the shop page finishes a quest and redraws the bar: it stays away with the
        // screen, and comes in with it.
        Notify(NormalEventArgs.Action.AddShieldClick);
        Assert.True(home.IsOut);
        // A finished mission gives the hint something to show. It still stays inactive after the
        // refresh, because the home screen is out, and appears once the back key returns the
        // screen.
        Game.Quests.QuestModel.Instance.userQuestData.dungeonMission.Add(new Protocol.Messages.Missions.DungeonMission { missionId = 9, stage = 1, status = Protocol.Messages.Missions.MissionStates.Done });
        quests.RefreshUI();
        Assert.False(hint.ActiveSelf);

        Keys.backActions[^1]();
        Assert.False(home.IsOut);
        Assert.True(hint.ActiveSelf);
    }
    [Fact]
    public void The_shield_plus_slides_the_home_screen_out_under_the_shop_page_and_its_close_slides_it_back()
    {
        Stand(CommonService.StorePrefabPath);
        var home = View.CreateUI()!.GetComponent<EditorUIView>()!;
        Frames(40);

        // A refused worker page opens no window, so the screen stays in.
        Notify(NormalEventArgs.Action.AddWorkerClick);
        Assert.False(home.IsOut);

        Notify(NormalEventArgs.Action.AddShieldClick);
        Assert.NotNull(StoreMainController.instance);
        // Unlike the feature windows, the shop page opens over the idle state without a
        // transition, so the screen's slide cannot be tied to leaving EditoringState alone.
        Assert.Equal((int)StateID.EditoringState, Current);
        Assert.True(home.IsOut);
        Frames(40);
        Assert.True(home.aniPlay!.IsAniName(EditorUIView.OutState));

        Keys.backActions[^1]();
        Assert.False(home.IsOut);
        Frames(40);
        Assert.True(home.IsInAniOver());
    }
}
