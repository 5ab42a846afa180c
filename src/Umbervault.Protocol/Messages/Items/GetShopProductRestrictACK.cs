using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>The player's purchase counts of the shop.</summary>
[ProtoContract(Name = "GetShopProductRestrictACK")]
public class GetShopProductRestrictACK : ProtoRecord
{
    private readonly List<ShopProductRestrict> _shopProductRestricts = new();

    [ProtoMember(1, Name = "shopProductRestricts")]
    public List<ShopProductRestrict> shopProductRestricts => _shopProductRestricts;
}
