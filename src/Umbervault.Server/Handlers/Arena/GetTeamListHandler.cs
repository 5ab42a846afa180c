/*
 * Asks the lobby for the teams the player is to see at this moment and answers a record of each,
 * in the lobby's order.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Server.Arena.Teams;

namespace Umbervault.Server.Handlers.Arena;

/// <summary>The arena teams of the player's guild; none without a guild.</summary>
[CommandHandler(CMD_ID.GetTeamList)]
public sealed class GetTeamListHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        var answer = new GetTeamListACK();
        // When the lobby yields no team, the loop adds nothing and the client gets an ordinary
        // answer with an empty list.
        foreach (var team in ArenaReplies.Lobby(context).ListFor(context.Save, context.Tables, context.UserId, context.Clock.Milliseconds))
            answer.team.Add(ArenaLobby.Record(context.Save, team));
        return Reply.With(answer);
    }
}
