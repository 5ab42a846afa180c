using Umbervault.Protocol.Messages;
using Umbervault.Server.Ranking;

namespace Umbervault.Server.Handlers.Ranking;

/// <summary>The guilds by their members' trophies (see <see cref="Boards"/>).</summary>
[CommandHandler(CMD_ID.GetGuildTrophyRankingList)]
public sealed class GetGuildTrophyRankingListHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context) => Reply.With(Boards.GuildTrophies(Standings.All(context.Save), context.OwnGuildId));
}
