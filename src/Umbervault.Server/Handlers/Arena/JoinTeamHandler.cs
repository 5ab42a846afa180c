/*
 * Leaves the decision to the lobby, which returns a status and fills the list of pushes, then
 * answers that status with the team as it now stands.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Server.Arena.Teams;

namespace Umbervault.Server.Handlers.Arena;

/// <summary>Joins a team of the guild; the answer lists every member, the joiner included, or says why not.</summary>
[CommandHandler(CMD_ID.JoinTeam)]
public sealed class JoinTeamHandler : CommandHandler<JoinTeamREQ>
{
    protected override Reply Handle(RequestContext context, JoinTeamREQ request)
    {
        var lobby = ArenaReplies.Lobby(context);
        var pushes = new List<ArenaPush>();
        var status = lobby.Join(context.Save, context.Tables, context.UserId, request.teamId, context.Clock.Milliseconds, pushes);
        // Looked up after Join and in the same lobby, so the record shows what the attempt left
        // behind.
        var team = lobby.Teams.FirstOrDefault(t => t.Id == request.teamId);
        var answer = new JoinTeamACK
        {
            status = status,
            team = team is null ? new Team { teamId = request.teamId, leaderId = "", status = Team.Status.Close } : ArenaLobby.Record(context.Save, team),
        };
        // A join turned down still carries the record of an existing team, but no members.
        if (status == Team.ResponseCode.Success && team is not null) answer.teamember.AddRange(team.Members);
        ArenaReplies.Push(context, pushes);
        return Reply.With(answer);
    }
}
