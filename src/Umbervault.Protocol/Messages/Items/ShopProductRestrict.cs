using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>How often the player has bought one shop product.</summary>
[ProtoContract(Name = "ShopProductRestrict")]
public class ShopProductRestrict : ProtoRecord
{
    private int _shopProductId;
    private int _purchaseTimes;
    private long _allowPurchaseDate;

    [ProtoMember(1, Name = "shopProductId", IsRequired = true)]
    public int shopProductId
    {
        get => _shopProductId;
        set => _shopProductId = value;
    }

    [ProtoMember(2, Name = "purchaseTimes", IsRequired = true)]
    public int purchaseTimes
    {
        get => _purchaseTimes;
        set => _purchaseTimes = value;
    }

    [ProtoMember(3, Name = "allowPurchaseDate", IsRequired = true)]
    public long allowPurchaseDate
    {
        get => _allowPurchaseDate;
        set => _allowPurchaseDate = value;
    }
}
