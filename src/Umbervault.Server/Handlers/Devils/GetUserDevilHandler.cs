/*
 * Answers the player's demon list from the hatchery, loaded at the current time, and saves that
 * hatchery although the request only reads.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Server.Devils;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>The player's demons, every timer that has run out settled.</summary>
[CommandHandler(CMD_ID.GetUserDevil)]
public sealed class GetUserDevilHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        // A player without a hatchery is not refused but gets the stored demon record, or a new
        // one if none exists.
        if (Hatchery.Load(context.Save, context.UserId, context.Tables, context.Clock.Seconds) is not { } hatchery)
            return Reply.With(context.Save.AccountState.ReadOrNew(context.UserId, DevilState.Devils));
        hatchery.Store(context.Save);
        var answer = new GetUserDevilACK();
        answer.userDevilList.AddRange(hatchery.Devils);
        return Reply.With(answer);
    }
}
