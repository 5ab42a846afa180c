/*
 * Keeps the player's identity in local storage and decides, from the server's answer, how a social
 * account leads into the game. AccountBindStatus is the entry: it puts the binding into the shared
 * userAccountInfo, asks the server, and from the answer either hands that record to the login
 * action, goes through AccountBinding first, or opens a box through OfferBoundAccount. The saved
 * ids live in LocalDataService, while UserData.instance.userAccountInfo holds the account of the
 * running session; the two are read separately and can differ.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Startup.Login;

/// <summary>
/// The player's account on the device: the game user id and, per social network, the id of a bound account; the
/// record the login presents; and the two binding requests (whose account a binding is, and binding one).
/// </summary>
public static class AccountService
{
    public const string UserIdKey = "ZEMP_USER_ID";

    /// <summary>
    /// An engine reset swaps in a fresh record, so a binding from the previous run is not presented
    /// again.
    /// </summary>
    static AccountService() => EngineRuntime.Resetting += () => userAccountInfo = new UserAccountInfo();

    /// <summary>The record the login presents, reused for every login of the run.</summary>
    public static UserAccountInfo userAccountInfo { get; private set; } = new();

    /// <summary>
    /// The enum member's name is the storage key, so FACEBOOK is saved under "FACEBOOK"; renaming a
    /// member would orphan ids already on devices.
    /// </summary>
    static string KeyOf(BindingType type) => type.ToString();

    public static void SaveUserID(string value) => LocalDataService.SaveStringData(UserIdKey, value);

    public static string GetSavedUserID() => LocalDataService.GetStringData(UserIdKey);

    public static void DeleteUserID() => LocalDataService.DeleteData(UserIdKey);

    public static BindingType GetAccountBindingType() => GetSavedAccountBindingType();

    /// <summary>The first binding saved among the social network, WeChat and the game services (game centre is not asked).</summary>
    public static BindingType GetSavedAccountBindingType()
    {
        // The array order is the priority: with both FACEBOOK and GOOGLE saved, FACEBOOK is
        // returned.
        foreach (var type in new[] { BindingType.FACEBOOK, BindingType.WE_CHAT, BindingType.GOOGLE })
            if (LocalDataService.GetStringData(KeyOf(type)).Length > 0) return type;
        return BindingType.NONE;
    }

    public static void SaveAccountBindingInfo(BindingInfo iBindingInfo) =>
        LocalDataService.SaveStringData(KeyOf(iBindingInfo.bindingType), iBindingInfo.thirdPartId);

    public static void DeleteAccountBindingInfo(BindingType iType) => LocalDataService.DeleteData(KeyOf(iType));

    /// <summary>
    /// Gives null when the stored id is empty, so a caller never gets a binding without an id.
    /// </summary>
    public static BindingInfo? GetSavedAccountBindingInfo(BindingType iType)
    {
        string id = LocalDataService.GetStringData(KeyOf(iType));
        return id.Length == 0 ? null : new BindingInfo { bindingType = iType, thirdPartId = id };
    }

    /// <summary>
    /// Looks at the session's account, not at device storage; false while no account is loaded.
    /// </summary>
    public static bool HasBindingAccount() => UserData.instance.userAccountInfo?.bindingInfo is not null;

    /// <summary>
    /// Carries the user id only; a saved binding has to be fetched with GetSavedAccountBindingInfo.
    /// </summary>
    public static UserAccountInfo GetSavedAccountInfo() => new() { userID = GetSavedUserID() };

    /// <summary>
    /// Writes only what the record holds: an empty user id, or a binding that is null or NONE,
    /// leaves the stored value as it was.
    /// </summary>
    public static void SaveAccountInfo(UserAccountInfo? iAccountBindingInfo)
    {
        if (iAccountBindingInfo is null) return;
        if (iAccountBindingInfo.userID.Length > 0) SaveUserID(iAccountBindingInfo.userID);
        if (iAccountBindingInfo.bindingInfo is { bindingType: not BindingType.NONE } binding) SaveAccountBindingInfo(binding);
    }

    public static void DeleteSavedAccountInfo()
    {
        DeleteUserID();
        foreach (var type in new[] { BindingType.FACEBOOK, BindingType.WE_CHAT, BindingType.GAEM_CENTER, BindingType.GOOGLE })
            DeleteAccountBindingInfo(type);
    }

    /// <summary>Asks the server which account the binding belongs to, then logs in, binds or offers to switch.</summary>
    public static void AccountBindStatus(BindingInfo iBindingInfo, Action<UserAccountInfo>? iLoginAction)
    {
        // The user id is blanked so that the record names the binding alone, not an account from
        // an earlier login.
        userAccountInfo.userID = "";
        userAccountInfo.bindingInfo = iBindingInfo;
        NetworkManager.instance.SendRequest(CMD_ID.GetBindStatus, new GetBindStatusREQ { bindingInfo = iBindingInfo }, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            var ack = Serializer.Deserialize<GetBindStatusACK>(cmd.Data ?? []);
            // Read when the answer arrives, not when the request is sent.
            string savedUserId = GetSavedUserID();
            if (string.IsNullOrEmpty(ack.userId))
            {
                // The binding belongs to nobody yet: a device with a saved user id binds it to
                // that account and logs in only after the bind is answered; one without logs in
                // directly.
                if (savedUserId.Length > 0) AccountBinding(savedUserId, iBindingInfo, () => iLoginAction?.Invoke(userAccountInfo));
                else iLoginAction?.Invoke(userAccountInfo);
                return;
            }
            // Asking the player needs both a saved id and a loaded session account; with either
            // missing, the login simply goes on.
            if (savedUserId.Length > 0 && UserData.instance.userAccountInfo is not null)
            {
                Log.Warning("此第3方，已經有綁定帳號");
                OfferBoundAccount(savedUserId, iBindingInfo, iLoginAction);
                return;
            }
            iLoginAction?.Invoke(userAccountInfo);
        });
    }

    static void OfferBoundAccount(string savedUserId, BindingInfo binding, Action<UserAccountInfo>? iLoginAction)
    {
        var content = new MessageBox_PatternA.MessageContent
        {
            Title = Localization.Get(Text.AccountAlreadyBoundTitle),
            Content = Localization.Get(Text.AccountAlreadyBound),
            BtnString = Localization.Get(Text.Ok),
        };
        content.BtnOnClick += () =>
        {
            // Checked at the click, since the session's account may have changed while the box was
            // open.
            if (string.IsNullOrEmpty(UserData.instance.userAccountInfo?.userID))
            {
                iLoginAction?.Invoke(userAccountInfo);
                return;
            }
            // Wiping comes first because it clears the user id and the bindings alike; the values
            // written next are held in parameters and survive it.
            DeleteSavedAccountInfo();
            SaveUserID(savedUserId);
            SaveAccountBindingInfo(binding);
            CommonService.ReStartGame();
        };
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)!.CreateMessageBox(content, clickBGClose: true);
    }

    /// <summary>Binds the social account to the game account; the answer's body is not read.</summary>
    public static void AccountBinding(string iUserID, BindingInfo? iBindingInfo, Action? iAction)
    {
        // With no user id or no binding nothing is sent, and iAction is not called.
        if (string.IsNullOrEmpty(iUserID) || iBindingInfo is null) return;
        NetworkManager.instance.SendRequest(CMD_ID.BindSNSID, new BindREQ { userId = iUserID, bindingInfo = iBindingInfo }, _ =>
        {
            // Old bindings are cleared before the new one is saved; otherwise a leftover FACEBOOK
            // id would still win over a newly bound GOOGLE one in GetSavedAccountBindingType.
            DeleteSavedAccountInfo();
            SaveUserID(iUserID);
            SaveAccountBindingInfo(iBindingInfo);
            // Keeps the session in step with storage, so HasBindingAccount turns true without a
            // new login.
            if (UserData.instance.userAccountInfo is { } account) account.bindingInfo = iBindingInfo;
            iAction?.Invoke();
        });
    }

    public static void ThirdPartyAccountLogout() { }

    public static void LoginWithBindedAccount() { }

    public static void GetBindingStatusACK(Command cmd) { }

    public static void GetBindACK(Command iCmdACK) { }
}
