using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Messages.Account;
using Events = Umbervault.Game.Core.Events.SettingsEventArgs.Events;

namespace Umbervault.Game.Settings;

/// <summary>
/// A login service's button on the account tab: its login look, or its bound look when the account is bound to
/// it, where a tap offers the new game instead of a login.
/// </summary>
public sealed class AccountButton : ComponentBase
{
    public Button? accountButton;
    public SceneObject? login, logout;

    [NonSerialized] public BindingType bindingType;
    [NonSerialized] public Action<Events>? ButtonAction;
    [NonSerialized] public Events LoginStatu;

    protected override void OnCreate() => accountButton?.OnClick.Add(OnButtonClick);

    protected override void OnDestroy() => accountButton?.OnClick.Remove(OnButtonClick);

    public void SetStatus(BindingType type, Action<Events>? action, Events loginEvent)
    {
        bindingType = type;
        ButtonAction = action;
        LoginStatu = loginEvent;
        bool bound = SettingsService.Instance.GetAccountBindingStatus() == type;
        login?.SetActive(!bound);
        logout?.SetActive(bound);
    }

    public void OnButtonClick()
    {
        if (ButtonAction is not { } action) return;
        action(SettingsService.Instance.GetAccountBindingStatus() == bindingType ? Events.NewGame : LoginStatu);
    }
}
