using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Accounts;
using Umbervault.Server.Guild.Assist;

namespace Umbervault.Server.Handlers.Guild.Assist;

/// <summary>Helps the listed requests of the player's own guild; the client counts the honor itself, so nothing is answered.</summary>
[CommandHandler(CMD_ID.AssistGuildMemberRequest)]
public sealed class AssistGuildMemberRequestHandler : CommandHandler<AssistGuildMemberRequestREQ>
{
    protected override Reply Handle(RequestContext context, AssistGuildMemberRequestREQ request)
    {
        if (context.Save.AccountState.Read(context.UserId, PlayerState.GameData) is { guildId.Length: > 0 } data && data.guildId == request.guildId)
            GuildAssistDesk.Help(context, data.guildId, request.requestAssistIds.ToHashSet(StringComparer.Ordinal));
        return Reply.Done;
    }
}
