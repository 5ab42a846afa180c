using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Server.Invasion;

namespace Umbervault.Server.Handlers.Invasion;

/// <summary>The player's invasion stage records, a new account's first stage among them.</summary>
[CommandHandler(CMD_ID.GetInvasionRecord)]
public sealed class GetInvasionRecordHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context) =>
        Reply.With(context.Save.AccountState.Read(context.UserId, InvasionState.Records) ?? new GetInvasionRecordACK());
}
