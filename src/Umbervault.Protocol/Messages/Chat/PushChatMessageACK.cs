/*
 * Wraps one ChatMessage for a push; the wrapped line is null until the sender or the deserializer
 * sets it.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>A pushed chat line; no command carries it.</summary>
[ProtoContract(Name = "PushChatMessageACK")]
public class PushChatMessageACK : ProtoRecord
{
    private ChatMessage? _messageToSend;

    [ProtoMember(1, Name = "messageToSend", IsRequired = true)]
    public ChatMessage? messageToSend
    {
        get => _messageToSend;
        set => _messageToSend = value;
    }
}
