/*
 * Drives the login's message box through the cases where a fetched file is unusable or a
 * maintenance notice is in force. The constructor opens the login scene and leaves its state
 * machine waiting for consent, so a test can hand data straight to the version check or move the
 * machine to the maintenance state itself. Maintenance answers come from a JSON file read through
 * a file URI, which needs real time as well as frames; FramesUntil covers both. The tests then
 * press the box's button and check the state reached, the stored start time and the log.
 */
using Umbervault.Content;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.Startup.Login.FSM;
using Umbervault.Game.UI.MessageBox;
using static Umbervault.Game.Startup.Login.VersionInfo;

namespace Umbervault.Game.Tests.Startup;

/// <summary>What the login's own box does when a file from the storage cannot be used or a maintenance is waited out.</summary>
public sealed class LoginFailureTests : GameTest
{
    readonly string folder = Directory.CreateTempSubdirectory("umbervault-login-failure-").FullName;
    readonly LoginController login;

    /// <summary>
    /// The scene is loaded only after the data path, content and storage address are set, since the
    /// login starts working in its first frames. The controller is picked up after two frames, once
    /// the scene has created it.
    /// </summary>
    public LoginFailureTests()
    {
        Application.PersistentDataPath = folder;
        ContentInstaller.Install();
        StorageAddress.Url = new Uri("http://127.0.0.1:9");
        // The terms are not accepted, so the machine waits in the consent and fetches nothing of its own.
        SceneLoader.LoadScene(CommonService.LoginSceneName);
        Frames(2);
        login = LoginController.instance!;
    }

    MessageBox_PatternAView Box => login.loginUIView!.messageBoxPatternAView!;

    StateID Current => (StateID)login.fsm!.currentState!.stateID;

    /// <summary>
    /// Single throws unless the machine holds exactly one such state, so a missing or doubled state
    /// fails here and not in a later assertion.
    /// </summary>
    CheckVersionState Check => login.fsm!.states.OfType<CheckVersionState>().Single();

    /// <summary>
    /// Trimmed so that it equals the name the version check looks up; empty when the name cannot be
    /// found.
    /// </summary>
    static string ApplicationName => ZEMPUtility.TryGetApplicationVersionName(out var name) ? name.Trim() : "";

    static ApplicationInfo Entry(string version, string bucket = "") =>
        new() { name = ApplicationName, version = version, bucketURL = bucket, applicationDownLoadUrl = "http://127.0.0.1:9/update" };

    /// <summary>
    /// Recognises the restart box by its error title and by what its button does: pressing it must
    /// leave "ReStartGame" among the warnings. The press is part of the check, so call this last.
    /// </summary>
    void AssertRestartBox()
    {
        Assert.True(Box.SceneObject.ActiveSelf);
        Assert.Equal(Game.Data.Localization.Get(Text.ErrorTitle), Box.title!.Text);
        Box.button!.OnClick.Invoke();
        Assert.Contains("ReStartGame", Warnings);
    }

    public static TheoryData<string> Unusable => ["no file", "no entry", "no version"];

    [Theory]
    [MemberData(nameof(Unusable))]
    public void An_application_file_that_cannot_be_used_shows_the_restart_box(string fault)
    {
        // The three faults are no file at all, a file that names only another application, and an
        // entry with the right name but an empty version, which the default arm builds.
        Check.GetVersionInfo(fault switch
        {
            "no file" => null,
            "no entry" => new VersionInfo { applicationInfos = [new ApplicationInfo { name = "another game", version = "1.0.0" }] },
            _ => new VersionInfo { applicationInfos = [Entry("")] },
        });

        // The version check is called directly and not entered, so the machine must still be in
        // the consent state when the box appears.
        Assert.Equal(StateID.CheckAgreeState, Current);
        AssertRestartBox();
    }

    /// <summary>
    /// The second file replaces what the first one left, so "first/" must be gone. Its two entries
    /// share a name, and the earlier one, "second/", is kept over "third/".
    /// </summary>
    [Fact]
    public void Each_fetch_of_the_application_file_stands_on_its_own()
    {
        Check.GetVersionInfo(new VersionInfo { applicationInfos = [Entry("9.0.0", "first/")] });
        Check.GetVersionInfo(new VersionInfo { applicationInfos = [Entry("9.0.1", "second/"), Entry("9.0.2", "third/")] });

        // A refused login reads the file again; the new entry counts, and within one file the first of a name wins.
        Assert.Equal("second/", Check.GetApplicationInfo(ApplicationName)!.GetBucketUrl());
    }

