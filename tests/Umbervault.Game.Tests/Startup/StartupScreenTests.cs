/*
 * Drives the startup screens frame by frame on a fresh set of UI roots: the splash with its
 * storage permission dialogue, the film scene, the loading curtain and the offline report, and
 * also reads the server override. The constructor has to install the content and create both roots
 * before a test opens a panel or loads a scene. Tests press buttons through OnClick and then run a
 * few frames, because scene loads and permission answers take effect on later frames. The report
 * tests put their data into UserData before opening the panel, which builds its rows from it.
 */
using Umbervault.Content;
using Umbervault.Content.Startup;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Permissions;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Startup;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.Startup.Login.FSM;
using Umbervault.Game.Startup.LoginReport;
using Umbervault.Game.Startup.Patch;
using Umbervault.Game.UI.Sound;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Tests.Startup;

/// <summary>The splash's timing, the curtain's action and the offline report panel, on their real templates.</summary>
public sealed class StartupScreenTests : GameTest
{
    readonly string folder = Directory.CreateTempSubdirectory("umbervault-screens-").FullName;

    public StartupScreenTests()
    {
        // The persistent data path points at a temporary folder of the test's own, which Dispose
        // deletes.
        Application.PersistentDataPath = folder;
        ContentInstaller.Install();
        _ = new SceneObject(UIMgr.UIRootName);
        _ = new SceneObject(UIMgr.ShareUIRootName);
        PatchState.InitAssetBundleSystem();
    }

    [Fact]
    public void Splash_images_show_for_their_times_skipping_disabled_ones_and_then_the_next_scene_loads()
    {
        SceneLoader.Register("Next", static () => { });
        ((StandInPermissions)PhoneServices.Permissions).Set(PhonePermissions.WriteExternalStorage, PermissionState.Granted);
        var images = Enumerable.Range(0, 3).Select(i => new SceneObject("Splash" + i)).ToArray();
        SceneObject holder;
        using (TemplateScope.Begin())
        {
            holder = new SceneObject("Splash");
            var splash = holder.AddComponent<SplashSceneManager>();
            splash.splashTimeList = [2f, 3f, 1f];
            splash.splashDisabledList = [false, true, false];
            splash.nextSceneName = "Next";
        }
        var manager = SceneObject.Instantiate(holder).GetComponent<SplashSceneManager>()!;
        // The images go to the instantiated copy before its first frame, while the times and
        // disabled flags come over from the template.
        manager.splashList = images;
        var shown = new List<(int Frame, string Images)>();
        int frame = 0;
        // The cap of 120 frames is four seconds at 30 frames a second, one more than the enabled
        // images need, so a splash that hangs fails the assertions instead of looping on.
        for (; frame < 120 && SceneLoader.ActiveScene.Name != "Next"; frame++)
        {
            Frames(1);
            string now = string.Join(",", images.Where(i => !i.IsDestroyed && i.ActiveSelf).Select(i => i.Name));
            // An entry is added when the visible set changes, and frames with no image are passed
            // over. So shown[1].Frame is the frame on which the third image took over: 2 s at 30
            // frames a second, about 60.
            if (now.Length > 0 && (shown.Count == 0 || shown[^1].Images != now)) shown.Add((frame, now));
        }
        // Two seconds of the first at 30 frames a second, one of the third, then the permission check and the load.
        Assert.Equal(["Splash0", "Splash2"], shown.Select(s => s.Images));
        Assert.InRange(shown[1].Frame, 59, 61);
        Assert.InRange(frame, 89, 93);
    }

