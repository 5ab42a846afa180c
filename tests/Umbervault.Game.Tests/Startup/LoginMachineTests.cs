using Umbervault.Content;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Device;
using Umbervault.Engine.Phone.WebPages;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Game.Ranking;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.Startup.Login.FSM;

namespace Umbervault.Game.Tests.Startup;

/// <summary>The login's fourteen states in their order, the first frame's way through them, and the choices the states make.</summary>
public sealed class LoginMachineTests : GameTest
{
    readonly string folder = Directory.CreateTempSubdirectory("umbervault-login-").FullName;

    public LoginMachineTests()
    {
        Application.PersistentDataPath = folder;
        ContentInstaller.Install();
        // Nothing listens here: the version check's request is sent and waits.
        StorageAddress.Url = new Uri("http://127.0.0.1:9");
    }

    /// <summary>
    /// Two frames let the scene start and the machine run through the states that need no answer,
    /// so the state found afterwards is the first one that waits. Calling it again loads the scene
    /// anew.
    /// </summary>
    static LoginController OpenLogin()
    {
        SceneLoader.LoadScene(CommonService.LoginSceneName);
        Frames(2);
        return LoginController.instance!;
    }

    static StateID Current(LoginController login) => (StateID)login.fsm!.currentState!.stateID;

    /// <summary>
    /// Other code casts between StateID and the machine's integers, so three things must agree: the
    /// ids run from 0 to 13 without gaps, each state's class has its enum value's name, and the
    /// list follows the same order.
    /// </summary>
    [Fact]
    public void The_machine_holds_a_state_of_the_same_name_for_every_value_in_order()
    {
        var login = OpenLogin();
        Assert.Equal(Enumerable.Range(0, 14), login.GetStates());
        Assert.Equal(Enum.GetNames<StateID>(), login.fsm!.states.Select(s => s.GetType().Name));
        Assert.Equal(login.GetStates(), login.fsm.states.Select(s => s.stateID));
    }

    [Fact]
    public void The_first_start_of_a_run_asks_once_for_three_quarters_of_the_display_and_thirty_frames_a_second()
    {
        // Sets the rate back to the host's own, so the 30 asserted at the end can only come from
        // the login's start.
        Engine.Runtime.Application.TargetFrameRate = Engine.Runtime.Application.HostFrameRate;
        var asked = new List<(int, int, bool)>();
        void Record(int width, int height, bool fullScreen) => asked.Add((width, height, fullScreen));
        // Three quarters of 1920 by 1080 is 1440 by 810, the size expected below.
        Engine.Rendering.Screen.SetDisplaySize(1920, 1080);
        Engine.Rendering.Screen.ResolutionRequested += Record;
        try
        {
            // The login is opened twice, yet one request is expected: the second opening belongs
            // to the same run and must not ask again.
            OpenLogin();
            OpenLogin();
        }
        finally
        {
            // The event and the display size are static and outlive this test, so both are put
            // back even when an assertion or the login throws.
            Engine.Rendering.Screen.ResolutionRequested -= Record;
            Engine.Rendering.Screen.SetDisplaySize(0, 0);
        }

        Assert.Equal([(1440, 810, true)], asked);
        Assert.Equal(30, Engine.Runtime.Application.TargetFrameRate);
    }

