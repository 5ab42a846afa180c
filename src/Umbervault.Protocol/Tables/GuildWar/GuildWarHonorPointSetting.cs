using ProtoBuf;

namespace Umbervault.Protocol.Tables.GuildWar;

/// <summary>Crown changes and honor of a guild-war result group. No table of these rows is shipped; the record keeps its wire form.</summary>
[ProtoContract(Name = "GuildWarHonorPointSetting")]
public sealed class GuildWarHonorPointSetting : ProtoRecord
{
    private long _group;
    private int _upgradeCrowns;
    private int _downgradeCrowns;
    private int _honors;

    [ProtoMember(1, Name = "group", IsRequired = true)]
    public long group { get => _group; set => _group = value; }

    [ProtoMember(2, Name = "upgradeCrowns", IsRequired = true)]
    public int upgradeCrowns { get => _upgradeCrowns; set => _upgradeCrowns = value; }

    [ProtoMember(3, Name = "downgradeCrowns", IsRequired = true)]
    public int downgradeCrowns { get => _downgradeCrowns; set => _downgradeCrowns = value; }

    [ProtoMember(4, Name = "honors", IsRequired = true)]
    public int honors { get => _honors; set => _honors = value; }
}
