/*
 * Wraps the ChatMessage a player sends to the world channel; its answer,
 * SendWorldChannelChatMessageACK, reports the type and remaining counts.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>A line for the world channel.</summary>
[ProtoContract(Name = "SendWorldChannelChatMessageREQ")]
public class SendWorldChannelChatMessageREQ : ProtoRecord
{
    private ChatMessage? _messageToSend;

    [ProtoMember(1, Name = "messageToSend", IsRequired = true)]
    public ChatMessage? messageToSend
    {
        get => _messageToSend;
        set => _messageToSend = value;
    }
}
