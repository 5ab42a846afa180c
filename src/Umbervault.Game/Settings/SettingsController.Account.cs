/*
 * Shows which login the account is bound to and carries out binding, moving to another account and
 * the new-game and switch warnings. Both binding paths log in first, then ask the server whether
 * that login already has an account: if it has, OfferBoundAccount proposes moving there, otherwise
 * the current account is bound and the local copies are updated after the answer. The warning
 * dialogs change no account themselves; on confirm they raise an event through Raise, which
 * OnNotification hands to the state machine.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Phone;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Net;
using Umbervault.Game.Settings.FSM;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Events = Umbervault.Game.Core.Events.SettingsEventArgs.Events;

namespace Umbervault.Game.Settings;

// The account tab: binding to the social network or the game services, moving the device to the account such a
// login already belongs to, and the new game.
public sealed partial class SettingsController
{
    public const string NotBoundKey = "50215";
    public const string BoundElsewhereTitleKey = "50218", BoundElsewhereKey = "60090";
    public const string BoundTitleKey = "51011", BoundKey = "50221";
    public const string WarningTitleKey = "50092", NewGameKey = "60089", SwitchKey = "60091";

    /// <summary>
    /// The binding type picks both the text and the flags: GOOGLE gives "Google Play" with false,
    /// true, false, and a type outside the three named ones gives the not-bound text with all flags
    /// false.
    /// </summary>
    public void UpdateAccountTab()
    {
        view?.ShowAccountSettings();
        if (accountUIView is not { } tab) return;
        var service = SettingsService.Instance;
        tab.UpdateUserId(service.GetUserID());
        var type = service.GetAccountBindingStatus();
        string text = type switch
        {
            BindingType.FACEBOOK => FacebookLoginMessage,
            BindingType.GOOGLE => GoogleLoginMessage,
            BindingType.GAEM_CENTER => GameCenterLoginMessage,
            _ => Localization.Get(NotBoundKey),
        };
        tab.UpdateLoginState(type == BindingType.FACEBOOK, type == BindingType.GOOGLE, type == BindingType.GAEM_CENTER, text);
    }

    /// <summary>
    /// With the overlay present the follow-up is handed to it; without one it runs at once, so a
    /// login still starts when no overlay exists.
    /// </summary>
    static void Overlay(bool show, Action? then = null)
    {
        if (NetworkLoading.instance is { } overlay) overlay.Show(show, then);
        else then?.Invoke();
    }

    static Vm_MessageBox Boxes => UIMgr.instance.GetViewModel<Vm_MessageBox>(true)!;

    void Raise(Events e)
    {
        SettingsEventArgs.Instance.nowEvent = e;
        // The event object is shared, so a model left by an earlier event is cleared before this
        // one goes out.
        SettingsEventArgs.Instance.model = null;
        Notify(SettingsEventArgs.Instance);
    }

    public void BindFacebook() => Overlay(true, () => FacebookService.Login(ok =>
    {
        // Taken down before the result is checked, so a failed login does not leave the screen
        // covered.
        Overlay(false);
        if (!ok)
        {
            Log.Warning("Facebook登入失敗");
            return;
        }
        var binding = new BindingInfo { bindingType = BindingType.FACEBOOK, thirdPartId = FacebookService.GetUserID() };
        // The pending account is filled in memory here; SaveAccountInfo receives it only after the
        // BindSNSID answer.
        AccountService.userAccountInfo.userID = SettingsService.Instance.GetUserID();
        AccountService.userAccountInfo.bindingInfo = binding;
        Overlay(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetBindStatus, new GetBindStatusREQ { bindingInfo = binding }, cmd =>
        {
            Overlay(false);
            var ack = Serializer.Deserialize<GetBindStatusACK>(cmd.Data ?? []);
            // A user id in the answer means the login already belongs to an account: "812" would
            // lead to the offer to move to 812, an empty one goes on to the binding request.
            if (!string.IsNullOrEmpty(ack.userId))
            {
                Log.Warning("原本FB已經有綁定帳號");
                OfferBoundAccount(ack.userId, binding, twoButtons: false);
                return;
            }
            Overlay(true);
            var pending = AccountService.userAccountInfo;
            NetworkManager.instance.SendRequest(CMD_ID.BindSNSID, new BindREQ { userId = pending.userID, bindingInfo = binding }, _ =>
            {
                Overlay(false);
                // The loaded player data gets the binding too, so it agrees with the saved account
                // without a new login.
                if (UserData.instance.userAccountInfo is { } account) account.bindingInfo = binding;
                AccountService.SaveAccountInfo(pending);
                var done = new MessageBox_PatternA.MessageContent
                {
                    Title = Localization.Get(BoundTitleKey),
                    Content = Localization.Get(BoundKey),
                    BtnString = Localization.Get(Text.Ok),
                };
                messageBox = Boxes.CreateMessageBox(done, clickBGClose: true);
                fsm?.PerformTransition((int)SettingsStateBase.StateID.AccountSettingsState);
            });
        });
    }));

    public void BindGoogle() => Overlay(true, () =>
    {
        var games = PhoneServices.GameServices;
        // The service outlives this call, so a second attempt skips the initialization.
        if (!games.IsInitialized) games.Initialize(null);
        games.Login([], result =>
        {
            Overlay(false);
            if (!result.Success)
            {
                // A failed attempt is logged out and ends here; no binding is built or sent.
                games.Logout();
                return;
            }
            var binding = new BindingInfo { bindingType = BindingType.GOOGLE, thirdPartId = result.UserId };
            NetworkManager.instance.SendRequest(CMD_ID.GetBindStatus, new GetBindStatusREQ { bindingInfo = binding }, cmd =>
            {
                var ack = Serializer.Deserialize<GetBindStatusACK>(cmd.Data ?? []);
                if (!string.IsNullOrEmpty(ack.userId))
                {
                    Log.Warning("原本Google已經有綁定帳號");
                    OfferBoundAccount(ack.userId, binding, twoButtons: true);
                    return;
                }
                // The player data, the saved binding and the tab change only in this callback, so
                // until it runs they show the old state.
                AccountService.AccountBinding(SettingsService.Instance.GetUserID(), binding, () =>
                {
                    if (UserData.instance.userAccountInfo is { } account) account.bindingInfo = binding;
                    AccountService.SaveAccountBindingInfo(binding);
                    UpdateAccountTab();
                });
            });
        });
    });

    // The login belongs to another dungeon: moving there saves that account's id and the binding, then restarts.
    // Both services save the id the server named, so the device really moves to the bound account.
    void OfferBoundAccount(string boundUserId, BindingInfo binding, bool twoButtons)
    {
        void Move()
        {
            // The old account is deleted before the new id and binding are saved, so the deletion
            // cannot take them with it, and the restart comes last so that it finds both stored.
            AccountService.DeleteSavedAccountInfo();
            AccountService.SaveUserID(boundUserId);
            AccountService.SaveAccountBindingInfo(binding);
            CommonService.ReStartGame();
        }
        // The Facebook path passes false and gets a box with Ok alone that a background tap does
        // not close; the Google path passes true and gets one that can be cancelled or tapped
        // away, leaving the saved account as it is.
        if (!twoButtons)
        {
            messageBox = Boxes.CreateMessageBox(new MessageBox_PatternA.MessageContent
            {
                Title = Localization.Get(BoundElsewhereTitleKey),
                Content = Localization.Get(BoundElsewhereKey),
                BtnString = Localization.Get(Text.Ok),
                BtnOnClick = Move,
            }, clickBGClose: false);
            return;
        }
        messageBox = Boxes.CreateMessageBoxB2(new MessageBox_PatternB.MessageContent
        {
            Title = Localization.Get(BoundElsewhereTitleKey),
            Content = Localization.Get(BoundElsewhereKey),
            ConfirmBtnString = Localization.Get(Text.Confirm),
            CancelBtnString = Localization.Get(Text.Cancel),
            Confirm_OnClick = Move,
        }, clickBGClose: true);
    }

    /// <summary>
    /// Both logins are ended only on confirm and before NewGameOk is raised, so whoever handles the
    /// event starts with them logged out. Cancel has no handler here and changes nothing.
    /// </summary>
    public void ShowNewGameDialog() => messageBox = Boxes.CreateMessageBox(new MessageBox_PatternB.MessageContent
    {
        Title = Localization.Get(WarningTitleKey),
        Content = Localization.Get(NewGameKey),
        ConfirmBtnString = Localization.Get(Text.Confirm),
        CancelBtnString = Localization.Get(Text.Cancel),
        Confirm_OnClick = () =>
        {
            if (PhoneServices.GameServices.IsLoggedIn) PhoneServices.GameServices.Logout();
            FacebookService.Logout();
            Raise(Events.NewGameOk);
        },
    }, clickBGClose: true);

    public void ShowSwitchFacebookWarningDialog() => ShowSwitchDialog(Events.SwitchFacebookOk);

    public void ShowSwitchGoogleWarningDialog() => ShowSwitchDialog(Events.SwitchGoogleOk);

    /// <summary>
    /// The Facebook and Google warnings share this text and differ only in the event raised on
    /// confirm; cancelling raises none.
    /// </summary>
    public void ShowSwitchDialog(Events ok) => messageBox = Boxes.CreateMessageBox(new MessageBox_PatternB.MessageContent
    {
        Title = Localization.Get(WarningTitleKey),
        Content = Localization.Get(SwitchKey),
        ConfirmBtnString = Localization.Get(Text.Confirm),
        CancelBtnString = Localization.Get(Text.Cancel),
        Confirm_OnClick = () => Raise(ok),
    }, clickBGClose: true);
}
