/*
 * Confirms a world chat line and reports the counts the server chose to include. The constructor
 * and the DefaultValue attributes work as a pair, so an omitted count reads as -1 and not as zero.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>The type of the line sent and the player's counts after it; -1 where the server sent none.</summary>
[ProtoContract(Name = "SendWorldChannelChatMessageACK")]
public class SendWorldChannelChatMessageACK : ProtoRecord
{
    private MessageType _messageType = MessageType.Text;
    private int _freeChatCount;
    private int _speackTicketCount;
    private int _microPhoneCount;

    /// <summary>Sets the declared defaults that differ from zero.</summary>
    public SendWorldChannelChatMessageACK()
    {
        // Must match the DefaultValue of -1 below. A count of 0 differs from it, so it is written
        // and arrives as 0; an omitted count keeps this -1.
        freeChatCount = -1;
        speackTicketCount = -1;
        microPhoneCount = -1;
    }

    [ProtoMember(1, Name = "messageType", IsRequired = true)]
    public MessageType messageType
    {
        get => _messageType;
        set => _messageType = value;
    }

    [ProtoMember(2, Name = "freeChatCount")]
    [DefaultValue(-1)]
    public int freeChatCount
    {
        get => _freeChatCount;
        set => _freeChatCount = value;
    }

    [ProtoMember(3, Name = "speackTicketCount")]
    [DefaultValue(-1)]
    public int speackTicketCount
    {
        get => _speackTicketCount;
        set => _speackTicketCount = value;
    }

    [ProtoMember(4, Name = "microPhoneCount")]
    [DefaultValue(-1)]
    public int microPhoneCount
    {
        get => _microPhoneCount;
        set => _microPhoneCount = value;
    }
}
