using ProtoBuf;

namespace Umbervault.Protocol.Tables.GuildWar;

/// <summary>The jewels earned by one place of the guild crown ranking.</summary>
[ProtoContract(Name = "GuildCrownRankingRewardSetting")]
public sealed class GuildCrownRankingRewardSetting : ProtoRecord
{
    private long _ranking;
    private int _jewels;

    [ProtoMember(1, Name = "ranking", IsRequired = true)]
    public long ranking { get => _ranking; set => _ranking = value; }

    [ProtoMember(2, Name = "jewels", IsRequired = true)]
    public int jewels { get => _jewels; set => _jewels = value; }
}
