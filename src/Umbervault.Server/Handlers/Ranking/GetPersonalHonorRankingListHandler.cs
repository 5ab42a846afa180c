using Umbervault.Protocol.Messages;
using Umbervault.Server.Ranking;

namespace Umbervault.Server.Handlers.Ranking;

/// <summary>The players by honour, in the trophy board's form (see <see cref="Boards"/>).</summary>
[CommandHandler(CMD_ID.GetPersonalHonorRankingList)]
public sealed class GetPersonalHonorRankingListHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context) => Reply.With(Boards.Personal(Standings.All(context.Save), context.UserId, c => c.Honor));
}
