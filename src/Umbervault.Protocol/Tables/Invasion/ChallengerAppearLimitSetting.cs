using ProtoBuf;

namespace Umbervault.Protocol.Tables.Invasion;

/// <summary>Caps on what random challengers give at a throne level. No table of these rows is shipped; the record keeps its wire form.</summary>
[ProtoContract(Name = "ChallengerAppearLimitSetting")]
public sealed class ChallengerAppearLimitSetting : ProtoRecord
{
    private int _demonThroneLv;
    private int _maxGold;
    private int _maxStones;
    private int _maxSouls;
    private int _maxJewels;

    [ProtoMember(1, Name = "demonThroneLv", IsRequired = true)]
    public int demonThroneLv { get => _demonThroneLv; set => _demonThroneLv = value; }

    [ProtoMember(2, Name = "maxGold", IsRequired = true)]
    public int maxGold { get => _maxGold; set => _maxGold = value; }

    [ProtoMember(3, Name = "maxStones", IsRequired = true)]
    public int maxStones { get => _maxStones; set => _maxStones = value; }

    [ProtoMember(4, Name = "maxSouls", IsRequired = true)]
    public int maxSouls { get => _maxSouls; set => _maxSouls = value; }

    [ProtoMember(5, Name = "maxJewels", IsRequired = true)]
    public int maxJewels { get => _maxJewels; set => _maxJewels = value; }
}
