/*
 * Decides which account a connection enters and signs it in there. Handle first turns the login
 * away during maintenance, then goes by the presented id, else by a usable binding, else it
 * creates an account. SignIn comes only after one of these has given a user id. Refusals and
 * successes both leave through Answer, so each carries the server time and the download addresses.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Accounts;
using Umbervault.Server.Storage;

namespace Umbervault.Server.Handlers.Account;

/// <summary>
/// Login: an id enters that account, a binding alone enters the account bound to it (or a new one bound to it),
/// and neither makes a new account. Refusals go into the answer's own code, with status 0.
/// </summary>
[CommandHandler(CMD_ID.Login, BeforeSignIn = true)]
public sealed class LoginHandler : CommandHandler<LoginREQ>
{
    protected override Reply Handle(RequestContext context, LoginREQ request)
    {
        var presented = request.userAccountInfo;
        context.Language = request.lang;
        if (context.Maintenance?.IsRunning(context.Clock.Seconds) == true)
            return Answer(context, LoginACK.LoginResponseCode.ServerMaintainance, null);

        // An unusable binding is treated as none, so together with an empty id it leads to a new
        // account.
        var binding = Bindings.IsUsable(presented.bindingInfo) ? presented.bindingInfo : null;
        string userId;
        if (presented.userID.Length > 0)
        {
            // A malformed or unknown id is refused before the device is set, and the login does
            // not fall back to the binding.
            if (!UserIds.IsValid(presented.userID) || !context.Save.Accounts.Exists(presented.userID))
                return Answer(context, LoginACK.LoginResponseCode.UserNotExist, null);
            userId = presented.userID;
            context.Save.Accounts.SetDevice(userId, presented.deviceUID);
            // A binding that is free or belongs to another account is dropped, not bound: id A
            // with B's binding still enters A, and the answer carries A's own binding, if it has
            // one.
            if (binding is not null && context.Save.Bindings.FindAccount(binding.bindingType, binding.thirdPartId) != userId)
                binding = null;
            // The answer names the account's binding, so the account tab shows it whatever the device presented.
            binding ??= context.Save.Bindings.BindingOf(userId);
        }
        else if (binding is not null)
        {
            // The first login with an identity creates and binds an account; later ones find that
            // same account.
            userId = context.Save.Bindings.FindAccount(binding.bindingType, binding.thirdPartId)
                     ?? CreateBound(context, presented.deviceUID, binding);
            context.Save.Accounts.SetDevice(userId, presented.deviceUID);
        }
        else
        {
            userId = context.CreateAccount(presented.deviceUID);
        }

        context.SignIn(userId);
        var account = new UserAccountInfo { userID = userId, deviceUID = presented.deviceUID, bindingInfo = binding };
        return Answer(context, LoginACK.LoginResponseCode.Success, account);
    }

    private static string CreateBound(RequestContext context, string deviceUid, BindingInfo binding)
    {
        var userId = context.CreateAccount(deviceUid);
        context.Save.Bindings.Bind(userId, binding.bindingType, binding.thirdPartId);
        return userId;
    }

    private static Reply Answer(RequestContext context, LoginACK.LoginResponseCode code, UserAccountInfo? account) =>
        Reply.With(new LoginACK
        {
            userAccountInfo = account,
            serverTimeStamp = context.Clock.Seconds,
            bundleUrl = context.Addresses.BucketUrl + StoragePaths.Patches,
            staticCloudDataUrl = context.Addresses.BucketUrl + StoragePaths.Tables,
            loginResponseCode = code,
        });
}
