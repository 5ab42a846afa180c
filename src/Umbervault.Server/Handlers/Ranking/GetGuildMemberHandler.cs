using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Ranking;

namespace Umbervault.Server.Handlers.Ranking;

/// <summary>The members of a guild of the boards, strongest first; an unknown guild has none.</summary>
[CommandHandler(CMD_ID.GetGuildMember)]
public sealed class GetGuildMemberHandler : CommandHandler<GetGuildMemberREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildMemberREQ request)
    {
        var answer = new GetGuildMemberACK();
        if (ComputerGuilds.Find(request.guildId) is { } guild
            && Boards.Guilds(Standings.All(context.Save)).FirstOrDefault(g => g.Guild == guild).Members is { } members)
            answer.guildMemberList.AddRange(GuildRecords.Members(members));
        return Reply.With(answer);
    }
}
