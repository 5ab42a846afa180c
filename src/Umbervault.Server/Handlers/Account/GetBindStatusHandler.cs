/*
 * Looks up the account bound to a social identity and answers with its id and player name, without
 * changing the save.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Server.Accounts;

namespace Umbervault.Server.Handlers.Account;

/// <summary>Tells which account a social identity is bound to; an empty id when none is.</summary>
[CommandHandler(CMD_ID.GetBindStatus, BeforeSignIn = true)]
public sealed class GetBindStatusHandler : CommandHandler<GetBindStatusREQ>
{
    protected override Reply Handle(RequestContext context, GetBindStatusREQ request)
    {
        var binding = request.bindingInfo;
        // An unusable binding counts as unbound and gets the empty answer, where BindSnsIdHandler
        // refuses it.
        var userId = Bindings.IsUsable(binding) ? context.Save.Bindings.FindAccount(binding.bindingType, binding.thirdPartId) : null;
        if (userId is null)
            return Reply.With(new GetBindStatusACK());
        var gameData = context.Save.AccountState.Read(userId, PlayerState.GameData);
        // A bound account without game data still reports its id, with an empty name.
        return Reply.With(new GetBindStatusACK { userId = userId, userName = gameData?.userName ?? "" });
    }
}
