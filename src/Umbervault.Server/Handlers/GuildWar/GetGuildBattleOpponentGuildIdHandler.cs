/*
 * Reads the requested guild's entry in the current war and answers with its OpponentId and a
 * matched code, or with the no-match code alone.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Server.GuildWar;

namespace Umbervault.Server.Handlers.GuildWar;

/// <summary>The guild's opponent in the current war (19025), once matched.</summary>
[CommandHandler(CMD_ID.GetGuildBattleOpponentGuildId)]
public sealed class GetGuildBattleOpponentGuildIdHandler : CommandHandler<GetGuildBattleOpponentGuildIdREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildBattleOpponentGuildIdREQ request)
    {
        var war = WarRequests.Now(context);
        // No entry and an entry with an empty OpponentId give the same answer, so the client
        // cannot tell an absent guild from one still waiting for its match.
        return Reply.With(war.Entry(request.guildId) is { OpponentId.Length: > 0 } own
            ? new GetGuildBattleOpponentGuildIdACK { opponentGuildId = own.OpponentId, opponentStatusCodes = GuildBattleOpponentStatusCodes.OpponentMatched }
            : new GetGuildBattleOpponentGuildIdACK { opponentStatusCodes = GuildBattleOpponentStatusCodes.NoOpponentMatch });
    }
}
