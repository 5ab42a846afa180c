/*
 * Switches the garrison slot between a stationed demon and the empty state. ShowDevil keeps the
 * panel it is given, and the withdraw button sends that panel along with the UnGarrison
 * notification. Both states clear the old model first, so two demons do not stand in the slot
 * together.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>The garrison slot: the demon that guards the dungeon and joins the player's attacks, or the empty slot, with the withdraw button.</summary>
public sealed class HatcheryStationedView : HatcheryViewBase
{
    [NonSerialized] public DevilPanelController? panelController;
    public SceneObject? NeedGarrisonView, GarssionView, LvMaxGo, LvGo;
    public Button? UnGarssionBtn;
    public Transform? devilTrans;
    public Label? DemonLvLabel;

    protected override void OnCreate() => UnGarssionBtn?.OnClick.Add(Withdraw);

    protected override void OnDestroy() => UnGarssionBtn?.OnClick.Remove(Withdraw);

    void Withdraw()
    {
        if (panelController is not null) Notify(HatcheryEventArgs.GetInstance([HatcheryEventArgs.Action.UnGarrison, panelController]));
    }

    public void ShowDevil(DevilPanelController panel)
    {
        panelController = panel;
        ClearDemon();
        // At the top level the maximum badge replaces both the level badge and the number.
        bool top = panel.lvStatus == DevilLvStatus.MaxLevel;
        LvMaxGo?.SetActive(top);
        LvGo?.SetActive(!top);
        if (DemonLvLabel is not null)
        {
            DemonLvLabel.SceneObject.SetActive(!top);
            // The number comes from the player's record, not from the level row: at level 7 the
            // localized level text is followed by "7", and without a record by "0".
            DemonLvLabel.Text = Localization.Get(DevilPanelView.LevelText) + (panel.GetDevilData?.level ?? 0).ToString(CultureInfo.InvariantCulture);
        }
        if (panel.GetLevelSetting?.prefab is { } model) LoadDemoPrefab(model, devilTrans, null);
        NeedGarrisonView?.SetActive(false);
        GarssionView?.SetActive(true);
    }

    public void ShowUnGarssionView()
    {
        ClearDemon();
        GarssionView?.SetActive(false);
        NeedGarrisonView?.SetActive(true);
    }

    public void ClearDemon() => DestroyModels(devilTrans);

    public void IsShowDemon(bool isShow) => SetChildrenActive(devilTrans, isShow);

    /// <summary>
    /// Affects the particles under the model, while IsShowDemon switches the model objects
    /// themselves.
    /// </summary>
    public void SetDemonRender(bool setActive) => SetParticles(devilTrans, setActive);
}
