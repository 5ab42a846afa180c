/*
 * Translates button presses and switch changes into PanelEditEventArgs for the three controllers
 * hooked up in OnCreate, and lets its owner set the switches and the two selection buttons from
 * outside. Nothing is carried out here: PanelEditMainController.OnNotification picks the handler
 * by the action. Both switches show the inverse of their flag, so the value is negated on the way
 * out and again on the way in.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.Dungeon;
using Umbervault.Game.LayoutEdit.Palette;
using Umbervault.Game.UI.Tips;
using static Umbervault.Game.LayoutEdit.PanelEditEventArgs;

namespace Umbervault.Game.LayoutEdit.Editor;

/// <summary>
/// The building page's controls: decorate, cancel, finish, turn and remove the selected building, remove all
/// buildings or walls, revert, and the view and wall switches. A switch that is on means its feature off.
/// </summary>
public sealed class EditGameMainView : BaseComponet
{
    public Button? DecoBtn, CancelEditBtn, FinishEditBtn, RotationBtn, RemoveBuildingButton, RemoveAllBuildingsBtn, RemoveAllWallsBtn, RecoverMapBtn;
    public Toggle? SwitchViewToggle, SwitchWallToggle;

    /// <summary>
    /// Connect makes a new delegate for each button, and removal needs that same instance, so the
    /// pairs are kept until OnDestroy.
    /// </summary>
    readonly List<(Button Button, Action Press)> _presses = [];

    protected override void OnCreate()
    {
        if (EditGameMainController.instance is { } palette) AddNotify(palette.OnNotification);
        if (PanelEditMainController.instance is { } editor) AddNotify(editor.OnNotification);
        if (PanelEditSetController.instance is { } plans) AddNotify(plans.OnNotification);
        Connect(DecoBtn, SelectAction.DecoSelect);
        Connect(CancelEditBtn, SelectAction.CancelEdit);
        Connect(FinishEditBtn, SelectAction.FinishEdit);
        Connect(RotationBtn, SelectAction.RotationBuilding);
        Connect(RemoveBuildingButton, SelectAction.RemoveBuilding);
        Connect(RemoveAllBuildingsBtn, SelectAction.RemoveAllBuildings);
        Connect(RemoveAllWallsBtn, SelectAction.RemoveAllWalls);
        if (RecoverMapBtn is not null)
        {
            RecoverMapBtn.SceneObject.SetActive(true);
            Connect(RecoverMapBtn, SelectAction.RecoverMap);
        }
        SwitchViewToggle?.OnChange.Add(OnViewToggle);
        SwitchWallToggle?.OnChange.Add(OnWallToggle);
    }

    protected override void OnDestroy()
    {
        foreach (var (button, press) in _presses) button.OnClick.Remove(press);
        _presses.Clear();
        SwitchViewToggle?.OnChange.Remove(OnViewToggle);
        SwitchWallToggle?.OnChange.Remove(OnWallToggle);
    }

    /// <summary>
    /// A button missing from the layout is skipped and leaves no entry to undo.
    /// </summary>
    void Connect(Button? button, SelectAction action)
    {
        if (button is null) return;
        Action press = () => Notify(PanelEditEventArgs.GetInstance([action]));
        button.OnClick.Add(press);
        _presses.Add((button, press));
    }

    void OnViewToggle()
    {
        if (SwitchViewToggle is { } toggle) Notify(PanelEditEventArgs.GetInstance([SelectAction.SwitchView, !toggle.Value]));
    }

    // The switch may report its value again without a press (when it shows); only a change is the player's.
    bool? wallShown;

    void OnWallToggle()
    {
        // wallShown starts as null, which equals neither value, so the first report passes unless
        // SetWallChange ran before. After SetWallChange(true) it is false: a repeated false stops
        // here, while a press to true sends wall editing false and shows the WallEditingOff tip.
        if (SwitchWallToggle is not { } toggle || toggle.Value == wallShown) return;
        bool on = toggle.Value;
        // Stored before notifying, so a report of the same value raised by a handler is dropped.
        wallShown = on;
        Notify(PanelEditEventArgs.GetInstance([SelectAction.SwitchBuildingWall, !on]));
        MessageService.ShowTip(Localization.Get(on ? Text.WallEditingOff : Text.WallEditingOn));
    }

    /// <summary>
    /// Shows buttons and hides none, so a button left from the previous selection stays until
    /// CloseBuildingBtn is called. Other button types are ignored.
    /// </summary>
    public void OpenBuildingBtn(IEnumerable<ButtonType> buttonType)
    {
        foreach (var type in buttonType)
            if (type == ButtonType.Button_Rotation) RotationBtn?.SceneObject.SetActive(true);
            else if (type == ButtonType.Button_Remove) RemoveBuildingButton?.SceneObject.SetActive(true);
    }

    public void CloseBuildingBtn()
    {
        // Both buttons are needed here; with one missing, the other is left as it is.
        if (RotationBtn is null || RemoveBuildingButton is null) return;
        RotationBtn.SceneObject.SetActive(false);
        RemoveBuildingButton.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Set without notifying, otherwise showing the saved mode would send SwitchView back to the
    /// editor.
    /// </summary>
    public void SetViewChange(bool open) => SwitchViewToggle?.Set(!open, notify: false);

    /// <summary>Puts the wall switch where the wall flag stands, without a tip.</summary>
    public void SetWallChange(bool editWall)
    {
        // Brought in line before the switch moves, so OnWallToggle takes a later report of this
        // value for a repeat.
        wallShown = !editWall;
        SwitchWallToggle?.Set(!editWall, notify: false);
    }
}
