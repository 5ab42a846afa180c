using ProtoBuf;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>Finishes the whole training queue with jewels (at the given price) or after a rewarded ad (price 0).</summary>
[ProtoContract(Name = "PayToFinishAllRespawingHybridREQ")]
public class PayToFinishAllRespawingHybridREQ : ProtoRecord
{
    private int _requiredJewels;
    private PayToFinishMeans _PayToFinishMeans = PayToFinishMeans.PayByJewels;

    [ProtoMember(1, Name = "requiredJewels", IsRequired = true)]
    public int requiredJewels
    {
        get => _requiredJewels;
        set => _requiredJewels = value;
    }

    [ProtoMember(2, Name = "PayToFinishMeans", IsRequired = true)]
    public PayToFinishMeans PayToFinishMeans
    {
        get => _PayToFinishMeans;
        set => _PayToFinishMeans = value;
    }
}
