using ProtoBuf;

namespace Umbervault.Protocol.Tables.GuildWar;

/// <summary>The <see cref="GuildWarCompetitionSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildWarCompetitionSettingList")]
public sealed class GuildWarCompetitionSettingList : ProtoRecord, ITableList<GuildWarCompetitionSetting>
{
    private readonly List<GuildWarCompetitionSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildWarCompetitionSetting> List => _List;
}
