using Umbervault.Game.Army.TroopButtons;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.DevTools.Formation;

/// <summary>A troop the player owns: a tap on the portrait would add it, the information button would describe it.</summary>
public sealed class HybridButtonControllerBottom : HybridButtonController
{
    [NonSerialized] public HybridSetting? staticSetting;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (buttonUI is null) return;
        buttonUI.bottomBackground?.SceneObject.SetActive(false);
        buttonUI.bottomCountLabel?.SceneObject.SetActive(false);
        buttonUI.reduceButton?.SceneObject.SetActive(false);
        if (buttonUI.overCostMask?.GetComponentInChildren<Engine.Widgets.Label>(includeInactive: true) is { } words)
            words.Key = Text.FormationOverCost;
        Bind();
    }

    // The panel sets its grids up when it wakes, before the buttons under it have woken and found their parts; the
    // actions wait here until the portrait and information buttons exist.
    [NonSerialized] Action<HybridButtonControllerBottom>? clickAction, infoAction;

    public void Setup(Action<HybridButtonControllerBottom>? clickAction, Action<HybridButtonControllerBottom>? infoAction)
    {
        this.clickAction = clickAction;
        this.infoAction = infoAction;
        Bind();
    }

    void Bind()
    {
        buttonUI?.mainButton?.OnClick.Set(() => clickAction?.Invoke(this));
        buttonUI?.infoButton?.OnClick.Set(() => infoAction?.Invoke(this));
    }

    public void ResetTransform()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One * 0.8f;
    }

    public void InitialUI() { }

    public void RefreshUI() { }
}
