using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Server.Accounts;

namespace Umbervault.Server.Handlers.Account;

/// <summary>
/// Binds a social identity to an account. The login may bind the stored account before it signs in; once signed
/// in, a connection binds only its own account. An identity already bound elsewhere is never taken over.
/// </summary>
[CommandHandler(CMD_ID.BindSNSID, BeforeSignIn = true)]
public sealed class BindSnsIdHandler : CommandHandler<BindREQ>
{
    protected override Reply Handle(RequestContext context, BindREQ request)
    {
        var binding = request.bindingInfo;
        if (!Bindings.IsUsable(binding) || !UserIds.IsValid(request.userId))
            return Reply.Refuse(StatusCode.ProtocolParamError);
        if (!context.Save.Accounts.Exists(request.userId))
            return Reply.Refuse(StatusCode.IdentityErrorTarget);
        if (context.SignedInUserId is { } signedIn && signedIn != request.userId)
            return Reply.Refuse(StatusCode.IdentityErrorTarget);
        var owner = context.Save.Bindings.FindAccount(binding.bindingType, binding.thirdPartId);
        if (owner is not null && owner != request.userId)
            return Reply.Refuse(StatusCode.IdentityErrorTarget);
        if (owner is null)
            context.Save.Bindings.Bind(request.userId, binding.bindingType, binding.thirdPartId);
        return Reply.With(new BindACK());
    }
}
