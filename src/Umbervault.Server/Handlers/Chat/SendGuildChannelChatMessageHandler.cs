using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Server.Chat;

namespace Umbervault.Server.Handlers.Chat;

/// <summary>A line for the player's guild channel, pushed to its members; without a guild it goes nowhere.</summary>
[CommandHandler(CMD_ID.SendGuildChannelChatMessage)]
public sealed class SendGuildChannelChatMessageHandler : CommandHandler<SendGuildChannelChatMessageREQ>
{
    protected override Reply Handle(RequestContext context, SendGuildChannelChatMessageREQ request)
    {
        var sent = request.messageToSend ?? new ChatMessage();
        string guild = ChatSender.GuildOf(context);
        if (guild.Length == 0) return Reply.With(new SendGuildChannelChatMessageACK { messageType = sent.messageType });
        var (allowed, left) = ChatSender.Microphone(context, sent);
        if (allowed)
        {
            var line = ChatSender.Stamp(context, sent);
            ChatLog.Add(context.Save, GuildChannels.GuildKey(guild), line, GuildChannels.Kept);
            context.PushTo(GuildChannels.Members(context.Save, guild), CMD_ID.PushGuildChannelChatMessage, new PushGuildChannelChatMessageACK { messageToSend = line });
        }
        return Reply.With(new SendGuildChannelChatMessageACK { messageType = sent.messageType, microPhoneCount = left });
    }
}
