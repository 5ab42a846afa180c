/*
 * Drives the login panel used when developmentLogin is set, in place of the automatic login.
 * EditorLogin shows the panel and hooks up its events, and RefreshUI picks between the user id
 * view and the social account view by the stored binding type. The two login handlers fill the
 * shared account record and end in SendLoginREQ, so the answer takes the same path as a normal
 * login.
 */
using Umbervault.Protocol.Messages.Account;

namespace Umbervault.Game.Startup.Login.FSM;

// The development login panel: log in as a given user id or with the saved social account, or forget the account.
public sealed partial class LoginState
{
    public void EditorLogin()
    {
        if (LoginUI is not { } ui) return;
        ui.SetLoginObjectVisible(true);
        ui.SetUserIDLength(userIDLength);
        // Removing each handler before adding it keeps a single subscription when the state is
        // entered again; otherwise one click would send several logins.
        ui.loginEvent -= LoginSpecifyUser;
        ui.loginEvent += LoginSpecifyUser;
        ui.thirdPartyLoginEvent -= LoginThirdParty;
        ui.thirdPartyLoginEvent += LoginThirdParty;
        ui.clearPlayerDataEvent -= ClearPlayerData;
        ui.clearPlayerDataEvent += ClearPlayerData;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (LoginUI is not { } ui) return;
        var type = AccountService.GetAccountBindingType();
        if (type == BindingType.NONE)
        {
            ui.SetLoginSpecify(true);
            ui.SetSpecifyUserID(AccountService.GetSavedUserID());
            return;
        }
        ui.SetLoginSpecify(false);
        ui.SetThirdPartyType(type.ToString());
        ui.SetThirdPartySNSID(AccountService.GetSavedAccountBindingInfo(type)?.thirdPartId ?? "");
    }

    public void LoginSpecifyUser(string loginUserID)
    {
        LoadingView.Instance.InitView();
        if (string.IsNullOrEmpty(loginUserID))
        {
            NormalLogin();
            return;
        }
        Record.userID = AccountService.GetSavedUserID();
        // A different id is saved at once and the binding blanked, so the old account's binding is
        // not sent with it. The same id leaves the record's binding as it was.
        if (loginUserID != Record.userID)
        {
            AccountService.SaveUserID(loginUserID);
            Record.userID = loginUserID;
            Record.bindingInfo ??= new BindingInfo();
            Record.bindingInfo.bindingType = BindingType.NONE;
            Record.bindingInfo.thirdPartId = "";
        }
        SendLoginREQ(Record);
    }

    public void LoginThirdParty()
    {
        var type = AccountService.GetAccountBindingType();
        // The id is left empty so that the request identifies the player by the binding alone.
        Record.userID = "";
        Record.bindingInfo = new BindingInfo
        {
            bindingType = type,
            thirdPartId = AccountService.GetSavedAccountBindingInfo(type)?.thirdPartId ?? "",
        };
        SendLoginREQ(Record);
    }

    public void ClearPlayerData()
    {
        AccountService.DeleteSavedAccountInfo();
        RefreshUI();
    }
}
