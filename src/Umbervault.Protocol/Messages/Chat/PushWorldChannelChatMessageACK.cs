using ProtoBuf;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>Pushed with another player's line of the world channel.</summary>
[ProtoContract(Name = "PushWorldChannelChatMessageACK")]
public class PushWorldChannelChatMessageACK : ProtoRecord
{
    private ChatMessage? _messageToSend;

    [ProtoMember(1, Name = "messageToSend", IsRequired = true)]
    public ChatMessage? messageToSend
    {
        get => _messageToSend;
        set => _messageToSend = value;
    }
}
