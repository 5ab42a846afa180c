/*
 * Checks how a permission request is asked on a sheet, answered and remembered. Ask passes three
 * callbacks that each add their own word to heard; a test answers or dismisses the sheet, ticks,
 * and compares the words with the order of its requests.
 */
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Permissions;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Tests.Support;

namespace Umbervault.Engine.Tests.Phone;

public sealed class PermissionTests : EngineFixture
{
    readonly List<string> heard = [];

    void Ask(string permission = PhonePermissions.RecordAudio) =>
        PhoneServices.Permissions.Request(permission, () => heard.Add("allow"), () => heard.Add("deny"), () => heard.Add("never"));

    [Theory]
    [InlineData(0, "allow", PermissionState.Granted)]
    [InlineData(1, "deny", PermissionState.Denied)]
    public void The_players_first_answer_reaches_the_game_and_is_remembered(int choice, string expected, PermissionState state)
    {
        Ask();
        var sheet = PhoneSheets.Current!;
        Assert.Equal(["Allow", "Deny"], sheet.Choices);
        Assert.Contains("record audio", sheet.Text);

        PhoneSheets.Answer(choice);
        Tick();

        Assert.Equal([expected], heard);
        // The reset stands for a restart, so the state read next must have been stored and not
        // merely held in memory.
        EngineRuntime.Reset(Clock);
        Assert.Equal(state, ((StandInPermissions)PhoneServices.Permissions).StateOf(PhonePermissions.RecordAudio));
        Assert.Equal(state == PermissionState.Granted, PhoneServices.Permissions.IsGranted(PhonePermissions.RecordAudio));
    }

    [Fact]
    public void After_a_refusal_the_player_may_refuse_for_good_and_is_not_asked_again()
    {
        Ask();
        // Dismissing counts as a plain refusal: it is heard as "deny", and the next sheet gains
        // the third choice.
        PhoneSheets.Dismiss();
        Tick();
        Ask();
        Assert.Equal(["Allow", "Deny", "Deny, don't ask again"], PhoneSheets.Current!.Choices);
        PhoneSheets.Answer(2);
        Tick();

        // After the final refusal this request is still answered, with "never", but no sheet comes
        // up for it.
        Ask();
        Assert.False(PhoneSheets.IsShowing);
        Tick();
        Assert.Equal(["deny", "never", "never"], heard);
    }

    [Fact]
    public void A_granted_permission_answers_without_asking_and_requests_on_show_share_one_answer()
    {
        Ask(PhonePermissions.WriteExternalStorage);
        Ask(PhonePermissions.WriteExternalStorage);
        // The second request joins the sheet already up, which Queued counts too, and the one
        // answer below runs the callbacks of both.
        Assert.Single(PhoneSheets.Queued);
        PhoneSheets.Answer(0);
        Tick();
        // The permission is now held, so this adds the third "allow" without a sheet.
        Ask(PhonePermissions.WriteExternalStorage);
        Assert.False(PhoneSheets.IsShowing);
        Tick();
        Assert.Equal(["allow", "allow", "allow"], heard);
    }

    [Fact]
    public void The_settings_page_is_recorded_and_never_opened()
    {
        PhoneServices.Permissions.OpenAppSettings("android.settings.APPLICATION_DETAILS_SETTINGS", "package:com.umbervault", "android.intent.category.DEFAULT", 0x10000000);
        var opened = Assert.Single(((StandInPermissions)PhoneServices.Permissions).SettingsPagesOpened);
        Assert.Equal("package:com.umbervault", opened.DataUri);
        Assert.Equal(0x10000000, opened.Flags);
    }
}
