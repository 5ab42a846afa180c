using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.ComputerPlayers;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>A guild's members, its master first, also for a guild the player is not in.</summary>
[CommandHandler(CMD_ID.GetGuildMember)]
public sealed class GetGuildMemberHandler : CommandHandler<GetGuildMemberREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildMemberREQ request)
    {
        if (ComputerGuilds.Find(context.Save, request.guildId) is not { } guild) return Reply.Refuse(StatusCode.TargetNotExist);
        var answer = new GetGuildMemberACK();
        answer.guildMemberList.AddRange(guild.members);
        return Reply.With(answer);
    }
}
