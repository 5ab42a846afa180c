using ProtoBuf;

namespace Umbervault.Protocol.Tables.League;

/// <summary>The <see cref="SearchOpponentCostSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "SearchOpponentCostSettingList")]
public sealed class SearchOpponentCostSettingList : ProtoRecord, ITableList<SearchOpponentCostSetting>
{
    private readonly List<SearchOpponentCostSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<SearchOpponentCostSetting> List => _List;
}
