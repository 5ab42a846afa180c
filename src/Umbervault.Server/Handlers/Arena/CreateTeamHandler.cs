using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Server.Arena.Teams;

namespace Umbervault.Server.Handlers.Arena;

/// <summary>Makes a team led by the player, who leaves any other; guildmates come to fill it a little later.</summary>
[CommandHandler(CMD_ID.CreateTeam)]
public sealed class CreateTeamHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        var pushes = new List<ArenaPush>();
        var team = ArenaReplies.Lobby(context).Create(context.Save, context.Tables, context.UserId, context.Clock.Milliseconds, pushes);
        ArenaReplies.Push(context, pushes);
        // Without a guild there is no team; the record names nobody, and the room list stays.
        return Reply.With(new CreateTeamACK { team = team is null ? new Team { leaderId = "", status = Team.Status.Close } : ArenaLobby.Record(context.Save, team) });
    }
}
