using ProtoBuf;

namespace Umbervault.Protocol.Tables.Shop;

/// <summary>The <see cref="ItemSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "ItemSettingList")]
public sealed class ItemSettingList : ProtoRecord, ITableList<ItemSetting>
{
    private readonly List<ItemSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<ItemSetting> List => _List;
}
