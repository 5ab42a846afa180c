/*
 * Shows one switch and reports taps on it without changing its own state. The tap goes out as a
 * PushItemSwitch event; PushSettingsState reads pushId and isOnState from the row, stores the
 * opposite value and has the controller refresh the tab.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;

namespace Umbervault.Game.Settings;

/// <summary>One notification switch: its label (the switch id is its text key), its on and off looks and its tap.</summary>
public sealed class PushItem : BaseComponet
{
    public SceneObject? On, Off;
    public Label? ItemText;
    public Button? ClickButton;

    [NonSerialized] public long pushId;
    [NonSerialized] public bool isOnState;

    protected override void OnCreate() => ClickButton?.OnClick.Add(OnPushItemClick);

    public void SetupValue(long id, bool on, string key, SettingsController? controller)
    {
        pushId = id;
        isOnState = on;
        UpdateState();
        if (ItemText is not null) ItemText.Key = key;
        if (controller is not null) AddNotify(controller.OnNotification);
    }

    /// <summary>
    /// Changes the look alone, leaving the id, label and listener given by SetupValue as they are.
    /// </summary>
    public void SetupState(bool on)
    {
        isOnState = on;
        UpdateState();
    }

    public void UpdateState()
    {
        On?.SetActive(isOnState);
        Off?.SetActive(!isOnState);
    }

    public void OnPushItemClick()
    {
        // The event object is shared, so its fields are set before Notify, and model is cleared so
        // nothing from an earlier event travels along.
        SettingsEventArgs.Instance.nowEvent = SettingsEventArgs.Events.PushItemSwitch;
        SettingsEventArgs.Instance.model = null;
        Notify(SettingsEventArgs.Instance);
    }
}
