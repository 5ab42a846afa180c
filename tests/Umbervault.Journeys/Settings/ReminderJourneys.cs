using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Notifications;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Settings;
using Kind = Umbervault.Game.Settings.PushNotificationService.PushNotificationType;

namespace Umbervault.Journeys.Settings;

/// <summary>The reminders tab: a switch turned off takes its reminders away, and a server switch stays off.</summary>
public sealed class ReminderJourneys
{
    static SettingsUIView? Panel => SettingsController.instance?.view is { IsActiveAndEnabled: true } view ? view : null;

    /// <summary>
    /// Read afresh at each use, so a check sees the reminders pending at that moment.
    /// </summary>
    static IReadOnlyList<ScheduledNotification> Pending => PhoneServices.StandIn<RecordingLocalNotifications>().Pending;

    /// <summary>
    /// Single throws when no row, or more than one, carries the id.
    /// </summary>
    static PushItem Row(long id) => SettingsController.instance!.pushUIView!.pushItemList.Single(r => r.pushId == id);

    static Journey OpenReminders(Journey game)
    {
        game.Tap(game.HomeButton(Text.HudSettings)).Until(() => Panel is not null, "the settings panel").Frames(15);
        return game.Tap(Panel!.PushTabButton!.SceneObject).Until(() => Panel!.PushTab!.ActiveInHierarchy, "the reminders tab").Frames(5);
    }

    [Fact]
    public void A_building_upgrade_is_reminded_until_its_switch_is_turned_off() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var throne = Journey.Buildings(BuildingUnitID.DungeonHeard).Single();
        game.Select(throne);
        game.Tap(Journey.BarButton(ButtonType.Button_Upgrade)).UntilState(StateID.EditoringUpgradeState, "the upgrade panel").Frames(20);
        // The state returns to idle while the request may still be under way; isSend turning false
        // marks its answer, and only then is the reminder looked for.
        game.Tap(MainGameView.instance!.editorView!.levelUpUIView!.buttonUpgrade!.SceneObject)
            .UntilState(StateID.EditoringState, "the idle home").Until(() => !throne.isSend, "the upgrade's answer");
        var reminder = Assert.Single(Pending, p => p.Notification.Id == (int)Kind.BUILDING_UPGRADE);
        string name = Game.Data.Localization.Get(Game.Data.Tables.StaticTableData.instance.GetBuildingSetting(throne.buildModel.GetBuildingID())!.name.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The message has to name the building, so the name is looked up in the current language
        // through its key in the building table.
        Assert.Contains(name, reminder.Notification.Message, StringComparison.Ordinal);

        OpenReminders(game).Tap(Row(PushSwitchIds.Building).ClickButton!.SceneObject).Frames(2).Snap("construction-off");
        game.Tap(Panel!.closeButton!.SceneObject).Until(() => Panel is null, "the panel to close");
        // Checked once the panel has closed, so the reminder has to be gone by then.
        Assert.DoesNotContain(Pending, p => p.Notification.Id == (int)Kind.BUILDING_UPGRADE);
    });

    [Fact]
    public void A_server_switch_turned_off_and_left_by_the_back_key_is_still_off_at_the_next_login() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        OpenReminders(game).Tap(Row(PushSwitchIds.Attacked).ClickButton!.SceneObject).Frames(2);
        // Leaves by the back key where the other test taps the close button, so this way out has
        // to keep the change too.
        game.Back().Until(() => Panel is null && MainGameController.instance?.IsEditState() == true, "the home");
        game.Frames(30).Relaunch().UntilHomeUncovered().UntilHomeReady();
        OpenReminders(game).Snap("attacked-off");
        Assert.False(Row(PushSwitchIds.Attacked).isOnState);
        // A second switch, left untouched, shows that only the tapped one went off.
        Assert.True(Row(PushSwitchIds.GuildWar).isOnState);
    });
}
