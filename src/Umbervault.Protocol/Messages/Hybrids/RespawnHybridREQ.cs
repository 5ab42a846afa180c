using ProtoBuf;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>Adds units of a hybrid kind to the training queue.</summary>
[ProtoContract(Name = "RespawnHybridREQ")]
public class RespawnHybridREQ : ProtoRecord
{
    private long _hybridId;
    private int _count;

    [ProtoMember(1, Name = "hybridId", IsRequired = true)]
    public long hybridId
    {
        get => _hybridId;
        set => _hybridId = value;
    }

    [ProtoMember(2, Name = "count", IsRequired = true)]
    public int count
    {
        get => _count;
        set => _count = value;
    }
}
