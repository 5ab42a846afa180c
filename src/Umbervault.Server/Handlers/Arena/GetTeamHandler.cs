using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Server.Arena.Teams;

namespace Umbervault.Server.Handlers.Arena;

/// <summary>One team with its members, or that there is no such team.</summary>
[CommandHandler(CMD_ID.GetTeam)]
public sealed class GetTeamHandler : CommandHandler<GetTeamREQ>
{
    protected override Reply Handle(RequestContext context, GetTeamREQ request)
    {
        var team = ArenaReplies.Lobby(context).Teams.FirstOrDefault(t => t.Id == request.teamId);
        // An unknown id is answered, not refused: the record then echoes the requested id with a
        // closed status, and the code tells it from a real team.
        var answer = new GetTeamACK
        {
            code = team is null ? Team.ResponseCode.NoSuchATeam : Team.ResponseCode.Success,
            team = team is null ? new Team { teamId = request.teamId, leaderId = "", status = Team.Status.Close } : ArenaLobby.Record(context.Save, team),
        };
        if (team is not null) answer.memeber.AddRange(team.Members);
        return Reply.With(answer);
    }
}
