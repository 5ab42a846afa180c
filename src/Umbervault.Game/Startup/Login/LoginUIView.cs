/*
 * Holds the login scene's widgets and turns their clicks into three events, so that subscribers
 * decide what a login or a data reset does. OnCreate wires the widgets to public methods, and
 * these raise the events; handlers may be added or removed later, because the handler list is read
 * at the moment of the click. In the other direction, callers push texts and visibility in through
 * the Set methods. A widget reference may be null, and the code then skips that widget.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Settings;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Startup.Login;

/// <summary>
/// The login screen: the consent window, the scene's own one-button box, the player's id, the version, a loading
/// indicator and the development login panel, which only the development entry of the login state opens.
/// </summary>
public sealed class LoginUIView : BaseComponet
{
    public SceneObject? loginObject;
    public SceneObject? loginSpecifyUserObject;
    public SceneObject? loginThirdPartyObject;
    public InputField? inputSpecifyUser;
    public Button? loginSpecifyUser;
    public Button? loginThirdParty;
    public Label? thirdPartyType;
    public Label? thirdPartySNSID;
    public Button? clearDataButton;
    public Label? playerGameID;
    public Label? version;
    public SceneObject? loadingObj;
    public CheckAgreeView? checkAgreeView;
    public MessageBox_PatternAView? messageBoxPatternAView;

    /// <summary>
    /// The events below change these fields only through Swap, and the raising methods read them
    /// once with Volatile.Read, so a raise works through one complete handler list even while
    /// another is being put in its place.
    /// </summary>
    Action<string>? _loginEvent;
    Action? _thirdPartyLoginEvent;
    Action? _clearPlayerDataEvent;

    public event Action<string>? loginEvent
    {
        add => Swap(ref _loginEvent, value, true);
        remove => Swap(ref _loginEvent, value, false);
    }

    public event Action? thirdPartyLoginEvent
    {
        add => Swap(ref _thirdPartyLoginEvent, value, true);
        remove => Swap(ref _thirdPartyLoginEvent, value, false);
    }

    public event Action? clearPlayerDataEvent
    {
        add => Swap(ref _clearPlayerDataEvent, value, true);
        remove => Swap(ref _clearPlayerDataEvent, value, false);
    }

    protected override void OnCreate()
    {
        // Submitting the field and clicking the button run the same Login, so both send the
        // field's text the same way.
        inputSpecifyUser?.OnSubmit.Add(Login);
        loginSpecifyUser?.OnClick.Add(Login);
        loginThirdParty?.OnClick.Add(LoginThirdParty);
        clearDataButton?.OnClick.Add(ClearPlayerDataClick);
        ServerPushManager.Instance.Registered();
    }

    /// <summary>Shows the user-id part for true, the social-account part for false: always exactly one.</summary>
    public void SetLoginSpecify(bool value)
    {
        loginSpecifyUserObject?.SetActive(value);
        loginThirdPartyObject?.SetActive(!value);
    }

    public void SetUserIDLength(int length)
    {
        if (inputSpecifyUser is not null) inputSpecifyUser.CharacterLimit = length;
    }

    public void SetSpecifyUserID(string value)
    {
        if (inputSpecifyUser is not null) inputSpecifyUser.Value = value;
    }

    /// <summary>
    /// A missing input field still raises the event, with an empty string, so handlers must accept
    /// one. Without a subscriber nothing happens.
    /// </summary>
    public void Login() => Volatile.Read(ref _loginEvent)?.Invoke(inputSpecifyUser?.Value ?? "");

    public void SetThirdPartyType(string value) => SetText(thirdPartyType, value);

    public void SetThirdPartySNSID(string value) => SetText(thirdPartySNSID, value);

    public void LoginThirdParty() => Volatile.Read(ref _thirdPartyLoginEvent)?.Invoke();

    public void ClearPlayerDataClick() => Volatile.Read(ref _clearPlayerDataEvent)?.Invoke();

    public void SetLoginObjectVisible(bool value) => loginObject?.SetActive(value);

    public void SetVersion(string value) => SetText(version, value);

    public void SetPlayerGameID(string value) => SetText(playerGameID, value);

    public void SetLoadingObjectVisible(bool value)
    {
        // Unlike the other setters, this one logs the missing object before it gives up.
        if (loadingObj is null)
        {
            Log.Warning("沒有Loading物件 無法開關");
            return;
        }
        loadingObj.SetActive(value);
    }

    static void SetText(Label? label, string value)
    {
        if (label is not null) label.Text = value;
    }

    // Registrations replace the whole list at once, so one made while another is under way is never lost.
    static void Swap<T>(ref T? field, T? handler, bool add) where T : Delegate
    {
        T? seen = Volatile.Read(ref field), before;
        do
        {
            before = seen;
            var next = (T?)(add ? Delegate.Combine(before, handler) : Delegate.Remove(before, handler));
            // Stores next only if the field still holds before, and returns what it found there.
            // If C is added to A while another thread adds B, the exchange finds A+B instead of A,
            // the loop combines again from A+B, and the field ends as A+B+C.
            seen = Interlocked.CompareExchange(ref field, next, before);
        } while (seen != before);
    }
}
