using ProtoBuf;

namespace Umbervault.Protocol.Tables.Shop;

/// <summary>The <see cref="AdItemSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "AdItemSettingList")]
public sealed class AdItemSettingList : ProtoRecord, ITableList<AdItemSetting>
{
    private readonly List<AdItemSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<AdItemSetting> List => _List;
}
