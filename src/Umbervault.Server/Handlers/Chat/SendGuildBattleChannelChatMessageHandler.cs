/*
 * Takes one line for the guild-battle channel through two gates: a guild with an open battle, then
 * the microphone check in ChatSender. A line that passes both is stamped, logged under the guild's
 * battle key and pushed to its members.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Server.Chat;

namespace Umbervault.Server.Handlers.Chat;

/// <summary>A line for the guild-battle channel, kept only while the war runs and the player has a guild.</summary>
[CommandHandler(CMD_ID.SendGuildBattleChannelChatMessage)]
public sealed class SendGuildBattleChannelChatMessageHandler : CommandHandler<SendGuildBattleChannelChatMessageREQ>
{
    protected override Reply Handle(RequestContext context, SendGuildBattleChannelChatMessageREQ request)
    {
        var sent = request.messageToSend ?? new ChatMessage();
        string guild = ChatSender.GuildOf(context);
        // Returns before ChatSender.Microphone is called, so a line with nowhere to go never
        // reaches that check; microPhoneCount keeps its default.
        if (guild.Length == 0 || !GuildChannels.BattleOpen(context.Tables, context.Clock.Seconds))
            return Reply.With(new SendGuildBattleChannelChatMessageACK { messageType = sent.messageType });
        var (allowed, left) = ChatSender.Microphone(context, sent);
        if (allowed)
        {
            // One stamped line serves both the log and the push, so the two agree.
            var line = ChatSender.Stamp(context, sent);
            ChatLog.Add(context.Save, GuildChannels.BattleKey(guild), line, GuildChannels.Kept);
            context.PushTo(GuildChannels.Members(context.Save, guild), CMD_ID.PushGuildBattleChannelChatMessage, new PushGuildBattleChannelChatMessageACK { messageToSend = line });
        }
        return Reply.With(new SendGuildBattleChannelChatMessageACK { messageType = sent.messageType, microPhoneCount = left });
    }
}
