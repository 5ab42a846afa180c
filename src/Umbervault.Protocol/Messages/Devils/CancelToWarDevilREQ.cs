/*
 * Identifies by id the demon to withdraw; the answer, CancelToWarDevilACK, is empty and returns no
 * record.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Devils;

/// <summary>Withdraws the stationed demon.</summary>
[ProtoContract(Name = "CancelToWarDevilREQ")]
public class CancelToWarDevilREQ : ProtoRecord
{
    private long _devilId;

    [ProtoMember(1, Name = "devilId", IsRequired = true)]
    public long devilId
    {
        get => _devilId;
        set => _devilId = value;
    }
}
