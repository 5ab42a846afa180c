/*
 * Filters the caller's stored buffs by the server clock; expired ones are left out of the answer,
 * and this handler writes nothing back.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Items;

namespace Umbervault.Server.Handlers.Items;

/// <summary>The player's boosts that are still running.</summary>
[CommandHandler(CMD_ID.GetUserBuff)]
public sealed class GetUserBuffHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        var now = context.Clock.Milliseconds;
        var answer = new GetUserBuffACK();
        // The comparison is strict, so a buff whose finishDate equals now already counts as over.
        answer.userBuffList.AddRange(context.Save.AccountState.ReadOrNew(context.UserId, ItemState.Buffs).userBuffList.Where(buff => buff.finishDate > now));
        return Reply.With(answer);
    }
}
