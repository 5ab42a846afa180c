/*
 * Ranks the standings of the save by trophy count and encodes the resulting board as the answer.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Server.Ranking;

namespace Umbervault.Server.Handlers.Ranking;

/// <summary>The players by trophies (see <see cref="Boards"/>).</summary>
[CommandHandler(CMD_ID.GetPersonalTrophyRankingList)]
public sealed class GetPersonalTrophyRankingListHandler : BodilessCommandHandler
{
    /// <summary>
    /// The selector is what sets this board apart from the honour one; UserId throws without a
    /// sign-in.
    /// </summary>
    protected override Reply Handle(RequestContext context) => Reply.With(Boards.Personal(Standings.All(context.Save), context.UserId, c => c.Trophies));
}
