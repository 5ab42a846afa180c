using ProtoBuf;

namespace Umbervault.Protocol.Tables.League;

/// <summary>The <see cref="RankSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "RankSettingList")]
public sealed class RankSettingList : ProtoRecord, ITableList<RankSetting>
{
    private readonly List<RankSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<RankSetting> List => _List;
}
