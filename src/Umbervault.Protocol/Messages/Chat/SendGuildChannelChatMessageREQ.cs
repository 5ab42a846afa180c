using ProtoBuf;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>A line for the guild channel, also a shared replay.</summary>
[ProtoContract(Name = "SendGuildChannelChatMessageREQ")]
public class SendGuildChannelChatMessageREQ : ProtoRecord
{
    private ChatMessage? _messageToSend;

    [ProtoMember(1, Name = "messageToSend", IsRequired = true)]
    public ChatMessage? messageToSend
    {
        get => _messageToSend;
        set => _messageToSend = value;
    }
}
