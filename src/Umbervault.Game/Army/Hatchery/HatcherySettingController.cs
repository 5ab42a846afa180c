/*
 * Feeds the remaining time to the HatcherySettingView on the same object until the work runs out.
 * StartUpdateStatus arms the countdown, which runs while the view's status is a summon or an
 * upgrade, and the finish disarms it.
 */
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Utilities;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>Counts the in-progress demon's time down each frame; once it runs out the panel ends the work and the view shows it done.</summary>
public sealed class HatcherySettingController : BaseComponet
{
    static HatcherySettingController() => Engine.Runtime.EngineRuntime.Resetting += () => instance = null;

    public static HatcherySettingController? instance;

    [NonSerialized] public HatcherySettingView? settingView;
    [NonSerialized] public bool startUpdate;

    protected override void OnCreate()
    {
        instance = this;
        settingView = GetComponent<HatcherySettingView>();
    }

    public void StartUpdateStatus() => startUpdate = true;

    public void HideTimeView() => settingView?.HideTimeView();

    protected override void OnUpdate()
    {
        if (!startUpdate || settingView?._panelController is not { } panel || panel.GetDevilData is null) return;
        if (settingView._currentStatus is not (DevilPanelStatus.In_Summon or DevilPanelStatus.In_Upgrade)) return;
        long remaining = panel.GetRemainTime;
        // Zero still counts as running: at 0 the label shows no time left, and the finish comes
        // with the first negative value, such as -1.
        if (remaining >= 0)
        {
            settingView.UpdateTimeLabel(CommonFunction.TimeToString(remaining));
            return;
        }
        settingView.UpdateTimeLabel(CommonFunction.TimeToString(0));
        // The panel goes first because FinishUpdateView reads the level from it and shows what
        // this call leaves there.
        panel.UpgradeFinishEvent();
        settingView.FinishUpdateView(panel);
        startUpdate = false;
    }
}