    /// <summary>
    /// Writes the answer to disk and enters the maintenance state with a file URI to it. The server
    /// address is not a valid one, so a test that goes on to the connection state reaches no game
    /// server.
    /// </summary>
    VersionData Maintenance(string json)
    {
        string file = Path.Combine(folder, "maintenance.json");
        File.WriteAllText(file, json);
        var data = new VersionData();
        data.SetCheckMaintenanceUrl(new Uri(file).AbsoluteUri);
        data.SetServerIP("not a game server");
        login.fsm!.PerformTransition((int)StateID.CheckMaintenanceState, [data]);
        return data;
    }

    /// <summary>
    /// Runs frames until the condition holds, for at most ten seconds of real time. The short sleep
    /// gives work outside the frame loop, such as reading the file, a chance to finish between
    /// frames.
    /// </summary>
    void FramesUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "timed out waiting");
            Frames(1);
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void A_running_maintenance_without_its_window_shows_the_restart_box()
    {
        // The answer says that maintenance is running but has no maintenanceInfo, so there is no
        // window to count down and the restart box has to appear instead.
        Maintenance("""{"inMaintenance":true}""");
        FramesUntil(() => Box.SceneObject.ActiveSelf);

        Assert.Equal(StateID.CheckMaintenanceState, Current);
        AssertRestartBox();
    }

    [Fact]
    public void A_maintenance_waited_out_lets_the_player_on_forgets_its_start_and_leaves_nothing_on_the_box()
    {
        Maintenance("""{"inMaintenance":true,"maintenanceInfo":{"maintenanceLocalizationId":"x","remainTime":-1,"startAt":1000,"endAt":3000}}""");
        FramesUntil(() => Box.SceneObject.ActiveSelf);
        // The file's startAt of 1000 is kept as 1, so milliseconds have become seconds. While the
        // maintenance lasts, the button offers the fan page.
        Assert.Equal(1, UserData.maintenanceStartTime);
        Assert.Equal(Game.Data.Localization.Get(Text.FanPage), Box.buttonText!.Text);

        // The clock moves only when the test advances it, and the state notices at the next frame.
        // That one second ends the wait: the button turns to Ok and the stored start goes back to
        // 0.
        Clock.Advance(TimeSpan.FromSeconds(1));
        Frames(1);
        Assert.Equal(Game.Data.Localization.Get(Text.Ok), Box.buttonText.Text);
        Assert.Equal(0, UserData.maintenanceStartTime);
        Box.button!.OnClick.Invoke();
        Assert.Equal(StateID.EstablishConnectionState, Current);
        Assert.False(Box.SceneObject.ActiveSelf);
        Frames(2);
        // Counted after two frames in the connection state, so that its own messages are already
        // included and the comparison below sees only what the second press adds.
        int logged = Errors.Count() + Warnings.Count();

        // The state's handlers went with it: the login's box button no longer leads anywhere.
        Box.button.OnClick.Invoke();
        Frames(2);
        Assert.Equal(logged, Errors.Count() + Warnings.Count());
        Assert.Equal(StateID.EstablishConnectionState, Current);
    }

    /// <summary>A notice whose text key the file gives as null still shows its box and lets the player on.</summary>
    [Fact]
    public void A_notice_without_its_text_key_still_shows_and_lets_the_player_on()
    {
        // Maintenance is not running here, but the info block is present with both text keys null.
        // The box must still open with an Ok button that leads on to the connection, without an
        // error being logged.
        Maintenance("""{"inMaintenance":false,"maintenanceInfo":{"noticeLocalizationId":null,"maintenanceLocalizationId":null,"remainTime":60,"startAt":1000,"endAt":3000}}""");
        FramesUntil(() => Box.SceneObject.ActiveSelf);
        Frames(2);

        Assert.Equal(Game.Data.Localization.Get(Text.Ok), Box.buttonText!.Text);
        Box.button!.OnClick.Invoke();
        Assert.Equal(StateID.EstablishConnectionState, Current);
        Assert.Empty(Errors);
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
