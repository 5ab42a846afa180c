using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Hud;

/// <summary>
/// The switch between the dungeon camera's two angles. Its toggle holds the negated view mode (on means mode 0);
/// a change asks the flow for the mode wanted. The toggle reports its value once as it starts, which hands the
/// stored mode to the flow.
/// </summary>
public class SwitchViewModeView : BaseComponet
{
    [field: NonSerialized] public Toggle? toggleCamera { get; private set; }

    protected override void OnCreate()
    {
        toggleCamera = GetComponent<Toggle>();
        toggleCamera?.OnChange.Add(OnToggleChanged);
        UpdateViewMode(MainGameModel.GetViewModeSave());
        AddNotify(HudLinks.MainHandler);
    }

    protected override void OnDestroy() => toggleCamera?.OnChange.Remove(OnToggleChanged);

    /// <summary>Shows the mode: the toggle is on for mode 0.</summary>
    public void UpdateViewMode(bool open)
    {
        if (toggleCamera is not null) toggleCamera.Value = !open;
    }

    /// <summary>While closed, taps on the switch change nothing.</summary>
    public void EnableViewModeChange(bool open)
    {
        if (toggleCamera?.GetComponent<WidgetCollider>() is { } collider) collider.Enabled = open;
    }

    void OnToggleChanged()
    {
        if (toggleCamera is null) return;
        Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.RotateCameraClick, !toggleCamera.Value]));
    }
}
