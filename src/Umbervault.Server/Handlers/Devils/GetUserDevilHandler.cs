using Umbervault.Protocol.Messages;
using Umbervault.Server.Devils;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>The player's demons.</summary>
[CommandHandler(CMD_ID.GetUserDevil)]
public sealed class GetUserDevilHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context) =>
        Reply.With(context.Save.AccountState.ReadOrNew(context.UserId, DevilState.Devils));
}
