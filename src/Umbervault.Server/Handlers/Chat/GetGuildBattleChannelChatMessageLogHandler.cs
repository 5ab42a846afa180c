/*
 * Reads the battle channel of the player's guild from the chat log and answers it turned round, or
 * answers that the channel is closed.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Server.Chat;
using ChannelStatus = Umbervault.Protocol.Messages.Chat.GetGuildBattleChannelChatMessageLogACK.GuildBattleChannelChatMessageResponsedCode;

namespace Umbervault.Server.Handlers.Chat;

/// <summary>The guild-battle channel, newest first, while the war runs from preparation to the cease-fire; closed otherwise.</summary>
[CommandHandler(CMD_ID.GetGuildBattleChannelChatMessageLog)]
public sealed class GetGuildBattleChannelChatMessageLogHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        string guild = ChatSender.GuildOf(context);
        // A player without a guild gets the same closed answer as one outside the war's open time,
        // and no key is ever built from an empty guild id.
        if (guild.Length == 0 || !GuildChannels.BattleOpen(context.Tables, context.Clock.Seconds))
            return Reply.With(new GetGuildBattleChannelChatMessageLogACK { responsedCode = ChannelStatus.channelClosed });
        var answer = new GetGuildBattleChannelChatMessageLogACK { responsedCode = ChannelStatus.success };
        // The log is read oldest first. Enumerable.Reverse yields a new sequence, leaving the one
        // read in its order.
        answer.chatMessageLog.AddRange(Enumerable.Reverse(ChatLog.Read(context.Save, GuildChannels.BattleKey(guild))));
        return Reply.With(answer);
    }
}
