/*
 * Starts the paid work of a demon and settles it when the server answers. Summon and Upgrade spend
 * the price, give the record a finish time and send DevilSettingStart, which fills settingDevil
 * and starts the status updates. Their answers then store the server's record and keep a copy
 * through SetLastUpgrading. Revive works the other way round and changes nothing before its
 * answer. UpgradeFinish ends a summon or upgrade for the hurrying code as well.
 */
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Settings;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Army.Hatchery;

// Summons, upgrades and revivals: paid and shown at once, confirmed by the answer, which lands on the panel its
// request was made for.
public sealed partial class HatcheryController
{
    public const string SummonStartedText = "230022", UpgradeStartedText = "230023";

    void Summon(DevilPanelController panel)
    {
        if (panel.GetSetting is not { } kind || panel.GetLevelSetting is not { } first) return;
        SpendResource(kind.SummonResourceType, kind.SummonResourceValue);
        long now = UserData.instance.ServerTime;
        var record = new UserDevil
        {
            devilId = first.id, level = 0, status = DevilStatus.UPGRADE,
            finishTime = first.upgradeTime == 0 ? now - 1 : now + first.upgradeTime,
        };
        HatcheryService.Instance.SummonDevil(kind.id, command => SummonDevilACK(command, panel));
        panel.UpdateStatus(record);
        Notify(HatcheryEventArgs.GetInstance([HatcheryEventArgs.DevilSettingAction.DevilSettingStart, panel]));
    }

    /// <summary>
    /// The record made locally in Summon is provisional; the one in the answer is what gets stored
    /// and saved.
    /// </summary>
    void SummonDevilACK(Command command, DevilPanelController panel)
    {
        var answer = Serializer.Deserialize<SummonDevilACK>(command.Data ?? []);
        UserData.instance.SetUserDevilData(answer.userDevil);
        MessageService.ShowTip(Named(SummonStartedText, panel));
        PushNotificationService.Instance.ResetPushNotification();
        SetLastUpgrading(answer.userDevil);
    }

    /// <summary>An upgrade that another paid request holds back is not sent, so nothing changes here either.</summary>
    void Upgrade(DevilPanelController panel)
    {
        // Price and duration come from the row of the next level, so a demon without one cannot be
        // upgraded.
        if (panel.GetSetting is not { } kind || panel.GetNextLevelSetting is not { } next || panel.GetDevilData is not { } record) return;
        // Sent before anything is spent or changed, because a refusal must leave the stock and the
        // record untouched.
        if (!HatcheryService.Instance.UpgradeDevil(kind.id, command => UpgradeDevilACK(command, panel))) return;
        SpendResource(kind.upgradeResourceType, next.upgradeResource);
        record.status = DevilStatus.UPGRADE;
        record.finishTime = UserData.instance.ServerTime + next.upgradeTime;
        panel.UpdateStatus(record);
        // Comes after UpdateStatus, so the views that react to it find the panel already at work.
        Notify(HatcheryEventArgs.GetInstance([HatcheryEventArgs.DevilSettingAction.DevilSettingStart, panel]));
    }

    void UpgradeDevilACK(Command command, DevilPanelController panel)
    {
        var answer = Serializer.Deserialize<UpgradeDevilACK>(command.Data ?? []);
        UserData.instance.SetUserDevilData(answer.userDevil);
        MessageService.ShowTip(Named(UpgradeStartedText, panel));
        PushNotificationService.Instance.ResetPushNotification();
        SetLastUpgrading(answer.userDevil);
        HatcheryService.Instance.isSendService(false);
    }

    /// <summary>Spends locally at once; the bar counts from the amount before the spending.</summary>
    public void SpendResource(ResourceType type, int value)
    {
        // Added to the new amount by UpdateUserSoul and UpdateUserJewel while Spend runs: if 120
        // of 500 souls are spent, the stock reports 380 and the bar is given 380 + 120 = 500. The
        // reset to 0 afterwards lets later changes show their own amount.
        oldResourceValue = value;
        ArmyStocks.Of(type)?.Spend(value);
        oldResourceValue = 0;
    }

    /// <summary>
    /// Reached through the soul check in Act. The souls are spent only in the answer, unlike in
    /// Summon and Upgrade.
    /// </summary>
    void Revive(DevilPanelController panel)
    {
        if (panel.GetSetting is not { } kind) return;
        HatcheryService.Instance.InstantReviveDevil(kind.id, command =>
        {
            SpendResource(ResourceType.Soul, panel.GetLevelSetting?.revivalSoul ?? 0);
            var answer = Serializer.Deserialize<PayToReviveDevilACK>(command.Data ?? []);
            // Without a record in the answer the panel stays as it is.
            if (answer.userDevil is { } devil) panel.ReviveFinish(devil);
            HatcheryService.Instance.isSendService(false);
        });
    }

    /// <summary>Finishes a summon or upgrade locally: the panel moves on, the in-progress view shows it done.</summary>
    public void UpgradeFinish(DevilPanelController panel, UserDevil record)
    {
        // The panel moves on first, because the in-progress view is then filled from it.
        panel.UpgradeFinish(record);
        settingView?.FinishUpdateView(panel);
        // Stops the running status updates, as nothing is left to count down.
        if (HatcherySettingController.instance is { } timer) timer.startUpdate = false;
    }

    /// <summary>
    /// Puts the demon's name in place of the name key in the translated text; a null result becomes
    /// an empty text.
    /// </summary>
    static string Named(string key, DevilPanelController panel) =>
        CommonFunction.StringFormat(Localization.Get(key), DevilPanelController.DevilNameKey, panel.devilData.GetName()) ?? "";
}
