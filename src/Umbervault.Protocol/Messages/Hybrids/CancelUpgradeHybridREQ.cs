using ProtoBuf;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>Cancels the upgrade of a hybrid kind; the server's own use.</summary>
[ProtoContract(Name = "CancelUpgradeHybridREQ")]
public class CancelUpgradeHybridREQ : ProtoRecord
{
    private long _hybridId;

    [ProtoMember(1, Name = "hybridId", IsRequired = true)]
    public long hybridId
    {
        get => _hybridId;
        set => _hybridId = value;
    }
}
