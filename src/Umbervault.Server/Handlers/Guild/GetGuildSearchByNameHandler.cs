using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>Guilds whose name holds the words searched for, in any case; an empty search finds none.</summary>
[CommandHandler(CMD_ID.GetGuildSearchByName)]
public sealed class GetGuildSearchByNameHandler : CommandHandler<GetGuildSearchByNameREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildSearchByNameREQ request)
    {
        var answer = new GetGuildSearchByNameACK();
        var words = request.guildName.Trim();
        if (words.Length > 0)
            answer.guildData.AddRange(GuildListing.Where(context.Save, g => g.Name.Contains(words, StringComparison.OrdinalIgnoreCase)));
        return Reply.With(answer);
    }
}
