/*
 * Follows a permission request through the explanation box, the phone's own sheet and the boxes
 * shown after a refusal. Check starts a request whose four callbacks each add a word to heard, and
 * Answer picks a button on the sheet. The constructor prepares the box roots and a temporary data
 * folder, which Dispose removes again.
 */
using Umbervault.Engine.Input;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Permissions;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Settings;
using Umbervault.Game.Tests.UI.Support;

namespace Umbervault.Game.Tests.Settings;

public sealed class PermissionTests : GameTest
{
    /// <summary>
    /// Button positions on the phone's sheet, passed on by Answer.
    /// </summary>
    const int Allow = 0, Deny = 1, Never = 2;
    /// <summary>
    /// Field initializers run before the constructor body, so this keeps the path from before it is
    /// replaced.
    /// </summary>
    readonly string previousDataFolder = Engine.Runtime.Application.PersistentDataPath;
    readonly List<string> heard = [];

    public PermissionTests()
    {
        Engine.Runtime.Application.PersistentDataPath = Directory.CreateTempSubdirectory("umbervault-permission-").FullName;
        QueuedBoxes.MakeRoots();
        QueuedBoxes.UseTemplates();
        AndroidPermissionManager.isSplashScene = false;
    }

    /// <summary>
    /// The folder is noted first because the path is restored before the deletion. The base
    /// clean-up runs while the temporary folder still exists.
    /// </summary>
    public override void Dispose()
    {
        string folder = Engine.Runtime.Application.PersistentDataPath;
        base.Dispose();
        Engine.Runtime.Application.PersistentDataPath = previousDataFolder;
        Directory.Delete(folder, recursive: true);
    }

    static StandInPermissions Phone => PhoneServices.StandIn<StandInPermissions>();

    void Check(string permission) => AndroidPermissionManager.CheckPermitted(permission, "We need it.",
        () => heard.Add("has"), () => heard.Add("allow"), () => heard.Add("deny"), () => heard.Add("never"));

    /// <summary>
    /// One frame lets the sheet appear before it is answered, and two more let the result reach the
    /// callbacks or the next box.
    /// </summary>
    static void Answer(int choice)
    {
        Frames(1);
        PhoneSheets.Answer(choice);
        Frames(2);
    }

    [Fact]
    public void A_granted_permission_runs_the_has_permission_action_at_once_and_shows_no_box()
    {
        Phone.Set(PhonePermissions.RecordAudio, PermissionState.Granted);
        Check(PhonePermissions.RecordAudio);
        Assert.Equal(["has"], heard);
        Assert.Empty(QueuedBoxes.All);
    }

    [Fact]
    public void After_a_refusal_asking_again_and_allowing_reports_to_the_same_caller()
    {
        Check(PhonePermissions.RecordAudio);
        ((Game.UI.MessageBox.MessageBox_PatternA1)QueuedBoxes.All.Single()).ButtonOnClick();
        Answer(Deny);
        var refusal = QueuedBoxes.All.Single();
        Assert.Equal("492019", refusal.Title());
        // Cancel on the refusal box asks again, so a second sheet appears and its answer goes to
        // the callbacks of the first Check.
        refusal.PressCancel();
        Answer(Allow);
        Assert.Equal(["allow"], heard);
        Assert.True(AndroidPermissionManager.IsPermitted(PhonePermissions.RecordAudio));
    }

    [Fact]
    public void The_settings_button_after_a_final_refusal_runs_the_callers_action_first_then_opens_the_page()
    {
        Phone.Set(PhonePermissions.WriteExternalStorage, PermissionState.Denied);
        Check(PhonePermissions.WriteExternalStorage);
        ((Game.UI.MessageBox.MessageBox_PatternA1)QueuedBoxes.All.Single()).ButtonOnClick();
        Answer(Never);
        // The final refusal is stored as 1 as soon as the sheet is answered, before the box is
        // pressed. The default of 0 shows that a value was really written.
        Assert.Equal(1, LocalDataService.GetIntData(AndroidPermissionManager.NeverAskAgainReadExternalStorageKey, 0));
        var final = QueuedBoxes.All.Single();
        Assert.Equal("492020", final.Body());
        final.PressCancel();
        Assert.Equal(["never"], heard);
        var page = Assert.Single(Phone.SettingsPagesOpened);
        Assert.Equal(("android.settings.APPLICATION_DETAILS_SETTINGS", "package:com.umbervault", 0x10000000), (page.Action, page.DataUri, page.Flags));
    }

    [Fact]
    public void The_back_key_on_the_explanation_restarts_the_game()
    {
        Check(PhonePermissions.RecordAudio);
        Frames(1);
        // Press and release fall in separate frames, so the game sees a full key stroke. The
        // restart shows up as a warning, and no callback may run.
        GameInput.FeedKey(KeyCode.Escape, true);
        Frames(1);
        GameInput.FeedKey(KeyCode.Escape, false);
        Frames(1);
        Assert.Contains("ReStartGame", Warnings);
        Assert.Empty(heard);
    }
}
