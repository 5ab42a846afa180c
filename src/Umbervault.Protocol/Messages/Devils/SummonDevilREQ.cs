/*
 * Names the demon to summon by id; PayToSummonDevilREQ uses the same kind of id to finish the
 * summon early.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Devils;

/// <summary>Starts summoning a demon.</summary>
[ProtoContract(Name = "SummonDevilREQ")]
public class SummonDevilREQ : ProtoRecord
{
    private long _devilId;

    [ProtoMember(1, Name = "devilId", IsRequired = true)]
    public long devilId
    {
        get => _devilId;
        set => _devilId = value;
    }
}
