/*
 * Chooses what identifies the player, sends it and acts on the server's answer. NormalLogin and
 * the development panel fill the one account record shared through AccountService, and their
 * routes meet in SendLoginREQ, which notes what was presented before GetLoginACK needs it. A
 * success is stored and goes to LoginDone, by way of BindFirstAccount when the device had no
 * account; a refusal goes to ShowLoginErrorMessage. LoginDone alone moves on to loading the static
 * tables, so a route that neither reaches it nor shows a refusal must restart the game or leave
 * the login waiting.
 */
using Umbervault.Engine.Phone;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Net;
using Umbervault.Game.Settings;
using Umbervault.Game.Social;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Sound;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Protocol.Messages.Account.LoginACK;

namespace Umbervault.Game.Startup.Login.FSM;

/// <summary>
/// State 8: logs the player in. It presents the saved user id, a saved social binding or the game-services account,
/// stores the account the server answers with and sets the server clock; a device's first account is tied to the
/// phone's game-services account when there is one.
/// </summary>
[StateClass(StatePrefixes.Login)]
public sealed partial class LoginState : LoginFSMState
{
    public const string FromTeachToEditorKey = "FromTeachToEditor";
    public const string UserIdKey = "{UserId}";
    public const string LoginMusic = "Audios/Effect/bgm001";

    public readonly int userIDLength = 8;

    // What the request presented, kept apart from the shared record, which the answer handling may change.
    string presentedUserId = "";
    /// <summary>
    /// Null when the login was sent without a binding. It refers to the same object as the record
    /// did, so only a replaced binding leaves it unaffected, not one edited in place.
    /// </summary>
    BindingInfo? presentedBinding;

    public LoginState(LoginController controller, int stateID) : base(controller, stateID) { }

    /// <summary>
    /// One object for the whole login: whatever a route leaves in it is sent with the next request,
    /// so each route sets both the id and the binding it wants.
    /// </summary>
    static UserAccountInfo Record => AccountService.userAccountInfo;

    public override void OnEnter(FSMState<LoginController>? preState, object[]? message)
    {
        AudioPlay.Instance.PlayBGM(LoginMusic);
        if (!PhoneServices.GameServices.IsInitialized) PhoneServices.GameServices.Initialize(null);
        LoadingPageNew.Instance.FadeInWithBar();
        LocalDataService.DeleteData(FromTeachToEditorKey);
        if (LoginController.developmentLogin) EditorLogin();
        else NormalLogin();
    }

    public void DoLogin() => NormalLogin();

    /// <summary>The saved id; a saved social binding is asked about first, a game-services binding signs in first.</summary>
    public void NormalLogin()
    {
        Record.userID = AccountService.GetSavedUserID();
        // Drops a binding left by an earlier attempt, so that the plain login at the end sends the
        // saved id only.
        Record.bindingInfo = null;
        // Without a saved id the stored bindings are not looked at; the login goes out with an
        // empty id, which later marks the account as the device's first.
        if (Record.userID.Length == 0)
        {
            SendLoginREQ(Record);
            return;
        }
        // Facebook is tested first, so it wins when both bindings are stored.
        if (AccountService.GetSavedAccountBindingInfo(BindingType.FACEBOOK) is { } social)
        {
            AccountService.AccountBindStatus(social, SendLoginREQ);
            return;
        }
        if (AccountService.GetSavedAccountBindingInfo(BindingType.GOOGLE) is not null)
        {
            Authenticate(BindingType.GOOGLE, Record);
            return;
        }
        SendLoginREQ(Record);
    }

    /// <summary>Signs in to the game services and logs in with that binding; a failure logs in with the saved id.</summary>
    public void Authenticate(BindingType iType, UserAccountInfo iUserAccountInfo) =>
        PhoneServices.GameServices.Login([], result =>
        {
            // The record has not been touched yet, so the fallback still carries the saved id and
            // no binding.
            if (!result.Success)
            {
                SendLoginREQ(iUserAccountInfo);
                return;
            }
            // Cleared only after a successful sign-in, so that the binding and not the saved id
            // stands for the player. AccountBindStatus calls SendLoginREQ with the account to log
            // in with.
            iUserAccountInfo.userID = "";
            var binding = new BindingInfo { bindingType = iType, thirdPartId = result.UserId };
            iUserAccountInfo.bindingInfo = binding;
            AccountService.AccountBindStatus(binding, SendLoginREQ);
        });

    public void SendLoginREQ(UserAccountInfo iUserAccountInfo)
    {
        LoginUI?.SetLoginObjectVisible(false);
        iUserAccountInfo.deviceUID = PhoneServices.Device.DeviceUniqueIdentifier;
        // Taken at sending, so that GetLoginACK judges the answer by what this request carried.
        presentedUserId = iUserAccountInfo.userID;
        presentedBinding = iUserAccountInfo.bindingInfo;
        var request = new LoginREQ
        {
            Version = UserData.applicationVersion,
            userAccountInfo = iUserAccountInfo,
            DeviceOS = PhoneServices.Device.OperatingSystem,
            lang = Localization.language,
        };
        NetworkManager.instance.SendRequest(CMD_ID.Login, request, GetLoginACK);
    }

