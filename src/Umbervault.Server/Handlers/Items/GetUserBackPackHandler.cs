/*
 * Answers with the caller's stored backpack record, read straight from account state; it loads no
 * inventory or estate and writes nothing back.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Items;

namespace Umbervault.Server.Handlers.Items;

/// <summary>The player's whole backpack.</summary>
[CommandHandler(CMD_ID.GetUserBackPack)]
public sealed class GetUserBackPackHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context) =>
        Reply.With(context.Save.AccountState.ReadOrNew(context.UserId, ItemState.Backpack));
}
