using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Ranking;

namespace Umbervault.Server.Handlers.Ranking;

/// <summary>A guild of the boards (see <see cref="GuildRecords"/>); an unknown guild is answered empty.</summary>
[CommandHandler(CMD_ID.GetGuildData)]
public sealed class GetGuildDataHandler : CommandHandler<GetGuildDataREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildDataREQ request)
    {
        if (ComputerGuilds.Find(request.guildId) is not { } guild)
            return Reply.With(new GetGuildDataACK { guildData = new GuildData { guildId = request.guildId, guildInfo = new GuildInfo() } });
        var members = Boards.Guilds(Standings.All(context.Save)).FirstOrDefault(g => g.Guild == guild).Members ?? [];
        return Reply.With(new GetGuildDataACK { guildData = GuildRecords.Data(guild, members) });
    }
}