    /// <summary>
    /// Pattern A explains why the permission is needed and its button asks for it. Pattern B
    /// follows a refusal, and what its two buttons do depends on whether the refusal was final.
    /// </summary>
    [Fact]
    public void A_refused_storage_permission_is_explained_again_and_a_final_refusal_offers_the_settings_or_going_on()
    {
        SceneLoader.Register(CommonService.LoginSceneName, static () => { });
        var permissions = (StandInPermissions)PhoneServices.Permissions;
        permissions.Set(PhonePermissions.WriteExternalStorage, PermissionState.DeniedNeverAskAgain);
        // The expected texts are looked up in the device's language, as no player setting is
        // involved at this point.
        string language = PhoneServices.Device.Language.ToString();
        SceneLoader.LoadScene(StartupScenes.SplashSceneName);
        Frames(2);
        var splash = SceneObject.FindObjectOfType<SplashSceneManager>()!;
        // Once the images have begun, a skip ends them at the next frame.
        splash.Skip();
        Frames(2);
        var reason = splash.MessageBox_PatternA!;
        var refusal = splash.MessageBox_PatternB!;
        Assert.True(reason.SceneObject.ActiveInHierarchy);
        Assert.Equal(
            [NoLocalization.Get492018(language), NoLocalization.Get492022(language), NoLocalization.Get50036(language)],
            [reason.title!.Text, reason.content!.Text, reason.buttonText!.Text]);

        // Asked, and refused for good: the settings page, or on without the permission.
        reason.button!.OnClick.Invoke();
        Frames(2);
        Assert.False(reason.SceneObject.ActiveInHierarchy);
        Assert.True(refusal.SceneObject.ActiveInHierarchy);
        Assert.Equal(
            [NoLocalization.Get492019(language), NoLocalization.Get492020(language), NoLocalization.Get492025(language)],
            [refusal.title!.Text, refusal.content!.Text, refusal.cancelButtonText!.Text]);
        refusal.cancelButton!.OnClick.Invoke();
        // After a final refusal the cancel button opens the settings page. The count has to stay
        // at one from here on, which shows that the later confirm clicks do not open it again.
        Assert.Single(permissions.SettingsPagesOpened);

        // A plain refusal offers to ask again, and its confirm button explains once more.
        splash.OnDeny();
        Assert.Equal([NoLocalization.Get492023(language), NoLocalization.Get492026(language)],
            [refusal.content!.Text, refusal.cancelButtonText!.Text]);
        refusal.confirmButton!.OnClick.Invoke();
        Assert.True(reason.SceneObject.ActiveInHierarchy);
        Assert.False(refusal.SceneObject.ActiveInHierarchy);
        Assert.Single(permissions.SettingsPagesOpened);
        // Going back to the explanation must not have left the splash scene.
        Assert.Equal(StartupScenes.SplashSceneName, SceneLoader.ActiveScene.Name);

        // The permission is still set to a final refusal, so asking once more brings that form of
        // pattern B back in place of the plain one.
        reason.button.OnClick.Invoke();
        Frames(2);
        // The same button that led back to the explanation after a plain refusal now goes on to
        // the login scene without the permission.
        refusal.confirmButton.OnClick.Invoke();
        Frames(3);
        Assert.Equal(CommonService.LoginSceneName, SceneLoader.ActiveScene.Name);
        Assert.Single(permissions.SettingsPagesOpened);
    }

    [Fact]
    public void The_back_key_under_the_storage_explanation_restarts_into_the_login_scene()
    {
        SceneLoader.Register(CommonService.LoginSceneName, static () => { });
        SceneLoader.LoadScene(StartupScenes.SplashSceneName);
        Frames(2);
        var splash = SceneObject.FindObjectOfType<SplashSceneManager>()!;
        splash.Skip();
        Frames(2);
        Assert.True(splash.MessageBox_PatternA!.SceneObject.ActiveInHierarchy);
        var keys = BackButtonManager.Instance!;
        // The splash's action is the last in the list while the explanation is open. The test
        // calls that entry directly, without a key event.
        Assert.Equal(splash.BackButtonOnClick, keys.backActions[^1]);

        keys.backActions[^1]();
        Frames(3);
        Assert.Equal(CommonService.LoginSceneName, SceneLoader.ActiveScene.Name);
        // Delegates are matched by their target, so an action of the splash left behind after the
        // scene change would be found whichever method it calls.
        Assert.DoesNotContain(keys.backActions, a => a.Target is SplashSceneManager);
    }

    [Fact]
    public void The_film_scene_moves_on_to_the_splash_as_soon_as_it_starts()
    {
        var seen = new List<string>();
        SceneLoader.LoadScene("play-video");
        for (int i = 0; i < 4; i++)
        {
            Frames(1);
            seen.Add(SceneLoader.ActiveScene.Name);
        }

        // Just the first and last frames are checked, so the change may fall on any frame between
        // them.
        Assert.Equal("play-video", seen[0]);
        Assert.Equal("Splash", seen[^1]);
    }

