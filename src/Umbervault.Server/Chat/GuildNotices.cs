using System.Text.Json;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Handlers;

namespace Umbervault.Server.Chat;

/// <summary>
/// The guild channel's own lines about its members: who joined, left, was promoted, demoted, expelled or handed the
/// guild. The line carries the operation and the rank as the client reads them, and goes to every member.
/// </summary>
public static class GuildNotices
{
    public static void Post(RequestContext context, string guildId, GuildOperate operate, GuildMember member)
    {
        if (operate is not (GuildOperate.GuildJoin or GuildOperate.GuildQuit or GuildOperate.GuildPromote or GuildOperate.GuildDemote
            or GuildOperate.GuildKick or GuildOperate.GuildMasterTransfer)) return;
        var text = new GuildChannelText { Operation = operate.ToString(), MemberRank = (int)member.guildMemberRank };
        GuildChannels.Post(context, guildId, new ChatMessage
        {
            messageType = MessageType.GuildMessage,
            text = JsonSerializer.Serialize(text, Options),
            senderUserId = member.userId,
            userName = member.userName,
            guildId = guildId,
            guildMemberRank = (int)member.guildMemberRank,
            createdTime = context.Clock.Milliseconds,
        });
    }

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };
}
