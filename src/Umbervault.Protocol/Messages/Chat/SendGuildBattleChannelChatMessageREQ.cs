/*
 * Wraps the ChatMessage a player sends to the guild-battle channel; the line must be set first, as
 * it starts null.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>A line for the guild-battle channel.</summary>
[ProtoContract(Name = "SendGuildBattleChannelChatMessageREQ")]
public class SendGuildBattleChannelChatMessageREQ : ProtoRecord
{
    private ChatMessage? _messageToSend;

    [ProtoMember(1, Name = "messageToSend", IsRequired = true)]
    public ChatMessage? messageToSend
    {
        get => _messageToSend;
        set => _messageToSend = value;
    }
}
