/*
 * Shortens the work of a demon whose status is UPGRADE, which covers summons too: level 0 means a
 * summon, 1 or more an upgrade, and each has its own request. Instant asks for confirmation,
 * ConfirmInstant sends the jewels and InstantFinished completes the work on the answer. SpeedUp
 * opens the item dialog, DoUseSpeedUpItem sends the chosen pack and SpeedUpAnswer either finishes
 * the demon or opens the dialog again with the new time. Both ways end in UpgradeFinish and remove
 * the saved copy of the work.
 */
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Settings;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Army.Hatchery;

// Hurrying the demon in progress: jewels finish it at once, speed-up items take time off its timer.
public sealed partial class HatcheryController
{
    public const string InstantTitle = "40012", InstantSummonText = "470008", InstantUpgradeText = "470009";

    void Instant(DevilPanelController panel)
    {
        if (panel.GetDevilData is not { } record) return;
        int price = CommonFunction.CalculateTimeToJewels(record.finishTime - UserData.instance.ServerTime);
        // With nothing left to pay for, no question is asked.
        if (price < 1) return;
        string message = Named(record.level == 0 ? InstantSummonText : InstantUpgradeText, panel);
        MessageShowService.UseJewelToInstantCheck(price, Localization.Get(InstantTitle), message, null, () => ConfirmInstant(panel), null, record.finishTime);
    }

    void ConfirmInstant(DevilPanelController panel)
    {
        // The timer may have ended while the question was open, so the status is tested again
        // before anything is paid.
        if (panel.GetDevilData is not { status: DevilStatus.UPGRADE } record || panel.GetSetting is not { } kind) return;
        // False while the payment is under way; InstantFinished sets it to true.
        delJewel = false;
        // Priced again, since time has passed since the question was shown. This amount is both
        // sent and later spent, so the two agree.
        int jewels = CommonFunction.CalculateTimeToJewels(record.finishTime - UserData.instance.ServerTime);
        instantJewels = jewels;
        var service = HatcheryService.Instance;
        bool sent = record.level >= 1
            ? service.InstantUpgradeDevil(kind.id, jewels, () => InstantFinished(panel, jewels))
            : service.InstantSunnobDevil(kind.id, jewels, () => InstantFinished(panel, jewels));
        // A request that did not go out leaves the saved record and the notifications alone, as
        // the demon is still working.
        if (!sent) return;
        // The player ends the work here, so it must not be announced at the next opening.
        ClearLastUpgrading();
        PushNotificationService.Instance.ResetPushNotification();
    }

    /// <summary>A timer that ended meanwhile has already raised the level, so only a demon still at work is finished.</summary>
    void InstantFinished(DevilPanelController panel, int jewels)
    {
        if (panel.GetDevilData is { status: DevilStatus.UPGRADE } record) UpgradeFinish(panel, record);
        delJewel = true;
        // The jewels are spent even if the timer finished the demon first, because the request was
        // already answered.
        SpendResource(ResourceType.Jewel, jewels);
    }

    void SpeedUp(DevilPanelController panel)
    {
        if (panel.GetDevilData is not { } record || UserData.instance.IsTimeUp(record.finishTime)) return;
        // The models are switched off while the dialog is open; its close action and
        // DoUseSpeedUpItem both switch them on again.
        stationedView?.SetDemonRender(false);
        settingView?.SetDemonRender(false);
        UIMgr.instance.GetViewModel<VM_SpeedUp>(true)?.Open(record.finishTime, panel.GetNextLevelSetting?.upgradeTime ?? 0, SpeedUpItems.Packs(),
            () =>
            {
                stationedView?.SetDemonRender(true);
                settingView?.SetDemonRender(true);
            },
            pack => DoUseSpeedUpItem(panel, pack));
    }

    void DoUseSpeedUpItem(DevilPanelController panel, Pack pack)
    {
        if (panel.GetDevilData is not { status: DevilStatus.UPGRADE } record || panel.GetSetting is not { } kind) return;
        // Shown until SpeedUpAnswer hides it.
        NetworkLoading.instance?.Show(true);
        if (record.level >= 1)
            HatcheryService.Instance.SpeedUpUpgrade(kind.id, pack, command =>
            {
                var answer = Serializer.Deserialize<UseItemToSpeedUpDevilUpgradingACK>(command.Data ?? []);
                SpeedUpAnswer(panel, answer.pack, answer.userDevil);
            });
        else
            HatcheryService.Instance.SpeedUpSummon(kind.id, pack, command =>
            {
                var answer = Serializer.Deserialize<UseItemToSpeedUpDevilSummoningACK>(command.Data ?? []);
                SpeedUpAnswer(panel, answer.pack, answer.userDevil);
            });
        stationedView?.SetDemonRender(true);
        settingView?.SetDemonRender(true);
    }

    void SpeedUpAnswer(DevilPanelController panel, List<Pack> packs, UserDevil? devil)
    {
        NetworkLoading.instance?.Show(false);
        // The backpack is updated before the demon is looked at, so the used items are counted
        // even when no demon comes back.
        UserData.instance.SetUserBackPackData(packs);
        if (devil is null) return;
        // Either the item covered the remaining time and the work is finished, or a new finish
        // time has to be shown and saved.
        if (UserData.instance.IsTimeUp(devil.finishTime))
        {
            panel.devilData.SetLevelSetting(devil, panel.GetSetting);
            // Skipped if the demon is no longer at work, so it is not finished twice.
            if (panel.GetDevilData is { status: DevilStatus.UPGRADE } own)
            {
                UpgradeFinish(panel, own);
                PushNotificationService.Instance.ResetPushNotification();
            }
            ClearLastUpgrading();
        }
        else
        {
            // Must come before SpeedUp, which reads the finish time from the panel's record.
            panel.UpdateStatus(devil);
            SpeedUp(panel);
            // Replaces the saved copy, whose finish time is now too late.
            SetLastUpgrading(devil);
        }
        PushNotificationService.Instance.ResetPushNotification();
    }
}
