using ProtoBuf;

namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>One command of the arena battle protocol: its code and the serialized body.</summary>
[ProtoContract(Name = "Command")]
public class Command : ProtoRecord
{
    [ProtoMember(1, Name = "Type", IsRequired = true)]
    public CMD_ID Type { get; set; } = CMD_ID.PureTextNotify;

    [ProtoMember(2, Name = "Data")]
    public byte[]? Data { get; set; }
}
