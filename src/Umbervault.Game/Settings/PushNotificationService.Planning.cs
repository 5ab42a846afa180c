/*
 * Turns the player's running timers into local notifications on the phone. ResetPushNotification
 * clears what is pending, then calls one planning method for each switch that is on; each works
 * out the seconds left and passes them to At with a kind and, where there is one, a name for the
 * text. Since the kind is also the scheduling id, two buildings upgrading at once still leave only
 * one pending notification.
 */
using System.Globalization;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Data;
using Umbervault.Game.UI.Hints;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Settings;

// Planning: cancel everything, then one pass over the switches that are on. Remaining times come from the server
// clock, the moments from the phone's own clock.
public sealed partial class PushNotificationService
{
    /// <summary>The warning before the shield goes, in seconds.</summary>
    public const long ProtectionWarningSeconds = 1800;

    public const string ActionPointRecoveryTimeKey = ConstantKeys.ActionPointRecoveryTime;

    /// <summary>Cancels every pending notification of the game and plans them anew from the player's state.</summary>
    public void ResetPushNotification()
    {
        // Cancelling comes before the tutorial check and the switches, so a player still in the
        // tutorial, or a switch turned off, keeps no notification from an earlier plan.
        TolmicLocalNotification.cancelAllNotifications();
        if (!userData.IsTutorialDone()) return;
        foreach (var s in pushSwitchList)
        {
            if (!s.on) continue;
            long serverNow = userData.ServerTime;
            var changing = userData.GetChangingDevil();
            switch (s.id)
            {
                case PushSwitchIds.Building: PlanBuildings(serverNow); break;
                case PushSwitchIds.MineFull: PlanMines(serverNow); break;
                case PushSwitchIds.Protection: PlanProtection(); break;
                case PushSwitchIds.ActionPoints: PlanActionPoints(); break;
                case PushSwitchIds.Training: PlanTraining(serverNow); break;
                case PushSwitchIds.Upgrades: PlanUpgrades(serverNow, changing); break;
                case PushSwitchIds.SummonAndRevive: PlanSummons(serverNow, changing); break;
            }
        }
    }

    void At(PushNotificationType kind, long seconds, string? value) => AddPushNotification(kind, Time.Now.AddSeconds(seconds), value);

    void PlanBuildings(long serverNow)
    {
        foreach (var b in OutSideDataService.GetBuildingListByHint())
        {
            long remain = b.EndTime - serverNow;
            if (remain <= 0 || b.Status != BuildingStatus.Upgrade) continue;
            // Level 0 under upgrade is a first construction and is announced as complete; from
            // level 1 on it is an upgrade.
            At(b.LV > 0 ? PushNotificationType.BUILDING_UPGRADE : PushNotificationType.BUILDING_COMPLETE, remain, BuildingName(b.BuildingID));
        }
    }

    void PlanMines(long serverNow)
    {
        foreach (var mine in OutSideDataService.GetResourceList())
        {
            if (mine.Status == BuildingStatus.Disable) continue;
            // The pattern skips a mine without a table row and also keeps the division below from
            // dividing by zero.
            if (staticTableData.GetMineProduceSetting(mine.BuildingID, mine.LV) is not { produceMinimum: > 0 } row) continue;
            // Whole cycles only: a maximum of 1000 at 300 a cycle gives 3. With 600 seconds a
            // cycle and an EndTime 100 seconds past, the mine is reported full in 3 * 600 - 100 =
            // 1700 seconds.
            long cycles = row.resourceMaximum / row.produceMinimum;
            long remain = mine.EndTime - serverNow + cycles * row.produceTime;
            if (remain > 0) At(PushNotificationType.RESOURCE_FULL, remain, BuildingName(mine.BuildingID));
        }
    }

    void PlanProtection()
    {
        long remain = userData.GetRemainProtectTime();
        if (remain <= 0) return;
        // With 3000 seconds left the warning comes after 1200 and the end after 3000; with 1000
        // left only the end is planned.
        if (remain >= ProtectionWarningSeconds) At(PushNotificationType.PROTECTION_EXPIRING, remain - ProtectionWarningSeconds, null);
        At(PushNotificationType.PROTECTION_FAILURE, remain, null);
    }

    // The part of the point already regained is left out: the reminder may come a little late, never early.
    void PlanActionPoints()
    {
        if (userData.userOwnedResources?.ap is not { } ap) return;
        // With 7 of 10 points and 300 seconds a point this gives 900; at or above the maximum it
        // is zero or less and nothing is planned.
        long remain = staticTableData.GetConstantValue<long>(ActionPointRecoveryTimeKey) * (ap.maxValue - ap.value);
        if (remain > 0) At(PushNotificationType.AP_FULL, remain, null);
    }

    void PlanTraining(long serverNow)
    {
        userData.UpdateTrainingState();
        if (userData.userHybridData?.userRespawningHybridList is not { Count: > 0 } queue) return;
        // The first entry's finish time already covers the unit in progress, so one unit is taken
        // off before the loop counts them all. Finishing in 40 seconds, with 3 units of 60 and
        // then 2 of 30, gives 40 - 60 + 180 + 60 = 220.
        long remain = queue[0].respawningFinishTime - serverNow - UnitTime(queue[0]);
        foreach (var entry in queue) remain += UnitTime(entry) * entry.respawningCount;
        At(PushNotificationType.TROOPS_PRODUCTION, remain, null);
    }

    long UnitTime(UserRespawningHybrid entry)
    {
        long time = staticTableData.GetHybridSetting(entry.hybridId)?.produceTime ?? 0;
        // A speed buff halves the time in whole seconds, so 45 becomes 22; a hybrid without a
        // table row counts as 0.
        return userData.IsSpawningHybridSpeedBuffed(entry) ? time / 2 : time;
    }

    void PlanUpgrades(long serverNow, List<UserDevil> changing)
    {
        // A devil in UPGRADE below level 1 is being summoned and is left to PlanSummons, which
        // hangs on another switch, so the two never announce the same one.
        foreach (var devil in changing)
            if (devil.status == DevilStatus.UPGRADE && devil.level >= 1 && devil.finishTime - serverNow > 0)
                At(PushNotificationType.DEVIL_UPGRADE, devil.finishTime - serverNow, DevilName(devil.devilId));
        foreach (var hybrid in userData.userHybridData?.userUpgradingHybridList ?? [])
            if (hybrid.upgradingFinishTime - serverNow > 0)
                At(PushNotificationType.HYBRID_UPGRADE, hybrid.upgradingFinishTime - serverNow,
                    Name(staticTableData.GetHybridSetting(hybrid.hybridId)?.name));
    }

    void PlanSummons(long serverNow, List<UserDevil> changing)
    {
        foreach (var devil in changing)
        {
            long remain = devil.finishTime - serverNow;
            if (remain <= 0) continue;
            if (devil.status == DevilStatus.UPGRADE && devil.level <= 0) At(PushNotificationType.DEVIL_SUMMON, remain, DevilName(devil.devilId));
            else if (devil.status == DevilStatus.DEAD) At(PushNotificationType.DEVIL_RESURRECTION, remain, DevilName(devil.devilId));
        }
    }

    static string BuildingName(long id) => Name(staticTableData.GetBuildingSetting(id)?.name);

    static string DevilName(long id) => Name(staticTableData.GetDevilSetting(id)?.name);

    /// <summary>
    /// A missing table row gives an empty name, and the notification is still planned.
    /// </summary>
    static string Name(long? key) => key is { } k ? Localization.Get(k.ToString(CultureInfo.InvariantCulture)) : "";
}
