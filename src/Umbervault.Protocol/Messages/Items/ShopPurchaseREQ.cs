using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>Buys a shop product.</summary>
[ProtoContract(Name = "ShopPurchaseREQ")]
public class ShopPurchaseREQ : ProtoRecord
{
    private long _itemId;
    private string _purchaseFrom = "";

    [ProtoMember(1, Name = "itemId", IsRequired = true)]
    public long itemId
    {
        get => _itemId;
        set => _itemId = value;
    }

    [ProtoMember(2, Name = "purchaseFrom")]
    [DefaultValue("")]
    public string purchaseFrom
    {
        get => _purchaseFrom;
        set => _purchaseFrom = value;
    }
}
