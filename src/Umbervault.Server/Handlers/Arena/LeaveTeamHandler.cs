/*
 * Has the lobby take the player out of a team, passes on the pushes it collected, and answers its
 * code, a refusal to leave included.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Server.Arena.Teams;

namespace Umbervault.Server.Handlers.Arena;

/// <summary>Leaves the player's team, unless it is searching for an opponent.</summary>
[CommandHandler(CMD_ID.LeaveTeam)]
public sealed class LeaveTeamHandler : CommandHandler<LeaveTeamREQ>
{
    protected override Reply Handle(RequestContext context, LeaveTeamREQ request)
    {
        var pushes = new List<ArenaPush>();
        // The lobby gets the user id alone; nothing from the request is used.
        var code = ArenaReplies.Lobby(context).LeaveOnRequest(context.UserId, pushes);
        ArenaReplies.Push(context, pushes);
        return Reply.With(new LeaveTeamACK { responsedCode = code });
    }
}
