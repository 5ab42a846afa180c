using ProtoBuf;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>Starts the upgrade of a hybrid kind.</summary>
[ProtoContract(Name = "UpgradeHybridREQ")]
public class UpgradeHybridREQ : ProtoRecord
{
    private long _hybridId;

    [ProtoMember(1, Name = "hybridId", IsRequired = true)]
    public long hybridId
    {
        get => _hybridId;
        set => _hybridId = value;
    }
}
