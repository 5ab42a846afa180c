/*
 * Covers what happens on reaching the idle home: workers are sent out, the quest hint is
 * refreshed, and the daily announcement and the offline report appear in turn. The constructor
 * sets a user id and replaces the quest hint link with a counter. Tests prepare the stored watch
 * time, the tutorial marker or a report first, then start the flow and enter a state, since these
 * are read on entry. Closing a panel goes through the back key, the close action or the view
 * model.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup.LoginReport;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Tests.Flow.Editing;

public class HomeIdleTests : EditingTest
{
    const string UserId = "u7";
    int questHints;

    public HomeIdleTests()
    {
        // The announcement's watch time is stored under a key that begins with this id, so the id
        // must be set before the home is entered.
        UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = UserId });
        ServiceLinks.refreshQuestHint = () => questHints++;
    }

    static readonly StateID[] Idle = [StateID.EditoringInitState, StateID.EditoringState, StateID.EditoringPostState];

    /// <summary>
    /// One battle report is enough to make the offline report worth showing; with an empty list it
    /// stays closed.
    /// </summary>
    void Report() => UserData.instance.loginReportData.BattleReportDuringOffline.Add(new BattleReport { roomId = "r1" });

    /// <summary>
    /// A view model that does not exist yet gives null, which the pattern treats as not open.
    /// </summary>
    static bool ReportOpen() => UIMgr.instance.GetViewModel<VM_LoginReport>(false) is { Visible: true };

    [Fact]
    public void Entering_the_home_sends_a_worker_to_every_job_and_hands_over_once_the_home_screen_has_slid_in()
    {
        Heart(18, 18);
        Building(GoldRoom, 5, 5, lv: 0).buildModel.buildingState!.Status = BuildingStatus.Upgrade;
        Building(Hall, 10, 5).buildModel.buildingState!.Status = BuildingStatus.Complete;
        // This hall gets neither an upgrading nor a complete status, so it has no job and must be
        // missing from the worker targets.
        Building(Hall, 14, 5);
        Start(Idle, StateID.EditoringSelectBuildState);
        View.InitUI();

        Enter(StateID.EditoringInitState);
        Assert.Contains("Residents Editoring", Calls);
        // Targets read as id@row,column: the upgrading gold room at 5,5 and the completed hall at
        // 10,5.
        Assert.Equal(["210002@5,5", "210020@10,5"], WorkerTargets());
        Assert.Equal((int)StateID.EditoringInitState, Current);
        Frames(60);
        Assert.Equal((int)StateID.EditoringState, Current);
    }

    [Theory]
    [InlineData(StateID.EditoringInitState, 1)]
    [InlineData(StateID.EditoringSelectBuildState, 0)]
    public void The_quest_hint_is_refreshed_on_entering_the_idle_state_except_from_a_selection(StateID from, int refreshes)
    {
        // The tutorial marker keeps the announcement and the report away, leaving the hint counter
        // as the thing under test.
        LocalDataService.SaveStringData(Constants.Key.FromTeachToEditoring, "FromTeach");
        Start([StateID.EditoringState], StateID.EditoringInitState, StateID.EditoringSelectBuildState);
        // Sets where the flow comes from without going through a normal transition, so that the
        // following entry sees the chosen source state.
        Controller.fsm!.SetCurrentStateNoUpdaste((int)from);
        Enter(StateID.EditoringState);
        Assert.Equal(refreshes, questHints);
    }

    [Fact]
    public void The_first_entry_of_a_day_shows_the_announcement_and_the_report_only_after_it_closes()
    {
        Report();
        Start(Idle);
        Enter(StateID.EditoringState);
        var idle = State<EditoringState>();
        Assert.NotNull(idle.announcementPanel);
        Assert.False(ReportOpen());
        // The watch time is kept twice, as text in local storage and as a number in the user data,
        // and both must be updated.
        Assert.Equal(Now.ToString(CultureInfo.InvariantCulture),
            LocalDataService.GetStringData(UserId + Constants.Key.LastWatchDailyAnnouncementTime));
        Assert.Equal(Now, UserData.instance.GetlastWatchDailyAnnouncementTime());

        // Closing the announcement is what lets the report open, and it must also take its own
        // back-key handler away.
        Keys.backActions[^1]();
        Assert.Null(idle.announcementPanel);
        Assert.True(ReportOpen());
        Assert.DoesNotContain(Keys.backActions, a => a.Target == idle);

        UIMgr.instance.GetViewModel<VM_LoginReport>(false)!.Close();
        // Closing the report empties the list, so a later entry finds nothing to show.
        Assert.Empty(UserData.instance.loginReportData.BattleReportDuringOffline);
    }

    [Fact]
    public void A_second_entry_the_same_day_shows_only_the_report_and_only_while_it_holds_reports()
    {
        // A watch time one minute ago counts as the same day, which suppresses the announcement.
        UserData.instance.SetLastWatchDailyAnnouncementTime(Now - 60);
        Start(Idle);
        Enter(StateID.EditoringState);
        Assert.Null(State<EditoringState>().announcementPanel);
        Assert.False(ReportOpen());

        Report();
        // Leaving through the init state makes the next line a fresh entry, where the newly added
        // report is noticed.
        Enter(StateID.EditoringInitState);
        Enter(StateID.EditoringState);
        Assert.True(ReportOpen());
    }

    [Fact]
    public void Just_after_the_tutorial_neither_the_announcement_nor_the_report_shows()
    {
        // A report is waiting, so its absence on screen comes from the tutorial marker and not
        // from an empty list.
        Report();
        LocalDataService.SaveStringData(Constants.Key.FromTeachToEditoring, "FromTeach");
        Start(Idle);
        Enter(StateID.EditoringState);
        Assert.Null(State<EditoringState>().announcementPanel);
        Assert.False(ReportOpen());
    }

    [Fact]
    public void The_announcement_button_opens_the_frame_and_its_close_returns_to_the_idle_state_without_a_new_watch_time()
    {
        UserData.instance.SetLastWatchDailyAnnouncementTime(Now);
        Start(Idle);
        Enter(StateID.EditoringState);
        Notify(NormalEventArgs.Action.PostClick);
        Assert.Equal((int)StateID.EditoringPostState, Current);
        var post = State<EditoringPostState>();
        Assert.NotNull(post.ui);

        Notify(NormalEventArgs.Action.CloseClick);
        Assert.Equal((int)StateID.EditoringState, Current);
        Assert.Null(post.ui);
        Assert.Empty(Keys.backActions);
        Assert.Equal(Now, UserData.instance.GetlastWatchDailyAnnouncementTime());
    }
}
