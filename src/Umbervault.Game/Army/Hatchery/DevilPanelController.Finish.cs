using System.Globalization;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Hatchery;

// The end of a panel's timed work: the server is told, and the panel moves on at once without waiting for it.
public sealed partial class DevilPanelController
{
    public const string UpgradedText = "230019", SummonedText = "230018", RevivedText = "230024";
    public const string DevilNameKey = "{DevilName}", DevilLevelKey = "{DevilLevel}";

    /// <summary>Ends the current timed work once: the server confirms it, the panel finishes it locally.</summary>
    public void UpgradeFinishEvent()
    {
        if (isUpgradeFinish) return;
        isUpgradeFinish = true;
        if (GetSetting is { } setting) HatcheryService.Instance.ConfirmDevilStatus(setting.id, ConfirmStatusDevilACK);
        if (GetDevilData is not { } record) return;
        if (currentStatus == DevilPanelStatus.In_Revival) ReviveFinish(record);
        else UpgradeFinish(record);
    }

    /// <summary>A summon or upgrade has ended: one level up, back to normal, and the hatchery is told.</summary>
    public void UpgradeFinish(UserDevil record)
    {
        var oldStatus = record.status;
        devilData.userDevilData = record;
        int top = GetSetting?.maxLV ?? record.level + 1;
        var next = new UserDevil { devilId = record.devilId, level = Math.Min(record.level + 1, top), status = DevilStatus.NORMAL, finishTime = record.finishTime, buffId = record.buffId };
        string name = devilData.GetName();
        if (currentStatus == DevilPanelStatus.In_Upgrade)
            MessageService.ShowTip(CommonFunction.StringFormat(Localization.Get(UpgradedText), [DevilNameKey, DevilLevelKey], [name, next.level.ToString(CultureInfo.InvariantCulture)]));
        else if (currentStatus == DevilPanelStatus.In_Summon)
            MessageService.ShowTip(CommonFunction.StringFormat(Localization.Get(SummonedText), DevilNameKey, name));
        devilData.SetLevelSetting(next, GetSetting);
        UpdateStatus(next);
        devilPanelView?.UpdateView(devilData);
        Notify(HatcheryEventArgs.GetInstance([HatcheryEventArgs.DevilSettingAction.DevilSettingFinish, next, oldStatus]));
    }

    /// <summary>A dead demon is back at its level; the revival timer stops.</summary>
    public void ReviveFinish(UserDevil record)
    {
        devilData.userDevilData = record;
        var next = new UserDevil { devilId = record.devilId, level = record.level, status = DevilStatus.NORMAL, finishTime = record.finishTime, buffId = record.buffId };
        devilData.SetLevelSetting(next, GetSetting);
        UpdateStatus(next);
        MessageService.ShowTip(CommonFunction.StringFormat(Localization.Get(RevivedText), DevilNameKey, devilData.GetName()));
        startUpdate = false;
    }

    public void ConfirmStatusDevilACK(Command command) =>
        UserData.instance.SetUserDevilData(Serializer.Deserialize<ConfirmStatusDevilACK>(command.Data ?? []).userDevil);
}
