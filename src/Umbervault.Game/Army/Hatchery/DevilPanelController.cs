/*
 * Maps a demon's record to one panel status and keeps the view in step with it. Init loads the
 * table rows, applies the record and wires the buttons, so it comes before any click or countdown.
 * Later changes go through UpdateStatus, including the records built when timed work ends.
 * OnUpdate counts a revival down and hands over to UpgradeFinishEvent.
 */
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>
/// One demon's panel in the hatchery: turns the player's record into a panel status, counts a revival down and
/// raises the panel's buttons to the hatchery controller. Summons and upgrades are timed by the in-progress view,
/// which ends them here; each timed work ends once.
/// </summary>
public sealed partial class DevilPanelController : BaseComponet
{
    public DevilPanelStatus currentStatus { get; private set; } = DevilPanelStatus.Not_Opened;
    public DevilLvStatus lvStatus { get; private set; }

    /// <summary>
    /// Set by UpgradeFinishEvent, which returns early while it is true; a DEAD or UPGRADE record
    /// clears it for the next timed work.
    /// </summary>
    [NonSerialized] public bool isUpgradeFinish;
    /// <summary>
    /// Gates OnUpdate: Init sets it and ReviveFinish clears it.
    /// </summary>
    [NonSerialized] public bool startUpdate;
    [NonSerialized] public DevilPanelView? devilPanelView;
    [NonSerialized] public DevilPanelData devilData = new();

    public DevilSetting? GetSetting => devilData.devilSetting;
    public DevilLevelSetting? GetLevelSetting => devilData.devilLevelSetting;
    public DevilLevelSetting? GetNextLevelSetting => devilData.devilNextLevelSetting;
    public UserDevil? GetDevilData => devilData.userDevilData;
    /// <summary>
    /// Finish time minus server time: 1000 against 940 leaves 60, against 1001 it gives -1. Without
    /// a record it is the negated server time, so callers check for a record first.
    /// </summary>
    public long GetRemainTime => (GetDevilData?.finishTime ?? 0) - UserData.instance.ServerTime;

    protected override void OnCreate()
    {
        if (HatcheryController.instance is { } hatchery) AddNotify(hatchery.OnNotification);
    }

    public void Init(UserDevil? record, DevilSetting setting)
    {
        devilPanelView = GetComponent<DevilPanelView>();
        devilData.SetDevilData(record, setting);
        // The level row has to be loaded before UpdateStatus, which hands it to the view and
        // divides by its revival time.
        devilData.SetLevelSetting(record, setting);
        devilData.GetMaxLevelAndLevelUpContent();
        devilPanelView?.UpdateView(devilData);
        UpdateStatus(record);
        if (devilPanelView is { } view)
        {
            view.SetInfoClick(() => Raise(HatcheryEventArgs.Action.OpenInfoView));
            view.SetSummonAction(CostClick);
            view.SetUpgradeClick(() => Raise(HatcheryEventArgs.Action.OpenUpgradeView));
            view.SetGarrisonAction(() => Raise(HatcheryEventArgs.Action.Garrison));
            view.SetInstantAction(() => Raise(HatcheryEventArgs.Action.Instant));
            view.SetSpeedUpAction(SpeedUpClick);
        }
        startUpdate = true;
        // Must follow UpdateStatus, which sets the status tested here. The panel itself travels as
        // the second model element.
        if (currentStatus is DevilPanelStatus.In_Summon or DevilPanelStatus.In_Upgrade)
            Notify(HatcheryEventArgs.GetInstance([HatcheryEventArgs.DevilSettingAction.DevilSettingStart, this]));
    }

    void Raise(HatcheryEventArgs.Action action) => Notify(HatcheryEventArgs.GetInstance([action, this]));

    /// <summary>
    /// One button serves two cases: no record opens the summon view, a DEAD one asks for revival,
    /// and other records ignore the tap.
    /// </summary>
    void CostClick()
    {
        if (GetDevilData is null) Raise(HatcheryEventArgs.Action.OpenSummonView);
        else if (GetDevilData.status == DevilStatus.DEAD) Raise(HatcheryEventArgs.Action.InRevival);
    }

    void SpeedUpClick()
    {
        if (Flow.Editing.SpeedUpItems.Amount() < 1) UI.Tips.MessageService.ShowTip(Data.Localization.Get(HatcherySettingView.NoSpeedUpItemText));
        else Raise(HatcheryEventArgs.Action.SpeedUp);
    }

    /// <summary>Applies a record, or none for a demon never summoned, and stores it with the player's demons.</summary>
    public void UpdateStatus(UserDevil? record)
    {
        devilPanelView?.UpdateData(record, GetLevelSetting);
        if (record is not null)
        {
            UserData.instance.SetUserDevilData(record);
            // Stored before the switch because GetRemainTime reads the finish time from this
            // record.
            devilData.userDevilData = record;
            int top = GetSetting?.maxLV ?? 0;
            // With a top level of 10, level 9 gives Upgrade and level 10 gives MaxLevel.
            lvStatus = record.level < top ? DevilLvStatus.Upgrade : DevilLvStatus.MaxLevel;
            switch (record.status)
            {
                case DevilStatus.NORMAL:
                    Show(record.level < top ? DevilPanelStatus.Upgrade : DevilPanelStatus.MaxLevel);
                    break;
                case DevilStatus.DEAD:
                    isUpgradeFinish = false;
                    Show(DevilPanelStatus.In_Revival);
                    // Draws the countdown at once; when no time is left, OnUpdate does the drawing
                    // and ending.
                    if (GetRemainTime > 0) devilPanelView?.CheckStatus(CommonFunction.TimeToString(GetRemainTime), Progress(GetRemainTime));
                    break;
                case DevilStatus.UPGRADE:
                    isUpgradeFinish = false;
                    // The level rises only when the work finishes, so level 0 here means a first
                    // summon is still running, while level 3 is an upgrade to 4.
                    Show(record.level == 0 ? DevilPanelStatus.In_Summon : DevilPanelStatus.In_Upgrade);
                    break;
                case DevilStatus.ATTACK:
                    Show(DevilPanelStatus.In_Garrison);
                    break;
            }
        }
        else
        {
            devilData.userDevilData = null;
            Show(DevilPanelStatus.Summon);
            lvStatus = DevilLvStatus.Summon;
        }
        devilPanelView?.SetDevilLvStatus(lvStatus);
    }

    void Show(DevilPanelStatus status)
    {
        currentStatus = status;
        devilPanelView?.UpdateLabelStatus(status);
        devilPanelView?.SetButton(status);
    }

    /// <summary>
    /// The share of time left, not elapsed: 30 of 120 gives 0.25. The cast avoids integer division,
    /// and a missing row or zero revival time gives 0.
    /// </summary>
    float Progress(long remaining) => GetLevelSetting is { revivalTime: > 0 } row ? (float)remaining / row.revivalTime : 0f;

    /// <summary>The revival timer, for a dead demon only.</summary>
    protected override void OnUpdate()
    {
        if (!startUpdate || GetDevilData is null || currentStatus != DevilPanelStatus.In_Revival) return;
        long remaining = GetRemainTime;
        // Exactly 0 still draws as a running countdown; the revival ends at the first negative
        // value. ReviveFinish then changes the status and stops these updates.
        if (remaining < 0)
        {
            devilPanelView?.CheckStatus(CommonFunction.TimeToString(0), 0);
            UpgradeFinishEvent();
            return;
        }
        devilPanelView?.CheckStatus(CommonFunction.TimeToString(remaining), Progress(remaining));
    }
}
