using ProtoBuf;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>A line for a guild-war channel; no command carries it.</summary>
[ProtoContract(Name = "SendGuildWarChannelChatMessageREQ")]
public class SendGuildWarChannelChatMessageREQ : ProtoRecord
{
    private ChatMessage? _messageToSend;

    [ProtoMember(1, Name = "messageToSend", IsRequired = true)]
    public ChatMessage? messageToSend
    {
        get => _messageToSend;
        set => _messageToSend = value;
    }
}
