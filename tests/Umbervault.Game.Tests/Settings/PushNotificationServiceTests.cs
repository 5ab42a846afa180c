/*
 * Checks which reminders the push service plans, when they fire and how the switches are stored
 * and sent to the server. Most tests set user data, call OnlySwitch to leave one kind of reminder
 * on and plan again, and then compare the phone's list through Pending. Times there are seconds
 * from the fixture's ServerNow. The server tests run some frames first, so that the request is
 * recorded before it is read or answered.
 */
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Settings;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Game.Tutorial;
using Umbervault.Game.UI.Hints;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Player;
using static Umbervault.Game.Tests.Settings.PushPlanningFixture;
using Kind = Umbervault.Game.Settings.PushNotificationService.PushNotificationType;

namespace Umbervault.Game.Tests.Settings;

/// <summary>
/// The base constructor runs first, so tables, texts and user data are installed before Service is
/// touched here.
/// </summary>
public sealed class PushNotificationServiceTests : PushPlanningTest
{
    // The service takes the stored switches as planned when it is made, as at the start of the main scene.
    public PushNotificationServiceTests() => _ = Service;

    /// <summary>
    /// The warning, kind 7, is due 1800 s before the end, kind 8. With 1799 s left it would already
    /// be past and is dropped, with exactly 1800 it is due at 0, and a shield ending now plans
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1799, new[] { 8 }, new[] { 1799.0 })]
    [InlineData(1800, new[] { 7, 8 }, new[] { 0.0, 1800 })]
    [InlineData(0, new int[0], new double[0])]
    public void The_shield_warns_half_an_hour_ahead_when_there_is_time_and_ends(long remain, int[] kinds, double[] seconds)
    {
        UserData.instance.SetAutoProtectFinishedTime(ServerNow + remain);
        OnlySwitch(PushSwitchIds.Protection);
        var pending = Pending().OrderBy(p => p.Kind).ToList();
        Assert.Equal(kinds, pending.Select(p => p.Kind));
        Assert.Equal(seconds, pending.Select(p => p.Seconds));
    }

    /// <summary>
    /// Three units are queued at 60 s each, and the one under way has 20 s left: 20 + 2 × 60 = 140.
    /// The buff halves only the waiting units: 20 + 2 × 30 = 80.
    /// </summary>
    [Theory]
    [InlineData("", 140)]
    [InlineData("77", 80)]
    public void Training_counts_the_unit_under_way_then_every_waiting_unit_halved_by_the_buff(string buff, double seconds)
    {
        StaticTableData.instance.SetUserBuffSettingList([new UserBuffSetting { id = 77, type = UserBuffType.SpeedUpHybridRespawn }]);
        UserData.instance.userHybridData!.userRespawningHybridList.Add(
            new UserRespawningHybrid { hybridId = 31, respawningCount = 3, respawningFinishTime = ServerNow + 20, buffId = buff });
        OnlySwitch(PushSwitchIds.Training);
        Assert.Equal([((int)Kind.TROOPS_PRODUCTION, seconds, "msg10 {BuildingName}{DevilName}{HybridName}")], Pending());
    }

    [Fact]
    public void Before_the_tutorial_ends_everything_is_cancelled_and_nothing_planned()
    {
        UserData.instance.SetAutoProtectFinishedTime(ServerNow + 5000);
        // Setting the shield's end is enough to plan a reminder, which proves there is something
        // for the reset to cancel.
        Assert.NotEmpty(Pending());
        UserData.instance.SetTutorialProgress(TeachProgressStep.TeachBuilding);
        Service.ResetPushNotification();
        Assert.Empty(Pending());
    }

    [Fact]
    public void Of_two_buildings_at_work_the_later_in_the_list_stays_and_one_ending_now_is_skipped()
    {
        BuildingStruct Work(int lv, long end) => new() { BuildingID = 500, LV = lv, Status = BuildingStatus.Upgrade, EndTime = ServerNow + end };
        // Only one reminder of this kind stays pending, so the second building's 90 s replaces the
        // first one's 50 s. The third ends at ServerNow and must not replace it.
        OutSideDataService.CurrentMapBuildings = () =>
            [new MapBuilding(Work(1, 50), true), new MapBuilding(Work(2, 90), true), new MapBuilding(Work(0, 0), true)];
        OnlySwitch(PushSwitchIds.Building);
        Assert.Equal([((int)Kind.BUILDING_UPGRADE, 90.0, "msg3 Vault{DevilName}{HybridName}")], Pending());
    }

    [Fact]
    public void A_full_store_and_a_demon_summoning_are_named()
    {
        // The expected 25 s matches three whole yields of 30 within the maximum of 100, at 10 s
        // each, less the 5 s since EndTime.
        StaticTableData.instance.SetMineProduceSettingList([new MineProduceSetting { id = 500, lv = 1, produceMinimum = 30, produceTime = 10, resourceMaximum = 100 }]);
        OutSideDataService.HomeMapBuildings = () => [new MapBuilding(new() { BuildingID = 500, LV = 1, Status = BuildingStatus.Complete, EndTime = ServerNow - 5 }, false)];
        UserData.instance.SetUserDevilData([new UserDevil { devilId = 41, level = 0, status = DevilStatus.UPGRADE, finishTime = ServerNow + 60 }]);
        // The two reminders belong to different switches, so OnlySwitch would leave one of them
        // out.
        foreach (long id in SettingsModel.GetPushDataTypeList()) PushNotificationService.SetupPushStateToLocal(id, true);
        Service.ResetPushNotification();
        Assert.Contains(((int)Kind.RESOURCE_FULL, 25.0, "msg6 Vault{DevilName}{HybridName}"), Pending());
        Assert.Contains(((int)Kind.DEVIL_SUMMON, 60.0, "msg13 {BuildingName}Imp{HybridName}"), Pending());
    }

    [Fact]
    public void Stored_switches_read_missing_as_on_and_anything_but_one_as_off()
    {
        // Ids 310041 and 310042 are stored as 2 and 0 and both read as off. The other seven have
        // no stored value and read as on.
        LocalDataService.SaveIntData("Push_State_Key_310041", 2);
        LocalDataService.SaveIntData("Push_State_Key_310042", 0);
        var switches = PushNotificationService.GetPushSwitchListFromLocal();
        Assert.Equal([310038L, 310039, 310040, 310041, 310042, 310043, 310044, 310045, 310046], switches.Select(s => s.id));
        Assert.Equal([true, true, true, false, false, true, true, true, true], switches.Select(s => s.on));
    }

    [Fact]
    public void An_unchanged_switch_update_plans_nothing_yet_still_sends_the_server_switches_that_are_on()
    {
        PushNotificationService.SetupPushStateToLocal(PushSwitchIds.Attacked, false);
        Service.UpdatePushSwitchList();
        PushNotificationFixtureSeen(server, ["310040"]);
        UserData.instance.SetAutoProtectFinishedTime(ServerNow + 100);
        // Setting the shield's end plans a reminder by itself. Clearing the list here means that
        // anything pending afterwards must come from the second update, whose switches have not
        // changed.
        TolmicLocalNotification.cancelAllNotifications();
        Service.UpdatePushSwitchList();
        Assert.Empty(Pending());
        Frames(4);
        Assert.Equal(2, server.Types.Count(t => t == CMD_ID.UpdatePushNotificationSubscription));
    }

    /// <summary>
    /// The frames let the request leave before it is looked up. The keys must match exactly, so a
    /// switch that is off must be missing from the body.
    /// </summary>
    static void PushNotificationFixtureSeen(RecordingConnection server, string[] keys)
    {
        Frames(2);
        int index = server.Index(CMD_ID.UpdatePushNotificationSubscription);
        Assert.Equal(keys, server.Body<UpdatePushNotificationSubscriptionREQ>(index).subscriptionKey);
    }

    [Fact]
    public void The_server_subscription_is_stored_as_switches_and_taken_into_use_by_the_next_update()
    {
        Service.GetPushNotificationSubscription();
        Frames(2);
        var answer = new GetPushNotificationSubscriptionACK();
        answer.subscriptionKey.Add("310038");
        server.Answer(server.Index(CMD_ID.GetPushNotificationSubscription), answer);
        Frames(3);
        Assert.Equal(1, LocalDataService.GetIntData("Push_State_Key_310038", -1));
        // The answer names only 310038, so 310040 is stored as off. The service's own list still
        // has it on, because only UpdatePushSwitchList takes stored values into use. The default
        // of -1 tells a missing value from a stored 0.
        Assert.Equal(0, LocalDataService.GetIntData("Push_State_Key_310040", -1));
        Assert.True(Service.pushSwitchList.Single(s => s.id == 310040).on);
    }

    [Fact]
    public void The_token_goes_to_the_server_only_when_there_is_one_and_is_never_logged()
    {
        Service.SendToken("");
        var push = ServerPushManager.Instance;
        // The received token is kept in pushToken and sent from there, so the request body must
        // carry it unchanged.
        push.OnTokenReceived("secret-token");
        Service.SendToken(push.pushToken);
        Frames(3);
        Assert.Equal("secret-token", server.Body<UpdatePushNotificationTokenREQ>(server.Index(CMD_ID.UpdatePushNotificationToken)).pushNotificationToken);
        Assert.DoesNotContain(Logged, l => l.Text.Contains("secret-token", StringComparison.Ordinal));
    }

    [Fact]
    public void Off_the_phone_the_scheduler_only_warns()
    {
        Engine.Runtime.Application.Platform = "Windows";
        // Platform is static, so it is put back even when an assertion fails. Otherwise later
        // tests would get warnings instead of planned reminders.
        try
        {
            TolmicLocalNotification.scheduleNotification(3, Engine.Runtime.Time.Now, "t", "x");
            Assert.Empty(Pending());
            Assert.Contains("Push Notification Not Support Platform Windows", Warnings);
        }
        finally
        {
            Engine.Runtime.Application.Platform = TolmicLocalNotification.AndroidPlatform;
        }
    }

    [Fact]
    public void A_row_without_a_message_text_schedules_nothing()
    {
        // The fixture has no text under key 1, so the lookup gives an empty message. A null row
        // gives the same result and does not throw.
        Assert.Equal("", PushNotificationService.GetPushMessage(new PushDataSetting { id = 2, pushMessage = 1 }, ["Vault"]));
        Assert.Equal("", PushNotificationService.GetPushMessage(null, null));
    }
}
