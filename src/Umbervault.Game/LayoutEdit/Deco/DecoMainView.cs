/*
 * Turns presses on the decoration page into PanelEditEventArgs notifications. OnCreate registers
 * whichever of the three controllers exist at that moment and ties each button to its action;
 * OnDestroy takes the handlers off again. The view toggle holds the opposite of the flag it sends
 * and receives: switched on it sends false, and SetViewToggleValue(false) switches it on.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.LayoutEdit.Editor;
using static Umbervault.Game.LayoutEdit.PanelEditEventArgs;

namespace Umbervault.Game.LayoutEdit.Deco;

/// <summary>The decoration page's buttons: finish, cancel, to the building page, and the camera view switch.</summary>
public sealed class DecoMainView : BaseComponet
{
    public Button? FinishBtn, CancelBtn, GameEditBtn;
    public Toggle? SwitchViewToggle;

    /// <summary>
    /// Connect makes a new delegate for each button, and Remove needs that same delegate, so the
    /// pairs are kept until OnDestroy.
    /// </summary>
    readonly List<(Button Button, Action Press)> _presses = [];

    protected override void OnCreate()
    {
        if (DecoMainController.instance is { } deco) AddNotify(deco.OnNotification);
        if (PanelEditMainController.instance is { } editor) AddNotify(editor.OnNotification);
        if (PanelEditSetController.instance is { } plans) AddNotify(plans.OnNotification);
        Connect(FinishBtn, SelectAction.FinishEdit);
        Connect(GameEditBtn, SelectAction.EditGameSelect);
        Connect(CancelBtn, SelectAction.CancelEdit);
        SwitchViewToggle?.OnChange.Add(OnViewToggle);
    }

    protected override void OnDestroy()
    {
        foreach (var (button, press) in _presses) button.OnClick.Remove(press);
        _presses.Clear();
        SwitchViewToggle?.OnChange.Remove(OnViewToggle);
    }

    void Connect(Button? button, SelectAction action)
    {
        if (button is null) return;
        Action press = () => Notify(PanelEditEventArgs.GetInstance([action]));
        button.OnClick.Add(press);
        _presses.Add((button, press));
    }

    // A switch that is on means the straight view, as on the building page.
    void OnViewToggle()
    {
        if (SwitchViewToggle is { } toggle) Notify(PanelEditEventArgs.GetInstance([SelectAction.SwitchView, !toggle.Value]));
    }

    /// <summary>
    /// Set without notifying, or showing a view change would send SwitchView back out as if the
    /// player had pressed the toggle.
    /// </summary>
    public void SetViewToggleValue(bool open) => SwitchViewToggle?.Set(!open, notify: false);
}
