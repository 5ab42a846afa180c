using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Server.Arena.Teams;

namespace Umbervault.Server.Handlers.Arena;

/// <summary>The leader of a full team starts the opponent search; every member is told, and the result follows.</summary>
[CommandHandler(CMD_ID.SearchOpponent)]
public sealed class SearchOpponentHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        var pushes = new List<ArenaPush>();
        var code = ArenaReplies.Lobby(context).Search(context.UserId, context.Clock.Milliseconds, pushes);
        ArenaReplies.Push(context, pushes);
        return Reply.With(new SearchOpponentACK { responseCode = code });
    }
}
