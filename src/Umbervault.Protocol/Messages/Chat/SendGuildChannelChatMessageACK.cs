using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>The type of the line sent and the microphones left; -1 where the server sent none.</summary>
[ProtoContract(Name = "SendGuildChannelChatMessageACK")]
public class SendGuildChannelChatMessageACK : ProtoRecord
{
    private MessageType _messageType = MessageType.Text;
    private int _microPhoneCount;

    /// <summary>Sets the declared defaults that differ from zero.</summary>
    public SendGuildChannelChatMessageACK()
    {
        microPhoneCount = -1;
    }

    [ProtoMember(1, Name = "messageType", IsRequired = true)]
    public MessageType messageType
    {
        get => _messageType;
        set => _messageType = value;
    }

    [ProtoMember(2, Name = "microPhoneCount")]
    [DefaultValue(-1)]
    public int microPhoneCount
    {
        get => _microPhoneCount;
        set => _microPhoneCount = value;
    }
}
