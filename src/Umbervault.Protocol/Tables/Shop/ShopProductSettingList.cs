using ProtoBuf;

namespace Umbervault.Protocol.Tables.Shop;

/// <summary>The <see cref="ShopProductSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "ShopProductSettingList")]
public sealed class ShopProductSettingList : ProtoRecord, ITableList<ShopProductSetting>
{
    private readonly List<ShopProductSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<ShopProductSetting> List => _List;
}
