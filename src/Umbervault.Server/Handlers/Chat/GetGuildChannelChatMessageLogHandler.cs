using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Server.Chat;

namespace Umbervault.Server.Handlers.Chat;

/// <summary>A page of the guild channel before the time asked, newest first; empty for a player without a guild.</summary>
[CommandHandler(CMD_ID.GetGuildChannelChatMessageLog)]
public sealed class GetGuildChannelChatMessageLogHandler : CommandHandler<GetGuildChannelChatMessageLogREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildChannelChatMessageLogREQ request)
    {
        var answer = new GetGuildChannelChatMessageLogACK();
        if (ChatSender.GuildOf(context) is { Length: > 0 } guild)
        {
            GuildHistory.PlantOnce(context.Save, guild, context.Clock.Milliseconds);
            answer.chatMessageLog.AddRange(ComputerTalk.InLanguage(GuildChannels.Before(context.Save, guild, request.requiredTimeBefore), context.Language));
        }
        return Reply.With(answer);
    }
}