    [Fact]
    public void A_second_fade_in_before_the_screen_is_covered_replaces_the_first_action()
    {
        var curtain = LoadingPage.Instance;
        var ran = new List<string>();
        curtain.FadeIn(() => ran.Add("first"));
        curtain.FadeIn(() => ran.Add("second"));
        // Each fade plays the curtain's sound, two copies at most at once.
        Assert.Equal([LoadingPage.CurtainSound, LoadingPage.CurtainSound], AudioPlay.Instance.effectList.Select(e => e.name));
        Frames(20);
        Assert.Equal(["second"], ran);
        // Running the action does not end the loading state: isLoading holds until FadeOut has
        // played to its end, which also deactivates the curtain.
        Assert.True(curtain.isLoading);

        curtain.FadeOut();
        Frames(20);
        Assert.False(curtain.isLoading);
        Assert.False(curtain.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_offline_report_lists_the_newest_first_with_the_net_trophies_in_one_label()
    {
        UserData.instance.SetServerTimeStamp(1000);
        var answer = new GetBattleReportDuringOfflineACK { deltaTrophies = -12 };
        // The times are added out of order, so the expected 300, 200, 100 can come only from
        // sorting.
        foreach (long time in new long[] { 100, 300, 200 })
            answer.BattleReportDuringOffline.Add(new BattleReport { createdTime = time, attackerName = "Keeper " + time });
        UserData.instance.loginReportData = answer;

        var panel = UIMgr.instance.GetViewModel<VM_LoginReport>(true)!;
        var view = panel.uiObject!.GetComponent<LoginReportView>()!;
        Assert.Equal([300L, 200, 100], view.currentReportDataList.Select(r => r.createdTime));
        // The order of the row list need not be the order on screen, so the topmost row is found
        // by its highest Y.
        Assert.Equal("Keeper 300", view.usedReportbar.OrderBy(b => -b.Transform.LocalPosition.Y).First().reportData!.attackerName);
        var ui = view.uILoginReport!;
        // A negative net change goes into the decrease label with its sign, and the increase label
        // is hidden.
        Assert.Equal("-12", ui.trophyDecreaseLabel!.Text);
        Assert.True(ui.trophyDecreaseLabel.SceneObject.ActiveSelf);
        Assert.False(ui.trophyIncreaseLabel!.SceneObject.ActiveSelf);

        bool closed = false;
        panel.DoWhenClose = () => closed = true;
        ui.confirmButton!.OnClick.Invoke();
        Assert.True(closed);
    }

    [Fact]
    public void A_long_offline_report_fills_rows_as_it_scrolls_and_reuses_those_scrolled_far_away()
    {
        UserData.instance.SetServerTimeStamp(1000);
        var answer = new GetBattleReportDuringOfflineACK();
        // Falling times give report i the index i after sorting, so 0 is the newest and 19 the
        // last to scroll to.
        for (int i = 0; i < 20; i++) answer.BattleReportDuringOffline.Add(new BattleReport { createdTime = 900 - i, attackerName = "Raider " + i });
        UserData.instance.loginReportData = answer;
        var view = UIMgr.instance.GetViewModel<VM_LoginReport>(true)!.uiObject!.GetComponent<LoginReportView>()!;
        // The pool size is taken right after opening, to be compared with the rows in existence
        // after scrolling.
        int pool = view.barPoolSize;
        Frames(2);
        var first = Shown(view);
        Assert.Equal(0, first.Min());
        Assert.True(first.Max() < 19, "rows far below the view are made only by scrolling");

        var scroll = view.uILoginReport!.gridScrollView!;
        // Scrolling goes in small steps with frames between them, so rows can be reassigned on the
        // way. It stops once the last report has a row, or after 60 steps, when the assertion
        // below fails.
        for (int i = 0; i < 60 && !Shown(view).Contains(19); i++)
        {
            scroll.Scroll(-0.3f);
            Frames(5);
        }
        var last = Shown(view);
        Assert.Contains(19, last);
        Assert.DoesNotContain(0, last);
        // Every report near the view has its own row, and the pool made at opening is all there is.
        Assert.Equal(last.Count, last.Distinct().Count());
        // Rows move between the used and unused lists, so their sum stays equal to the pool if
        // none is created or lost.
        Assert.Equal(pool, view.usedReportbar.Count + view.unusedReportBar.Count);
        // A reused row must be renamed to its new report's index, or its name would still show the
        // old one.
        Assert.All(view.usedReportbar, bar => Assert.Equal($"Info {view.currentReportDataList.IndexOf(bar.reportData!)}", bar.SceneObject.Name));

        // Turns the rows in use into the indexes of the reports they display.
        static List<int> Shown(LoginReportView view) =>
            [.. view.usedReportbar.Select(bar => view.currentReportDataList.IndexOf(bar.reportData!))];
    }

    [Fact]
    public void An_override_names_a_server_and_a_maintenance_address_on_its_first_line()
    {
        // The text has spaces around both addresses and a second line, so the expected result
        // needs the first line split at the comma and both halves trimmed.
        Game.Core.Assets.BuiltInResources.Reader = path => path == SetVersionDataState.OverrideServerIPResource
            ? " ws://10.0.0.2:9000/game , http://10.0.0.2:9000/maintenance.json \nignored"u8.ToArray()
            : null;
        string ip = "", maintenance = "";
        Assert.True(SetVersionDataState.TryGetOverrideServerIP(ref ip, ref maintenance));
        Assert.Equal(("ws://10.0.0.2:9000/game", "http://10.0.0.2:9000/maintenance.json"), (ip, maintenance));
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
