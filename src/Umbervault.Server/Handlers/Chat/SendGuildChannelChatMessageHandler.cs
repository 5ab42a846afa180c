/*
 * Takes one line for the player's guild channel: the guild is looked up first, then the microphone
 * check decides whether the stamped line goes to GuildChannels.Post.
 */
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
        // Without a guild the answer is still an ACK, not a refusal, and the microphone check is
        // skipped.
        if (guild.Length == 0) return Reply.With(new SendGuildChannelChatMessageACK { messageType = sent.messageType });
        var (allowed, left) = ChatSender.Microphone(context, sent);
        if (allowed)
        {
            GuildChannels.Post(context, guild, ChatSender.Stamp(context, sent));
        }
        // Sent for a disallowed line too; microPhoneCount carries what the check returned.
        return Reply.With(new SendGuildChannelChatMessageACK { messageType = sent.messageType, microPhoneCount = left });
    }
}
