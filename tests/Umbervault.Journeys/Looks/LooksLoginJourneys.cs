using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Device;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data;
using Umbervault.Game.Flow;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.Startup.Login.FSM;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The login's boxes at 4:3 and 21:9 in both languages: no network, a maintenance announced and running, an account
/// the server no longer knows, a client too old and the terms to accept. Words whole, readable and inside the window.
/// </summary>
public sealed class LooksLoginJourneys
{
    [Theory]
    [MemberData(nameof(LookSteps.Shapes), MemberType = typeof(LookSteps))]
    public void The_login_s_boxes_read_whole(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-login-{language}-{width}x{height}");
        var faults = new List<string>();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);

        // A launch brings a fresh device; its network goes off while the splash still shows.
        game.Relaunch();
        var device = (StandInDevice)PhoneServices.Device;
        device.Reachability = NetworkReachability.NotReachable;
        game.Until(() => game.Shows("MessageBox_PatternA") && game.Part<MessageBox_PatternAView>().IsActiveAndEnabled, "the box that the network is off").Settle();
        Look(game, "no-network", faults);
        Assert.Equal(Localization.Get(Text.NoNetwork), game.Part<MessageBox_PatternAView>().content!.Text);
        device.Reachability = NetworkReachability.ViaLocalAreaNetwork;

        var start = game.Operator.Now.AddMinutes(10);
        game.Operator.AnnounceMaintenanceAsync(start, start.AddMinutes(1)).GetAwaiter().GetResult();
        game.Relaunch().Until(() => game.Shows("MessageBox_PatternA") && game.Part<MessageBox_PatternAView>().IsActiveAndEnabled, "the maintenance notice").Settle();
        Look(game, "maintenance-notice", faults);
        game.Skip(TimeSpan.FromMinutes(10).Add(TimeSpan.FromSeconds(5))).Frames(5);
        Look(game, "maintenance", faults);
        game.Skip(TimeSpan.FromMinutes(1)).Frames(5);

        // The texts are asked for on every frame: a launch is in English until the login reads the chosen language's table.
        Assert.True(game.Operator.DeleteAccountAsync(AccountService.GetSavedUserID()).GetAwaiter().GetResult());
        game.Relaunch().Until(() => Journey.Displays(Localization.Get(Text.LoginRefused)), "the refusal").Settle();
        Look(game, "refused", faults);

        game.Operator.RequireVersionAsync("99.0.0").GetAwaiter().GetResult();
        game.Relaunch().Until(() => Journey.Displays(Localization.Get(Text.VersionTooOldMessage)), "the update box").Settle();
        Look(game, "update", faults);

        // A device that has not yet accepted the terms asks for them before anything else.
        LocalDataService.SaveIntData(CheckAgreeState.AgreeKey, 0);
        game.Relaunch().UntilShows("CheckAgreeView").Settle();
        Look(game, "consent", faults);
        foreach (var root in SceneObject.FindObjectsOfType<UiRoot>())
            if (root.SceneObject.ActiveInHierarchy) faults.AddRange(ScreenCheck.OneWidth("consent", root.SceneObject));
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    /// <summary>A picture, and the faults of every interface root shown: the login scene's own and the shared boxes'.</summary>
    static void Look(Journey game, string screen, List<string> faults)
    {
        game.Snap(screen);
        foreach (var root in SceneObject.FindObjectsOfType<UiRoot>())
            if (root.SceneObject.ActiveInHierarchy) faults.AddRange(ScreenCheck.Faults(root.SceneObject, screen));
    }
}
