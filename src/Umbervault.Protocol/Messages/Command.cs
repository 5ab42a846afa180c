/*
 * Pairs a command code with its body as raw bytes, so a receiver reads Type first and then knows
 * which record to deserialize from Data.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages;

/// <summary>One typed command: the code and the serialized body record.</summary>
[ProtoContract(Name = "Command")]
public class Command : ProtoRecord
{
    private CMD_ID _Type = CMD_ID.PureTextNotify;
    private byte[]? _Data;

    [ProtoMember(1, Name = "Type", IsRequired = true)]
    public CMD_ID Type
    {
        get => _Type;
        set => _Type = value;
    }

    /// <summary>
    /// Optional: a null Data is simply not written.
    /// </summary>
    [ProtoMember(2, Name = "Data")]
    public byte[]? Data
    {
        get => _Data;
        set => _Data = value;
    }
}
