/*
 * Answers from the caller's saved game data: when it names a guild, that guild's entries are
 * copied from RevengeBoard into the reply, measured against the current time in milliseconds.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Accounts;
using Umbervault.Server.Guild.Revenge;

namespace Umbervault.Server.Handlers.Guild.Revenge;

/// <summary>The revenge list of the player's guild; empty without a guild.</summary>
[CommandHandler(CMD_ID.GetGuildRevengeList)]
public sealed class GetGuildRevengeListHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        var answer = new GetGuildRevengeListACK();
        // Missing game data fails this pattern just as an empty guildId does, so both answer with
        // an empty list.
        if (context.Save.AccountState.Read(context.UserId, PlayerState.GameData) is { guildId.Length: > 0 } data)
            answer.guildRevenges.AddRange(RevengeBoard.List(context.Save, data.guildId, context.Clock.Now.ToUnixTimeMilliseconds()));
        return Reply.With(answer);
    }
}