    public void GetLoginACK(Command iCmdACK)
    {
        var ack = Serializer.Deserialize<LoginACK>(iCmdACK.Data ?? []);
        var code = ack.loginResponseCode;
        if (code != LoginResponseCode.Success)
        {
            // Only what was presented is forgotten, so the next login does not repeat an id or
            // binding the server does not know. Other refusals leave the stored account alone.
            if (code == LoginResponseCode.UserNotExist)
            {
                if (presentedUserId.Length > 0) AccountService.DeleteUserID();
                if (presentedBinding is { } binding) AccountService.DeleteAccountBindingInfo(binding.bindingType);
            }
            ShowLoginErrorMessage(code);
            return;
        }
        // Has to be read before SaveAccountInfo, after which the device holds an id in any case.
        bool savedBefore = AccountService.GetSavedUserID().Length > 0;
        AccountService.SaveAccountInfo(ack.userAccountInfo);
        SetLoginACkData(ack);
        // Both tests are needed: a game-services login presents an empty id although the device
        // has a saved one, and must not count as a first account. Only with no saved id and an
        // empty presented one, as on a fresh device, does the binding step follow.
        if (savedBefore || presentedUserId.Length > 0)
        {
            LoginDone();
            return;
        }
        BindFirstAccount(ack.userAccountInfo?.userID ?? "");
    }

    public void SetLoginACkData(LoginACK ack)
    {
        string userId = ack.userAccountInfo?.userID ?? "";
        // Falls back to the bare id when the label cannot be formatted.
        LoginUI?.SetPlayerGameID(CommonFunction.StringFormat(Localization.Get(Text.PlayerIdLabel), UserIdKey, userId) ?? userId);
        UserData.instance.SetServerTimeStamp(ack.serverTimeStamp);
        if (ack.userAccountInfo is { } account) UserData.instance.SetUserAccountInfo(account);
    }

    // A device's first account: when the game services know this player, that account is either another
    // dungeon's (switch to it by a restart) or free (bind it to the new one).
    void BindFirstAccount(string newUserId) =>
        PhoneServices.GameServices.Login([], result =>
        {
            // The binding is optional: without a sign-in the new account is used unbound.
            if (!result.Success)
            {
                LoginDone();
                return;
            }
            var binding = new BindingInfo { bindingType = BindingType.GOOGLE, thirdPartId = result.UserId };
            NetworkManager.instance.SendRequest(CMD_ID.GetBindStatus, new GetBindStatusREQ { bindingInfo = binding }, cmd =>
            {
                var status = Serializer.Deserialize<GetBindStatusACK>(cmd.Data ?? []);
                // A user id in the answer means the binding already belongs to an account, which
                // replaces the one just created.
                if (!string.IsNullOrEmpty(status.userId))
                {
                    // Deletion comes first, or it would wipe the id and binding saved next. The
                    // restart then logs in with them, so LoginDone is not called here.
                    AccountService.DeleteSavedAccountInfo();
                    AccountService.SaveUserID(status.userId);
                    AccountService.SaveAccountBindingInfo(binding);
                    CommonService.ReStartGame();
                    return;
                }
                // The binding is stored on the device only from the callback, so that it is not
                // kept before the server has been asked.
                AccountService.AccountBinding(newUserId, binding, () =>
                {
                    AccountService.SaveAccountBindingInfo(binding);
                    LoginDone();
                });
            });
        });

    /// <summary>
    /// Needs SetLoginACkData to have run, since the id for the analysis is read from UserData;
    /// without an account it is an empty string.
    /// </summary>
    public void LoginDone()
    {
        AnalysisManager.Instance.SetUserData(UserData.instance.userAccountInfo?.userID ?? "");
        VoiceChatService.initialization();
        MoveTo(StateID.LoadStaticTableState, []);
    }

    /// <summary>The refusal's box; a login refused for an old version goes back to the version check instead.</summary>
    public void ShowLoginErrorMessage(LoginResponseCode respCode)
    {
        switch (respCode)
        {
            case LoginResponseCode.VersionTooOld:
                MoveTo(StateID.CheckVersionState, []);
                return;
            case LoginResponseCode.URWatchedNow:
                ShowLoginErrorMessage(Text.ConnectionErrorTitle, Text.DungeonBeingWatched);
                return;
            default:
                ShowLoginErrorMessage(Text.LoginRefusedTitle, Text.LoginRefused);
                return;
        }
    }

    /// <summary>
    /// The usual box, whose only button restarts the game, so a refused login starts over from the
    /// beginning.
    /// </summary>
    public void ShowLoginErrorMessage(string titleKey, string contentKey) =>
        ShowLoginErrorMessage(titleKey, contentKey, Text.Ok, CommonService.ReStartGame);

    public void ShowLoginErrorMessage(string titleKey, string contentKey, string buttonKey, Action action)
    {
        var content = new MessageBox_PatternA.MessageContent
        {
            Title = Localization.Get(titleKey),
            Content = Localization.Get(contentKey),
            BtnString = Localization.Get(buttonKey),
        };
        content.BtnOnClick += action;
        MessageShowService.ShowFatalErrorMessage(content);
    }
}
