using Umbervault.Protocol.Messages;
using Umbervault.Server.Ranking;

namespace Umbervault.Server.Handlers.Ranking;

/// <summary>The guilds by crowns, with the time of the next settling (see <see cref="Boards"/>).</summary>
[CommandHandler(CMD_ID.GetGuildCrownRankingList)]
public sealed class GetGuildCrownRankingListHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context) => Reply.With(Boards.GuildCrowns(Standings.All(context.Save), context.OwnGuildId, context.Clock.Seconds));
}
