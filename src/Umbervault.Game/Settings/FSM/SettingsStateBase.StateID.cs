namespace Umbervault.Game.Settings.FSM;

public abstract partial class SettingsStateBase
{
    /// <summary>The settings panel's states; a transition's number is its target's id.</summary>
    public enum StateID
    {
        AccountSettingsState = 0,
        PushSettingsState = 1,
        CloseSettingsState = 2,
    }
}
