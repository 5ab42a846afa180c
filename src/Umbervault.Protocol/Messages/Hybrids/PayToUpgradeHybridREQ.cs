using ProtoBuf;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>Finishes a running hybrid upgrade with jewels.</summary>
[ProtoContract(Name = "PayToUpgradeHybridREQ")]
public class PayToUpgradeHybridREQ : ProtoRecord
{
    private int _requiredJewels;
    private long _hybridId;
    private int _desiredLevel;

    [ProtoMember(1, Name = "requiredJewels", IsRequired = true)]
    public int requiredJewels
    {
        get => _requiredJewels;
        set => _requiredJewels = value;
    }

    [ProtoMember(2, Name = "hybridId", IsRequired = true)]
    public long hybridId
    {
        get => _hybridId;
        set => _hybridId = value;
    }

    [ProtoMember(3, Name = "desiredLevel", IsRequired = true)]
    public int desiredLevel
    {
        get => _desiredLevel;
        set => _desiredLevel = value;
    }
}
