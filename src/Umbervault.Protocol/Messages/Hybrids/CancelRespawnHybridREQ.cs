using ProtoBuf;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>Takes one unit out of the training-queue entry at an index counted from 0.</summary>
[ProtoContract(Name = "CancelRespawnHybridREQ")]
public class CancelRespawnHybridREQ : ProtoRecord
{
    private int _cancelIndex;

    [ProtoMember(1, Name = "cancelIndex", IsRequired = true)]
    public int cancelIndex
    {
        get => _cancelIndex;
        set => _cancelIndex = value;
    }
}
