/*
 * Receives each notification of the window and its views and sends it to the method that does the
 * work. The type of the first payload entry picks the group: an Action comes with the panel it
 * concerns and goes to Act, a DevilSettingAction goes to Setting. Act opens the second views or
 * starts summons, upgrades, garrisons, hurrying and revivals. Setting marks the start and end of
 * the work on a demon through settingDevil, which in turn makes Act refuse to open another summon
 * or upgrade.
 */
using Umbervault.Game.Data;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Army.Hatchery;

// The one entry of every hatchery action. The shared notification is re-entered by the handlers, so its payload
// is read first.
public sealed partial class HatcheryController
{
    public const string UpgradeRunsText = "230025", SummonRunsText = "230026";

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not HatcheryEventArgs { model: { Length: > 0 } model }) return;
        object?[] payload = [.. model];
        switch (payload[0])
        {
            case HatcheryEventArgs.Action action:
                // An action without a panel as its second entry is dropped.
                if (payload.Length > 1 && payload[1] is DevilPanelController panel) Act(action, panel);
                break;
            case HatcheryEventArgs.DevilSettingAction setting:
                Setting(setting, payload);
                break;
        }
    }

    void Act(HatcheryEventArgs.Action action, DevilPanelController panel)
    {
        // Remembered before any check, because the buttons of the upgrade view send no panel of
        // their own; NofityUpgrade and NotifySummon pass this one on.
        selectDevilPanel = panel;
        switch (action)
        {
            case HatcheryEventArgs.Action.OpenUpgradeView or HatcheryEventArgs.Action.OpenSummonView:
                // With a demon already at work the view does not open, and the tip says whether a
                // summon or an upgrade is running.
                if (settingDevil is not null)
                {
                    MessageService.ShowTip(Localization.Get(settingDevil.currentStatus == DevilPanelStatus.In_Summon ? SummonRunsText : UpgradeRunsText));
                    return;
                }
                if (isOpenSecondView) return;
                // Stays set until the view calls OpenScendViewFinish, so a second click during the
                // opening does nothing.
                isOpenSecondView = true;
                upgradeUIView?.UpdateView(panel.devilData, OpenScendViewFinish, action);
                ShowModels(false);
                break;
            case HatcheryEventArgs.Action.OpenInfoView:
                if (isOpenSecondView) return;
                isOpenSecondView = true;
                infoView?.OpenView(panel.devilData, OpenScendViewFinish);
                ShowModels(false);
                break;
            case HatcheryEventArgs.Action.Summon: Summon(panel); break;
            case HatcheryEventArgs.Action.Upgrade: Upgrade(panel); break;
            case HatcheryEventArgs.Action.Garrison: Garrison(panel); break;
            case HatcheryEventArgs.Action.UnGarrison: UnGarrison(panel); break;
            case HatcheryEventArgs.Action.SpeedUp: SpeedUp(panel); break;
            case HatcheryEventArgs.Action.Instant: Instant(panel); break;
            case HatcheryEventArgs.Action.InRevival:
                // Revive is only handed over as the action to run after the soul check; it is not
                // called directly here.
                Data.Services.CommonService.CheckResourceToDoEvent(ResourceType.Soul, panel.GetLevelSetting?.revivalSoul ?? 0, () => Revive(panel), null);
                break;
        }
    }

    void Setting(HatcheryEventArgs.DevilSettingAction setting, object?[] payload)
    {
        switch (setting)
        {
            case HatcheryEventArgs.DevilSettingAction.DevilSettingFinish:
                // Frees the place first, whatever else the payload holds, so the next summon or
                // upgrade can be opened.
                settingDevil = null;
                // The notice appears only if the demon was at work until now.
                if (payload is [_, UserDevil record, DevilStatus oldStatus, ..] && oldStatus == DevilStatus.UPGRADE) ShowUpgradeNotify(record);
                // This end has been dealt with here, so the saved copy must go or OnStart would
                // announce it again at the next opening.
                ClearLastUpgrading();
                break;
            case HatcheryEventArgs.DevilSettingAction.DevilSettingStart:
                if (payload is not [_, DevilPanelController panel, ..]) return;
                // From here on Act turns away further summon and upgrade views, until
                // DevilSettingFinish arrives.
                settingDevil = panel;
                settingView?.ShowView(panel);
                HatcherySettingController.instance?.StartUpdateStatus();
                break;
            case HatcheryEventArgs.DevilSettingAction.CloseSecondView:
                ShowModels(true);
                break;
        }
    }

    /// <summary>
    /// Hides the demon models of both views while a second view is open and brings them back when
    /// it closes.
    /// </summary>
    void ShowModels(bool shown)
    {
        stationedView?.IsShowDemon(shown);
        settingView?.IsShowDemon(shown);
    }
}
