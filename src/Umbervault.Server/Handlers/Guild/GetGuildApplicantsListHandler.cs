using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>The players asking to join the manager's guild; a player who may not take anyone in sees none.</summary>
[CommandHandler(CMD_ID.GetGuildApplicantsList)]
public sealed class GetGuildApplicantsListHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        var answer = new GetGuildApplicantsListACK();
        if (GuildRights.Manager(context.Save, context.UserId, out var guildId, out _) != ErrorMsg.None) return Reply.With(answer);
        GuildApplications.TopUp(context.Save, guildId, context.Tables, context.Clock.Seconds);
        answer.guildApplicantsList.AddRange(GuildApplications.Listed(context.Save, guildId));
        return Reply.With(answer);
    }
}
