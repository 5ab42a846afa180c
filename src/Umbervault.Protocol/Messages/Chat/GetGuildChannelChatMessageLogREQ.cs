using ProtoBuf;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>Asks for the guild lines created before a server time in milliseconds.</summary>
[ProtoContract(Name = "GetGuildChannelChatMessageLogREQ")]
public class GetGuildChannelChatMessageLogREQ : ProtoRecord
{
    private long _requiredTimeBefore;

    [ProtoMember(1, Name = "requiredTimeBefore", IsRequired = true)]
    public long requiredTimeBefore
    {
        get => _requiredTimeBefore;
        set => _requiredTimeBefore = value;
    }
}
