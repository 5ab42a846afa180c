/*
 * Creates the upgrade window's view and connects its three callbacks: close and upgrade are passed
 * on as events, while a tap on the figure is handled here by playing an animation. SelfInit has to
 * run before SetHybridUpgradeSetting, which otherwise finds no view and shows nothing. Close only
 * raises its event; taking the window down is left to the subscriber.
 */
using Umbervault.Engine.Animation;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.TrainingRoom;

/// <summary>The upgrade window of a troop kind, one at a time; its buttons only report back to the training room.</summary>
public sealed class VM_Upgrade : ViewModel
{
    public const string PrefabPath = "UI/Common/Panel_Upgrade";

    public event Action? DoWhenClose, DoWhenUseResource;

    [NonSerialized] public HybridUpgradeView? hybridUpgradeView;
    [NonSerialized] public readonly string[] moveTrigger = ["Hello", "Lazy"];
    [NonSerialized] public int moveTriggerID;
    [NonSerialized] public Animator? ani;

    public Engine.Scene.SceneObject? uIObj => uiObject;

    public override string ViewPrefabPath => PrefabPath;

    public override void SelfInit()
    {
        CreateView();
        hybridUpgradeView = uiObject?.GetComponent<HybridUpgradeView>();
        hybridUpgradeView?.SetCloseEvent(Close);
        hybridUpgradeView?.SetUpgradeEvent(_UseResource);
        hybridUpgradeView?.SetMoveBtnEvent(ClickHybrid);
    }

    public void SetHybridUpgradeSetting(HybridSetting setting, HybridLevelSetting? current, HybridLevelSetting? next)
    {
        // Without both levels there is nothing to compare, so the view keeps what it showed
        // before.
        if (current is null || next is null) return;
        // Forgets the previous figure's animator, so the next tap looks it up again.
        ani = null;
        hybridUpgradeView?.SetView(setting, current, next);
    }

    public void Close() => DoWhenClose?.Invoke();

    public void _UseResource() => DoWhenUseResource?.Invoke();

    public void ClickHybrid()
    {
        ani ??= uiObject?.GetComponentInChildren<Animator>(includeInactive: true);
        if (ani is null) return;
        ani.SetTrigger(moveTrigger[moveTriggerID]);
        // Wraps at the end of the array: taps send "Hello", "Lazy", then "Hello" again.
        moveTriggerID = (moveTriggerID + 1) % moveTrigger.Length;
    }
}
