using ProtoBuf;

namespace Umbervault.Protocol.Tables.Shop;

/// <summary>The <see cref="RanodmItemProbabilitySetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "RanodmItemProbabilitySettingList")]
public sealed class RanodmItemProbabilitySettingList : ProtoRecord, ITableList<RanodmItemProbabilitySetting>
{
    private readonly List<RanodmItemProbabilitySetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<RanodmItemProbabilitySetting> List => _List;
}
