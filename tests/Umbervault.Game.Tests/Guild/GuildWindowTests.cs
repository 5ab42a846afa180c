/*
 * Drives the guild window through its states and checks which page shows, which pages survive
 * between visits and where buttons, the back key and server answers lead. InGuild, when used, must
 * run before Window, because the first state is picked from UserData while Window runs its two
 * frames. PerformTransition, a button or a notification then moves the window on. Tests that
 * install RecordingConnection do so before the window exists, so its requests are recorded and can
 * be counted or answered.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Create;
using Umbervault.Game.Guild.Home;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Game.Tests.UI;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Guild;

public class GuildWindowTests : UiTest
{
    /// <summary>
    /// The window ends up on InfoMain for a player with a guild and on TourMain for one without.
    /// Callers get the controller, from which the view and the state machine are reached.
    /// </summary>
    static GuildMainController Window()
    {
        var window = new SceneObject("Guild");
        window.AddComponent<GuildMainModel>();
        window.AddComponent<GuildMainView>();
        var controller = window.AddComponent<GuildMainController>();
        Frames(2);
        return controller;
    }

    /// <summary>
    /// The player becomes master and sole member of g1. The guild info is blank but not null, so
    /// pages that read the record find one.
    /// </summary>
    static void InGuild()
    {
        UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        UserData.instance.SetGuildData(new GuildData { guildId = "g1", guildInfo = new GuildInfo() });
        UserData.instance.SetGuildMembers([new GuildMember { userId = "me", guildMemberRank = GuildMemberRank.Master }]);
    }

    [Fact]
    public void A_window_destroyed_from_outside_leaves_its_screen_so_no_back_key_action_of_it_stays()
    {
        InGuild();
        var window = Window();
        window.PerformTransition(StateID.Member);
        // Confirms that the member screen did register an action; without this the check after the
        // destruction could pass with nothing to remove.
        Assert.Contains(Keys.backActions, a => a.Target is GuildFSMState);
        // Destroying the object skips PerformTransition, so the window's own teardown has to leave
        // the current screen, drop its action and clear the static instance.
        SceneObject.DestroyImmediate(window.SceneObject);
        Assert.DoesNotContain(Keys.backActions, a => a.Target is GuildFSMState);
        Assert.Null(GuildMainController.instance);
    }

    /// <summary>
    /// Both pages open the same table through different actions, and the table must return to
    /// whichever page opened it.
    /// </summary>
    [Theory]
    [InlineData(StateID.InfoMain, GuildEventArgs.Action.GuildPrivilegeClick)]
    [InlineData(StateID.Member, GuildEventArgs.Action.AuthorityClick)]
    public void The_back_key_closes_the_rank_rights_first_and_leaves_the_page_that_opened_them(StateID opener, GuildEventArgs.Action open)
    {
        InGuild();
        var window = Window();
        window.PerformTransition(opener);
        // The click is handed straight to the opener's state, as its page would do, without
        // needing the button.
        window.fsm!.GetState((int)opener)!.OnNotification(null, GuildEventArgs.CreateInstance([open]));
        var table = window.view!.made.authorityView!;
        Assert.True(table.SceneObject.ActiveSelf);

        // One press may undo one layer only: the table goes and the state stays.
        Keys.ShowQuitMsg();

        Assert.False(table.SceneObject.ActiveSelf);
        Assert.Equal(opener, window.CurrentState);
        // The table's own action must go with it, or the next press would be spent on a table
        // already hidden.
        Assert.DoesNotContain(Keys.backActions, a => a.Target is Game.Guild.Members.AuthorityView);
    }

    /// <summary>
    /// Each button leads to its own page, but both must leave the mine hidden and whole, ready for
    /// a second entry.
    /// </summary>
    [Theory]
    [InlineData(false, StateID.InfoMain)]
    [InlineData(true, StateID.Treasury)]
    public void The_mine_s_buttons_lead_to_the_guild_s_page_or_the_treasure_house_and_the_mine_waits_for_the_next_visit(bool treasury, StateID next)
    {
        RecordingConnection.Install();
        InGuild();
        var window = Window();
        window.PerformTransition(StateID.Mine);
        // The mine consists of two objects, the button screen and the digging piece. Both are held
        // here so that the second visit can be compared with the first.
        var screen = SceneObject.FindObjectOfType<Game.Guild.Mine.GuildMineUIView>()!;
        var piece = Game.Guild.Mine.GuildMineController.instance!;

        (treasury ? screen.treasuryViewBtn! : screen.CloseViewBtn!).OnUiClick();

        Assert.Equal(next, window.CurrentState);
        Assert.False(piece.SceneObject.ActiveSelf);
        // Same references on return show that neither object was rebuilt, and the piece must also
        // be switched on again.
        window.PerformTransition(StateID.Mine);
        Assert.Same(screen, SceneObject.FindObjectOfType<Game.Guild.Mine.GuildMineUIView>());
        Assert.Same(piece, Game.Guild.Mine.GuildMineController.instance);
        Assert.True(piece.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_mine_s_resource_bar_shows_the_honor_and_jewels_owned_and_follows_what_a_dig_spends()
    {
        RecordingConnection.Install();
        InGuild();
        // The stores are set before the page opens, since the bar takes its first numbers from
        // them on entry.
        var owned = UserData.instance.userOwnedResources = new UserOwnedResourcesData { honorPoint = new ResourcesValue(3000), jewels = new ResourcesValue(40) };
        var window = Window();

        window.PerformTransition(StateID.Mine);
        var bar = SceneObject.FindObjectOfType<Game.Guild.Mine.GuildMineUIView>()!.resourceInfoView!;
        // The tween's target is read and not the label, so no frames are needed for the count to
        // run to its end.
        Assert.Equal((3000, 40), (bar.tweenGuild!.to, bar.tweenJewel!.to));

        // No transition follows the spending, so the bar can reach 3000 - 1000 = 2000 and 40 - 5 =
        // 35 only by listening to the stores.
        owned.honorPoint!.Spend(1000);
        owned.jewels!.Spend(5);
        Assert.Equal((2000, 35), (bar.tweenGuild.to, bar.tweenJewel.to));
    }

    [Fact]
    public void The_assistance_page_is_kept_hidden_between_visits_and_shows_the_list_it_is_entered_with_each_time()
    {
        var server = RecordingConnection.Install();
        InGuild();
        // The guild room stands at level 1, the same level as the altar row below, whose 5 honors
        // for each help appear in the final count.
        UserData.instance.AddUserBuildingStruct(new BuildingStruct { BuildingUID = 9, BuildingID = Game.Dungeon.BuildingUnitID.GuildRoom, LV = 1 });
        // The daily maximum of 40 is the right-hand label of the panel's honor count.
        Game.Data.Tables.StaticTableData.instance.SetGuildLevelEffectSettingList([new Protocol.Tables.Guild.GuildLevelEffectSetting { lv = 1, dailyMaxHelpHonor = 40 }]);
        Game.Data.Tables.StaticTableData.instance.SetGuildAltarLevelSettingList([new Protocol.Tables.Guild.GuildAltarLevelSetting { guildAltarLevel = 1, getHonors = 5 }]);
        // Each list has its own number of requests and honor gained, so a visit that showed the
        // earlier list would be noticed in both the rows and the label.
        static GetGuildAssistRequestACK Requests(int count, int gained)
        {
            var list = new GetGuildAssistRequestACK { dailyGainHonor = gained };
            for (int i = 0; i < count; i++) list.requests.Add(new GuildAssistRequest { requestAssistId = "r" + i, requestUserName = "ally" + i });
            return list;
        }
        // Hidden rows are counted as well, so rows merely switched off instead of removed would
        // still show up.
        static int Rows(Game.Guild.Assist.GuildSupportController panel) =>
            panel.view!.uI!.barGrid!.SceneObject.GetComponentsInChildren<Game.Guild.Assist.SupportBarView>(true).Count;
        var window = Window();

        window.PerformTransition(StateID.Support, [Requests(2, 10)]);
        var panel = SceneObject.FindObjectOfType<Game.Guild.Assist.GuildSupportController>()!;
        Assert.Equal(2, Rows(panel));
        window.PerformTransition(StateID.InfoMain);
        // Leaving hides the panel; the Same check on the next visit shows that it was not
        // destroyed.
        Assert.False(panel.SceneObject.ActiveSelf);

        window.PerformTransition(StateID.Support, [Requests(1, 30)]);
        Assert.Same(panel, SceneObject.FindObjectOfType<Game.Guild.Assist.GuildSupportController>());
        Assert.True(panel.SceneObject.ActiveSelf);
        // One row and not three: the second list replaces the first and is not added to it.
        Assert.Equal(1, Rows(panel));
        Assert.Equal(("30", "/40"), (panel.view!.uI!.infoContentLLabel!.Text, panel.view.uI.infoContentRLabel!.Text));

        // The panel's buttons are answered by the window's assistance screen, once: one help for all, then the way back.
        Frames(1);
        panel.view.uI.infoButton!.OnUiClick();
        // The rows empty at the click, before any server answer, and the honor moves at once from
        // 30 to 35, one request at 5 and still under 40.
        Assert.Equal(0, Rows(panel));
        Assert.Equal("35", panel.view.uI.infoContentLLabel.Text);
        // The page has been entered twice by now. A listener left from the first visit would send
        // a second request.
        Assert.Single(server.Types, t => t == CMD_ID.AssistGuildMemberRequest);
        panel.view.uI.closeButton!.OnUiClick();
        Assert.Equal(StateID.InfoMain, window.CurrentState);
    }

    /// <summary>
    /// The second value is where the back key leads. Reinforcement goes back to the reinforcement
    /// list, one page up, and the others to the guild's page.
    /// </summary>
    [Theory]
    [InlineData(StateID.Revenge, StateID.InfoMain)]
    [InlineData(StateID.ReinforcementList, StateID.InfoMain)]
    [InlineData(StateID.Reinforcement, StateID.ReinforcementList)]
    [InlineData(StateID.Treasury, StateID.InfoMain)]
    public void The_revenge_reinforcement_and_treasure_pages_are_kept_hidden_between_visits(StateID state, StateID back)
    {
        RecordingConnection.Install();
        InGuild();
        var window = Window();
        // Single makes this a check too: it throws if no kept page is active or if two are active
        // at once.
        static SceneObject Shown(GuildMainController window) =>
            window.SceneObject.GetComponentsInChildren<IKeptPage>(true).Cast<Component>().Select(p => p.SceneObject).Single(p => p.ActiveSelf);

        // The revenge page needs a list on its first entry. The same argument is passed for the
        // other states so that one body serves all cases.
        window.PerformTransition(state, [new Protocol.Messages.Replay.GetGuildRevengeListACK()]);
        var page = Shown(window);
        Keys.ShowQuitMsg();
        Assert.Equal(back, window.CurrentState);
        // Alive and inactive together tell a hidden page from a destroyed one.
        Assert.True(Umbervault.Engine.EngineObject.IsAlive(page));
        Assert.False(page.ActiveSelf);

        // No list is passed this time, so a return visit must work with what the page already
        // holds.
        window.PerformTransition(state);
        Assert.Same(page, Shown(window));
    }

    /// <summary>
    /// Maps a state to the view property that makes its page. An unmapped state throws, so a new
    /// case cannot pass without an entry here.
    /// </summary>
    static Component? PageGetter(GuildMainView view, StateID state) => state switch
    {
        StateID.Revenge => view.revengeView,
        StateID.Support => view.supportView,
        StateID.Reinforcement => view.reinforcementView,
        StateID.ReinforcementList => view.reinforcementListView,
        StateID.Treasury => view.treasuryHouseView,
        StateID.Mine => view.guildMineUIView,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };

    // The screens show the page the window's getter made; the window fills it from the entry's list, so making it asks
    // the server for nothing (the mine alone fetches its bricks).
    [Theory]
    [InlineData(StateID.Revenge)]
    [InlineData(StateID.Support)]
    [InlineData(StateID.Reinforcement)]
    [InlineData(StateID.ReinforcementList)]
    [InlineData(StateID.Treasury)]
    [InlineData(StateID.Mine)]
    public void Each_feature_page_is_made_once_by_the_window_s_getter_and_its_screen_shows_that_page(StateID state)
    {
        var server = RecordingConnection.Install();
        InGuild();
        var window = Window();
        var view = window.view!;

        // The assistance screen gets its own type of list; the other states are given an empty
        // revenge list.
        window.PerformTransition(state, [state == StateID.Support ? new GetGuildAssistRequestACK() : new Protocol.Messages.Replay.GetGuildRevengeListACK()]);
        var page = PageGetter(view, state)!;
        // A page's component may sit below the object that is shown and hidden, so the root is
        // asked from the view. It must be a direct child of the window.
        var root = view.PageRoot(page);
        Assert.Same(window.Transform, root.Transform.Parent);
        Assert.True(root.ActiveSelf);
        Assert.DoesNotContain(server.Types, t => t is CMD_ID.GetGuildRevengeList or CMD_ID.GetGuildAssistRequest);

        // The troop page is left for the reinforcement list, its parent page, and the others for
        // the guild's page.
        window.PerformTransition(state == StateID.Reinforcement ? StateID.ReinforcementList : StateID.InfoMain);
        Assert.False(root.ActiveSelf);
        // Reading the getter again after the page was hidden must return the same component and
        // not make a second one.
        Assert.Same(page, PageGetter(view, state));
        // The mine has a second object beside its screen, and the view must hold the same one as
        // the controller's static instance.
        if (state == StateID.Mine) Assert.Same(Game.Guild.Mine.GuildMineController.instance!.SceneObject, view.miningView);
    }

    [Fact]
    public void The_reinforcement_pages_are_two_objects_of_one_template()
    {
        RecordingConnection.Install();
        InGuild();
        var view = Window().view!;
        // With one shared root, hiding one page on a transition would hide the other as well.
        Assert.NotSame(view.PageRoot(view.reinforcementView!), view.PageRoot(view.reinforcementListView!));
    }

    [Fact]
    public void The_reinforcement_pages_speak_to_the_window_s_screens_the_request_is_logged_and_each_close_leads_one_page_back()
    {
        RecordingConnection.Install();
        InGuild();
        var window = Window();
        // Both pages come from one template, so a component type may exist in hidden copies too.
        // The search includes those and keeps the one on an active page's root.
        static T Shown<T>() where T : Component =>
            SceneObject.FindObjectsOfType<T>(true).Single(v => v.SceneObject.GetComponent<IKeptPage>() is Component page && page.SceneObject.ActiveSelf);

        window.PerformTransition(StateID.ReinforcementList);
        var list = Shown<Game.Guild.Reinforce.ReinforcementListView>();
        Assert.Same(window, list.window);
        list.OpenRequestMsgInput();
        list.uI!.msgInput!.Value = "Send goblins";
        // Counting first limits the search to lines written by the confirm click.
        int before = Logged.Count;
        list.uI.msgInputConfirmButton!.OnUiClick();
        Assert.Contains(Logged.Skip(before), line => line.Text == "Send goblins");
        // Confirming neither changes the screen nor closes the input, so the player still sees the
        // message typed.
        Assert.Equal(StateID.ReinforcementList, window.CurrentState);
        Assert.True(list.uI.msgInputParent!.ActiveSelf);
        list.uI.closeButton!.OnUiClick();
        Assert.Equal(StateID.InfoMain, window.CurrentState);

        // The troop page is entered straight from the guild's page, yet its close leads to the
        // list: the way back is fixed by the page and not by the route taken.
        window.PerformTransition(StateID.Reinforcement);
        var troops = Shown<Game.Guild.Reinforce.ReinforcementView>();
        Assert.Same(window, troops.window);
        troops.closeButton!.OnUiClick();
        Assert.Equal(StateID.ReinforcementList, window.CurrentState);
    }

    [Fact]
    public void The_troop_page_is_the_barracks_panel_with_its_tabs_and_the_player_s_stores_which_follow_what_is_spent()
    {
        RecordingConnection.Install();
        InGuild();
        // Gold and souls have a maximum and jewels do not, and the panel must read both kinds.
        var owned = UserData.instance.userOwnedResources = new UserOwnedResourcesData
        {
            gold = new ResourcesValueWithMaxValue(1200, 5000, false), souls = new ResourcesValueWithMaxValue(300, 1000, false), jewels = new ResourcesValue(40),
        };
        var window = Window();
        window.PerformTransition(StateID.Reinforcement);
        var ui = window.view!.reinforcementView!.uIBarrackPanel!;
        // The targets of the counting tweens are compared, so the numbers hold before any
        // animation has run.
        Assert.Equal((1200, 300, 40), (ui.ownedGoldTweenValue!.to, ui.ownedSoulTweenValue!.to, ui.ownedJewelTweenValue!.to));

        // Gold falls from 1200 to 1000 and jewels from 40 to 35 while the page is open, so the
        // panel must follow each store's changes.
        owned.gold!.Spend(200);
        owned.jewels!.Spend(5);
        Assert.Equal((1000, 35), (ui.ownedGoldTweenValue.to, ui.ownedJewelTweenValue.to));

        Frames(1);
        // The army tab is the one open on entry, before anything has been tapped.
        Assert.True(ui.uIViewArmyPage!.ActiveSelf);
        // A tap reaches every piece of the tab, as the pointer's would.
        ui.trainingTabButton!.SceneObject.SendMessage("OnUiClick");
        Frames(1);
        // Tabs exclude each other: opening the training page must also close the army page.
        Assert.True(ui.uITrainingPage!.ActiveSelf);
        Assert.False(ui.uIViewArmyPage.ActiveSelf);
    }

    [Fact]
    public void The_treasure_house_s_boxes_tell_the_house_and_its_close_tells_the_window_s_screen_which_leads_to_the_guild_s_page()
    {
        RecordingConnection.Install();
        InGuild();
        var window = Window();
        var heard = new List<Game.Guild.Treasure.TreasureHouseEventArgs.Action>();
        window.PerformTransition(StateID.Treasury);
        var house = SceneObject.FindObjectOfType<Game.Guild.Treasure.TreasureHouseController>()!.houseView!;
        // The listener records the first item of each notice, or the default action if that item
        // is of another kind, so an unexpected notice would still lengthen the list.
        house.AddNotify((_, e) => heard.Add(((Game.Guild.Treasure.TreasureHouseEventArgs)e).model![0] is Game.Guild.Treasure.TreasureHouseEventArgs.Action a ? a : default));
        int boxes = house.boxList.Count;
        // At least two boxes are needed, so that deleting one leaves some for the closing to
        // clear.
        Assert.True(boxes > 1);

        var first = house.boxList[0];
        first.OpenBtn!.OnUiClick();
        // Opening a box marks it as received and keeps it in the list; the delete button then
        // removes it.
        Assert.True(first.ReceivedGo!.ActiveSelf);
        first.DelBtn!.OnUiClick();
        Assert.Equal(boxes - 1, house.boxList.Count);
        // Handling boxes must not move the window, since only the close button leads away.
        Assert.Equal(StateID.Treasury, window.CurrentState);

        house.CloseBtn!.OnUiClick();
        Assert.Equal(StateID.InfoMain, window.CurrentState);
        // Closing empties both the list and the grid's children; clearing one alone would leave
        // stale boxes for the next visit.
        Assert.Empty(house.boxList);
        Assert.Equal(0, house.BoxGridTrans!.ChildCount);
        // CloseView is the only notice heard, so opening and deleting boxes stay inside the house
        // and do not reach its listeners.
        Assert.Equal([Game.Guild.Treasure.TreasureHouseEventArgs.Action.CloseView], heard);
    }

    [Fact]
    public void The_revenge_list_entered_without_a_list_shows_the_posts_it_showed_before_and_its_close_leads_to_the_guild_s_page()
    {
        RecordingConnection.Install();
        InGuild();
        var window = Window();
        var posts = new Protocol.Messages.Replay.GetGuildRevengeListACK();
        posts.guildRevenges.Add(new Protocol.Messages.Replay.GuildRevenge { opponentUserName = "raider", requestUserId = "ally" });
        // The view is looked up at each call, so the count is taken from the page found at that
        // moment.
        static int Rows() => SceneObject.FindObjectOfType<Game.Guild.Revenge.RevengeView>()!.uI!.barGrid!.SceneObject
            .GetComponentsInChildren<Game.Guild.Revenge.RevengeBarView>(true).Count;

        window.PerformTransition(StateID.Revenge, [posts]);
        window.PerformTransition(StateID.InfoMain);
        // Entered without a list, the page must keep its earlier post. One row means it was
        // neither lost nor drawn twice.
        window.PerformTransition(StateID.Revenge);

        Assert.Equal(1, Rows());
        Frames(1);
        SceneObject.FindObjectOfType<Game.Guild.Revenge.RevengeView>()!.uI!.closeButton!.OnUiClick();
        Assert.Equal(StateID.InfoMain, window.CurrentState);
    }

    [Fact]
    public void A_revenge_post_tapped_on_the_list_goes_to_the_window_s_listeners()
    {
        RecordingConnection.Install();
        InGuild();
        var window = Window();
        var post = new Protocol.Messages.Replay.GuildRevenge { opponentUserName = "raider", requestUserId = "ally" };
        var heard = new List<object?>();
        // The listener is added before the transition, so a notice raised by merely entering the
        // page would break the Single check at the end.
        window.AddNotify((_, e) => heard.Add(((GuildEventArgs)e).Payload<Protocol.Messages.Replay.GuildRevenge>()));
        window.PerformTransition(StateID.Revenge, [new Protocol.Messages.Replay.GetGuildRevengeListACK()]);

        // The tap is given to the current state and not to the window, so the state itself has to
        // pass it on with the same post object.
        window.fsm!.currentState!.OnNotification(window, GuildEventArgs.CreateInstance([GuildEventArgs.Action.RevengeClick, post]));

        Assert.Same(post, Assert.Single(heard));
    }

    [Fact]
    public void Being_expelled_with_the_window_open_leads_to_the_entry_screen()
    {
        InGuild();
        var window = Window();
        Assert.Equal(StateID.InfoMain, window.CurrentState);
        // No frame runs between the expulsion and the check, so the window must change state
        // inside the event.
        UserData.instance.KickedFromGuild();
        Assert.Equal(StateID.TourMain, window.CurrentState);
    }

    /// <summary>
    /// The error says that the player is in no guild, which amounts to the same end as success, so
    /// both must clear the guild.
    /// </summary>
    [Theory]
    [InlineData(ErrorMsg.YouAreNotInGuild)]
    [InlineData(ErrorMsg.None)]
    public void Any_answer_to_leaving_leaves_the_guild_and_shows_the_entry_screen(ErrorMsg answer)
    {
        var server = RecordingConnection.Install();
        InGuild();
        var window = Window();
        ((InfoMain)window.fsm!.GetState((int)StateID.InfoMain)!).Quit();
        // The request needs frames to go out before its index can be looked up among those
        // recorded.
        Frames(3);
        server.Answer(server.Index(CMD_ID.GuildQuit), new GuildQuitACK { errorMsg = answer });
        // The answer is handled in later frames, and only then are the guild and the state
        // checked.
        Frames(3);
        Assert.False(UserData.instance.HasGuild());
        Assert.Equal(StateID.TourMain, window.CurrentState);
    }

    [Fact]
    public void The_back_key_from_the_search_takes_a_guild_s_page_and_members_away_with_it()
    {
        RecordingConnection.Install();
        UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        var window = Window();
        window.PerformTransition(StateID.Join);
        var view = window.view!;
        // Both pages are shown by hand over the search, as when a found guild's details are open,
        // so leaving Join has to hide them although they are not the search's own page.
        view.infoMainView!.Show(true);
        view.memberView!.Show(true);
        Keys.ShowQuitMsg();
        // Only the departure from Join is pinned here, not the screen that follows.
        Assert.NotEqual(StateID.Join, window.CurrentState);
        Assert.False(view.infoMainView.SceneObject.ActiveSelf);
        Assert.False(view.memberView.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_guild_the_server_refused_gives_the_jewels_back()
    {
        UserData.instance.userOwnedResources = new UserOwnedResourcesData { jewels = new ResourcesValue(500) };
        UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        var window = Window();
        var create = (Create)window.fsm!.GetState((int)StateID.Create)!;
        // The price is taken before the answer comes, leaving 400. The refusal is then handed over
        // with the same price of 100, which must bring the count back to 500.
        UserData.instance.userOwnedResources!.jewels!.Spend(100);
        create.CreateGuildACK(new GuildCreateACK { errorMsg = ErrorMsg.GuildNameAlreadyExist }, 100);
        Assert.Equal(500, UserData.instance.userOwnedResources.jewels.value);
        Assert.False(UserData.instance.HasGuild());
    }

    // A turned-away applicant leaves no gap: the rows below move up in the same frame, and a new list starts from the top.
    [Fact]
    public void The_applicant_rows_close_up_after_one_goes_and_a_new_list_replaces_them()
    {
        InGuild();
        var window = Window();
        var panel = window.view!.checkGuildMemberView!;
        panel.Show(true);
        panel.Open([new GuildApplicants { userId = "a", userName = "Ash" }, new GuildApplicants { userId = "b", userName = "Bram" }, new GuildApplicants { userId = "c", userName = "Cole" }]);
        Frames(1);
        // Positions are recorded after a frame, once the rows have been laid out, and serve as the
        // slots for the later checks.
        var places = panel.checkGuildMemberItemViews.Select(r => r.Transform.LocalPosition).ToList();
        // Three distinct places show that the rows are really spread out; if they all lay on one
        // spot, the comparisons below would prove nothing.
        Assert.Equal(3, places.Distinct().Count());

        panel.Remove("b");
        Frames(1);
        Assert.Equal(["a", "c"], panel.checkGuildMemberItemViews.Select(r => r.guildApplicant!.userId));
        // Cole must now stand where Bram stood, so the two rows left fill the first two slots.
        Assert.Equal(places[..2], panel.checkGuildMemberItemViews.Select(r => r.Transform.LocalPosition));

        panel.Open([new GuildApplicants { userId = "d", userName = "Dusk" }]);
        Frames(1);
        Assert.Equal(places[0], Assert.Single(panel.checkGuildMemberItemViews).Transform.LocalPosition);
        // The grid is counted besides the list, so old rows dropped from the list but left in the
        // scene would be caught.
        Assert.Equal(1, panel.grid!.ChildCount);
    }

    // The founding page names a chosen language as the chooser and the guild page do.
    [Fact]
    public void A_founder_choosing_the_language_for_everyone_reads_it_in_their_own_language()
    {
        Game.Data.Localization.LoadCSV($"key,EN,TC\n{Text.GuildLanguageInternational},International,國際\n");
        // The setting names language 1 International, so 國際 on the label can only come from the TC
        // text.
        Game.Data.Localization.language = "TC";
        Game.Data.Tables.StaticTableData.instance.SetGuildLanguageSettingList(
            [new Protocol.Tables.Guild.GuildLanguageSetting { id = 1, name = "International" }, new Protocol.Tables.Guild.GuildLanguageSetting { id = 2, name = "English" }]);
        UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        var window = Window();
        window.PerformTransition(StateID.Create);
        var create = (Create)window.fsm!.GetState((int)StateID.Create)!;
        // Starting from English makes sure that the 1 found at the end comes from the chooser.
        create.guildLanguage = 2;
        create.SelectGuildLanguage();
        var chooser = window.view!.made.selectLanguageView!;
        chooser.Select(1);
        chooser.yesButton!.OnUiClick();

        // The stored id and the label are checked apart, since confirming has to update both.
        Assert.Equal(1, create.guildLanguage);
        Assert.Equal("國際", window.view.made.createView!.languageLabel!.Text);
    }

    [Fact]
    public void A_guild_whose_record_has_not_come_opens_its_page_and_waits_for_it()
    {
        UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        // Only the id is stored, with no guild info. That alone must count as having a guild, and
        // the page must open without reading a record.
        UserData.instance.SetGuildID("g1");
        Assert.Equal(StateID.InfoMain, Window().CurrentState);
    }

    [Fact]
    public void The_own_guild_s_privileges_show_the_rank_rights_until_the_page_is_left_and_its_war_button_asks_the_flow_for_the_war()
    {
        InGuild();
        var window = Window();
        var page = window.fsm!.GetState((int)StateID.InfoMain)!;
        // The war is asked for through the home view's listeners, so a home view must exist to
        // hear the request.
        var home = new SceneObject("Home").AddComponent<Game.Dungeon.MainGameView>();
        var heard = new List<object?>();
        home.AddNotify((_, e) => heard.Add(e is Game.Core.Events.NormalEventArgs { model: [var first, ..] } ? first : null));

        page.OnNotification(null, GuildEventArgs.CreateInstance([GuildEventArgs.Action.GuildPrivilegeClick]));
        Assert.True(window.view!.authorityView!.SceneObject.ActiveSelf);
        // Leaving by a transition, not by the back key, must close the table too, as it would
        // otherwise lie over the next page.
        window.PerformTransition(StateID.Treasury);
        Assert.False(window.view.made.authorityView!.SceneObject.ActiveSelf);

        // The state is notified while Treasury is the current one; its answer to the war button
        // does not depend on being current.
        page.OnNotification(null, GuildEventArgs.CreateInstance([GuildEventArgs.Action.GuildWar]));
        Assert.Equal([Game.Core.Events.NormalEventArgs.Action.GuildClick], heard);
    }

    /// <summary>
    /// One page object serves both cases, so showing a found guild must not switch off the halls
    /// that the own guild has.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_guild_screen_s_page_keeps_the_halls_for_the_own_guild_and_for_a_guild_found_in_the_search(bool own)
    {
        RecordingConnection.Install();
        if (own) InGuild();
        else UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        var window = Window();
        if (!own)
        {
            window.PerformTransition(StateID.Join);
            // The found guild has another id and is wrapped in the search's GuildData type, which
            // is what the detail click carries.
            var found = new Game.Guild.Join.GuildData(new GuildData { guildId = "g2", guildInfo = new GuildInfo() });
            window.fsm!.currentState!.OnNotification(null, GuildEventArgs.CreateInstance([GuildEventArgs.Action.JoinDetailClick, found]));
        }
        var page = window.view!.made.infoMainView!;

        Assert.True(page.SceneObject.ActiveSelf);
        // The button's name is given as the failure message, so a missing hall can be told from
        // the others.
        Assert.All([page.mineButton, page.reinforcementButton, page.treasuryButton, page.guildPrivilegeButton, page.guildWarButton, page.guildAreanButton],
            hall => Assert.True(hall!.SceneObject.ActiveSelf, hall.SceneObject.Name));
    }
}