    [Fact]
    public void With_the_terms_accepted_the_first_frame_runs_through_to_the_version_check()
    {
        // Saved before the scene opens, because the consent state reads it in the first frames;
        // with 1 stored it passes straight on without showing its window.
        LocalDataService.SaveIntData(CheckAgreeState.AgreeKey, 1);
        var login = OpenLogin();
        Assert.Equal(StateID.CheckVersionState, Current(login));
        Assert.False(login.loginUIView!.checkAgreeView!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Declining_the_terms_slides_the_window_away_a_tap_brings_it_back_and_only_accepting_goes_on()
    {
        var login = OpenLogin();
        var window = login.loginUIView!.checkAgreeView!;
        var web = PhoneServices.StandIn<StandInInlineWebView>();
        var keys = Game.Core.Input.BackButtonManager.Instance!;
        // Sends the login the notification of a button click, which stands for a tap on the
        // screen.
        void Tap() => login.OnNotification(null, Game.Core.Events.NormalEventArgs.GetInstance([Game.Core.Events.NormalEventArgs.Action.ButtonClick]));
        // The label shows only while the window is slid away, so its active flag tells the two
        // positions apart.
        bool Away() => window.label!.ActiveSelf;
        bool PageOpen() => window.widgetWebView!.SceneObject.ActiveSelf && web.IsShowing;
        Assert.Equal(StateID.CheckAgreeState, Current(login));
        Assert.True(window.SceneObject.ActiveSelf);
        Assert.False(Away());

        // The refuse and the cancel button behave alike, and after each one a tap brings the
        // window back ready for the next round.
        foreach (var decline in new[] { window.buttonNoAgree!, window.buttonCancel! })
        {
            decline.OnClick.Invoke();
            Assert.True(Away());
            Tap();
            Assert.False(Away());
        }

        foreach (var page in new[] { window.buttonPriveate!, window.buttonService! })
        {
            page.OnClick.Invoke();
            Assert.True(PageOpen());
            // With a page open, the back key closes only the page and the consent window stays in
            // place.
            keys.ShowQuitMsg();
            Assert.False(PageOpen());
            Assert.False(Away());
        }
        // With no page open, the same key acts like declining: the window slides away and the
        // machine stays in the consent state.
        keys.ShowQuitMsg();
        Assert.True(Away());
        Assert.Equal(StateID.CheckAgreeState, Current(login));
        Tap();

        // Accepting does three things at once: it stores the answer, moves the machine to the
        // version check and hides the window.
        window.buttonAgree!.OnClick.Invoke();
        Assert.Equal(1, LocalDataService.GetIntData(CheckAgreeState.AgreeKey, 0));
        Assert.Equal(StateID.CheckVersionState, Current(login));
        Assert.False(window.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_network_one_box_offers_a_retry_until_the_network_is_back()
    {
        var device = PhoneServices.StandIn<StandInDevice>();
        // The device must report no network before the scene opens, so that the network check is
        // where the first frames stop.
        device.Reachability = NetworkReachability.NotReachable;
        var login = OpenLogin();
        var box = login.loginUIView!.messageBoxPatternAView!;
        Assert.Equal(StateID.CheckNetowrkState, Current(login));
        Assert.True(box.SceneObject.ActiveSelf);

        // A retry with the network still missing must keep both the state and the box, leaving the
        // player able to press again.
        box.button!.OnClick.Invoke();
        Assert.True(box.SceneObject.ActiveSelf);
        Assert.Equal(StateID.CheckNetowrkState, Current(login));

        device.Reachability = NetworkReachability.ViaLocalAreaNetwork;
        box.button.OnClick.Invoke();
        // The frame lets the machine move on from the network check. The terms have not been
        // accepted, so it stops next at the consent window.
        Frames(1);
        Assert.Equal(StateID.CheckAgreeState, Current(login));
        Assert.False(box.SceneObject.ActiveSelf);
        Assert.True(login.loginUIView.checkAgreeView!.SceneObject.ActiveSelf);
        // The retry handler went with its state; the box's button does nothing of it later.
        device.Reachability = NetworkReachability.NotReachable;
        box.button.OnClick.Invoke();
        Assert.Equal(StateID.CheckAgreeState, Current(login));
    }

    [Fact]
    public void A_version_too_old_shows_the_update_box_whose_button_opens_the_page_and_leaves()
    {
        // The terms count as accepted so that the machine already stands in the version check; the
        // cast of the current state below relies on that.
        LocalDataService.SaveIntData(CheckAgreeState.AgreeKey, 1);
        var login = OpenLogin();
        bool quit = false;
        Application.QuitRequested += () => quit = true;
        const string page = "http://127.0.0.1:9/pages/update.html";

        ((CheckVersionState)login.fsm!.currentState!).AnalysisVersion(
            new VersionInfo.ApplicationInfo { name = "Umbervault", version = "9.0.0", applicationDownLoadUrl = page });
        var box = login.loginUIView!.messageBoxPatternAView!;
        Assert.True(box.SceneObject.ActiveSelf);
        Assert.Equal(Game.Data.Localization.Get(Text.VersionTooOldMessage), box.content!.Text);

        // One press both opens the download page and asks the application to quit. The state does
        // not move on, so an outdated version cannot reach the login.
        box.button!.OnClick.Invoke();
        Assert.Equal([page], ((RecordingUrlOpener)PhoneServices.Urls).Opened);
        Assert.True(quit);
        Assert.Equal(StateID.CheckVersionState, Current(login));
    }

    [Fact]
    public void The_development_panel_logs_in_as_the_typed_id_and_hides_once_the_login_is_sent()
    {
        LocalDataService.SaveIntData(CheckAgreeState.AgreeKey, 1);
        AccountService.SaveUserID("SAVED001");
        var login = OpenLogin();
        var ui = login.loginUIView!;
        var typed = new List<string>();
        // Records each id the panel sends, whichever control sent it.
        ui.loginEvent += typed.Add;

        ((LoginState)login.fsm!.GetState((int)StateID.LoginState)!).EditorLogin();
        Assert.True(ui.loginObject!.ActiveSelf);
        Assert.True(ui.loginSpecifyUserObject!.ActiveSelf);
        Assert.False(ui.loginThirdPartyObject!.ActiveSelf);
        // The field starts with the saved id, so logging in again as the same user needs no
        // typing.
        Assert.Equal("SAVED001", ui.inputSpecifyUser!.Value);

        ui.inputSpecifyUser.Value = "TYPED002";
        // Submitting the field sends the login, saves the new id over SAVED001 and hides the
        // panel.
        ui.inputSpecifyUser.OnSubmit.Invoke();
        Assert.Equal("TYPED002", AccountService.GetSavedUserID());
        Assert.False(ui.loginObject.ActiveSelf);
        // The button is a second way to send the same field, so the typed id is recorded a second
        // time.
        ui.loginSpecifyUser!.OnClick.Invoke();
        Assert.Equal(["TYPED002", "TYPED002"], typed);
    }

    /// <summary>
    /// Parts are compared as numbers from the left: 10 beats 9, and 1.2.0 against 1.1.5 is settled
    /// by 2 over 1 before the last part counts. An installed version that runs out of parts first,
    /// 1.2 against 1.2.0, needs the update. An unreadable part gives null, neither yes nor no, even
    /// where the installed version has no part to set against it.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2.3", false)]
    [InlineData("1.2.3", "1.2.4", true)]
    [InlineData("1.2.3", "1.3.0", true)]
    [InlineData("1.10.0", "1.9.0", false)]
    [InlineData("1.2.0", "1.1.5", false)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.2.x", "1.2.0", null)]
    [InlineData("1.2.0", "", null)]
    [InlineData("1.2", "1.2.a", null)]
    public void The_first_version_part_that_differs_decides_an_update(string installed, string required, bool? update) =>
        Assert.Equal(update, CheckVersionState.IsNeedDownLoadNewApplication(installed, required));

    /// <summary>
    /// Both files name the same application and differ only in their update address. The second
    /// address must win, and the duplicate-name error must stay out of the log because each name
    /// appears once within its file.
    /// </summary>
    [Fact]
    public void A_second_reading_of_the_application_file_takes_the_new_file_s_entry_not_the_first_one_s()
    {
        var login = OpenLogin();
        var check = login.fsm!.states.OfType<CheckVersionState>().Single();
        Assert.True(Game.Core.Utilities.ZEMPUtility.TryGetApplicationVersionName(out var name));
        static VersionInfo File(string name, string update) => new()
        {
            applicationInfos = [new() { name = name.Trim(), version = "999.0.0", applicationDownLoadUrl = update }],
        };

        check.GetVersionInfo(File(name, "https://example.invalid/old"));
        check.GetVersionInfo(File(name, "https://example.invalid/new"));

        Assert.Equal("https://example.invalid/new", check.GetApplicationInfo(name.Trim())!.GetApplicationDownLoadUrl());
        Assert.DoesNotContain(Errors, e => e.StartsWith("重複版本Name", StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows sit on the chapter borders: 7 is still map 2 while 8 is map 3, and 13 is map 4
    /// while 14 is map 5. Values past the end, such as 40, stay in the last chapter, and a negative
    /// value falls to map 2, not to the first. Only the first chapter comes with the decorations
    /// flag.
    /// </summary>
    [Theory]
    [InlineData("0", 1, GameState.TeachStoryShow, true)]
    [InlineData("1", 1, GameState.TeachStoryShow, true)]
    [InlineData("7", 2, GameState.TeachBuilding, false)]
    [InlineData("-3", 2, GameState.TeachBuilding, false)]
    [InlineData("8", 3, GameState.TeachBattleAtkShow, false)]
    [InlineData("13", 4, GameState.TeachUpgrade, false)]
    [InlineData("14", 5, GameState.TeachBraveInvasion, false)]
    [InlineData("40", 5, GameState.TeachBraveInvasion, false)]
    public void An_unfinished_tutorial_resumes_at_the_chapter_of_its_progress(string progress, int map, GameState state, bool decorations) =>
        Assert.Equal((map, state, decorations), TutorialState.ChapterOf(progress));

    /// <summary>
    /// Each row goes one over a single limit, 6 workers against 5 or 1001 of a resource against
    /// 1000, so the message must name that resource and both numbers. The row of zeros is the case
    /// without an error.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, null)]
    [InlineData(6, 0, 0, 0, "擁有的工人:6比對大值:5還多")]
    [InlineData(0, 1001, 0, 0, "擁有的黃金:1001比對大值:1000還多")]
    [InlineData(0, 0, 1001, 0, "擁有的石頭:1001比對大值:1000還多")]
    [InlineData(0, 0, 0, 1001, "擁有的靈魂:1001比對大值:1000還多")]
    public void Game_data_owning_more_than_its_maximum_is_logged_and_still_taken(int slaves, int gold, int stones, int souls, string? error)
    {
        var ack = new Protocol.Messages.Account.GetUserGameDataACK
        {
            userGameData = new()
            {
                userGameAssets = new()
                {
                    ownedSlaves = slaves, maxSlaves = 5, ownedGold = gold, maxGold = 1000,
                    ownedStones = stones, maxStones = 1000, ownedSouls = souls, maxSouls = 1000,
                },
            },
        };

        // The method answers true when a limit is exceeded, so true here means a problem was
        // found. The log must then hold that one message and nothing else.
        Assert.Equal(error is not null, GetDataState.VerifyUserGameDataACK(ack));
        Assert.Equal(error is null ? [] : [error], Errors.ToArray());
    }

    [Fact]
    public void The_player_set_up_hands_the_four_constants_to_the_services_that_count_with_them()
    {
        // The settings table is filled first because InitPlayerData reads the constants from it.
        // The values are text there and must arrive as numbers.
        StaticTableData.instance.SetConstantSettingList([
            new() { key = PlayerInitState.ActionPointRecoveryTimeKey, value = "900" },
            new() { key = PlayerInitState.ChallengerAppearRandomIntervalKey, value = "1800" },
            new() { key = PlayerInitState.ChallengerAppearMaxCountInDungeonKey, value = "3" },
            new() { key = PlayerInitState.MaintainCountdownKey, value = "600" },
        ]);

        PlayerInitState.InitPlayerData();

        // The maximum count is compared as an int and the three times as longs; comparing them as
        // one tuple shows a value that landed in the wrong field.
        Assert.Equal((900L, 1800L, 3, 600L), (ChallengerInvasionService.actionPointRecoveryTime,
            ChallengerInvasionService.challengerAppearRandomInterval,
            ChallengerInvasionService.challengerAppearMaxCountInDungeon, UserData.maintenanceCountDownTime));
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
