using ProtoBuf;

namespace Umbervault.Protocol.Tables.GuildWar;

/// <summary>The <see cref="GuildCrownRankingRewardSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "GuildCrownRankingRewardSettingList")]
public sealed class GuildCrownRankingRewardSettingList : ProtoRecord, ITableList<GuildCrownRankingRewardSetting>
{
    private readonly List<GuildCrownRankingRewardSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<GuildCrownRankingRewardSetting> List => _List;
}
