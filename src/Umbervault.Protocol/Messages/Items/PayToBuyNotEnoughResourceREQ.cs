using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>Buys a missing amount of a resource with jewels.</summary>
[ProtoContract(Name = "PayToBuyNotEnoughResourceREQ")]
public class PayToBuyNotEnoughResourceREQ : ProtoRecord
{
    private int _resourceType;
    private int _amount;
    private int _spendGems;

    [ProtoMember(1, Name = "resourceType", IsRequired = true)]
    public int resourceType
    {
        get => _resourceType;
        set => _resourceType = value;
    }

    [ProtoMember(2, Name = "amount", IsRequired = true)]
    public int amount
    {
        get => _amount;
        set => _amount = value;
    }

    [ProtoMember(3, Name = "spendGems", IsRequired = true)]
    public int spendGems
    {
        get => _spendGems;
        set => _spendGems = value;
    }
}
