/*
 * Holds one row as a protobuf message: protobuf-net fills the properties by tag number, 1 to 11,
 * and the private fields only back them. IsRequired makes the writer emit a number even when it is
 * zero, so a rank without some reward still states it. The record is plain storage; trophies and
 * rewards are worked out elsewhere from these numbers.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.League;

/// <summary>One league rank: its trophy thresholds and the battle rewards and penalties of its players.</summary>
[ProtoContract(Name = "RankSetting")]
public sealed class RankSetting : ProtoRecord
{
    private int _rank;
    private int _trophies;
    /// <summary>
    /// Kept apart from trophies, so a row can hold one number for reaching the rank and another for
    /// falling from it.
    /// </summary>
    private int _fallRankTrophies;
    private int _battleGoldReward;
    private int _battleStonesReward;
    private int _battleSoulsReward;
    /// <summary>
    /// A number rather than the text itself, unlike iconName, which holds its string directly.
    /// </summary>
    private long _name;
    /// <summary>
    /// Starts empty so that a fresh row has no null here; protobuf-net leaves a null string out of
    /// the message.
    /// </summary>
    private string _iconName = "";
    private long _battleVictoryExp;
    private int _battleTrophyAdditionValue;
    /// <summary>
    /// A whole number, so a percentage with a fraction cannot be stored.
    /// </summary>
    private int _battleLoserTrophyAdditionPercent;

    [ProtoMember(1, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    [ProtoMember(2, Name = "trophies", IsRequired = true)]
    public int trophies { get => _trophies; set => _trophies = value; }

    [ProtoMember(3, Name = "fallRankTrophies", IsRequired = true)]
    public int fallRankTrophies { get => _fallRankTrophies; set => _fallRankTrophies = value; }

    [ProtoMember(4, Name = "battleGoldReward", IsRequired = true)]
    public int battleGoldReward { get => _battleGoldReward; set => _battleGoldReward = value; }

    [ProtoMember(5, Name = "battleStonesReward", IsRequired = true)]
    public int battleStonesReward { get => _battleStonesReward; set => _battleStonesReward = value; }

    [ProtoMember(6, Name = "battleSoulsReward", IsRequired = true)]
    public int battleSoulsReward { get => _battleSoulsReward; set => _battleSoulsReward = value; }

    [ProtoMember(7, Name = "name", IsRequired = true)]
    public long name { get => _name; set => _name = value; }

    [ProtoMember(8, Name = "iconName", IsRequired = true)]
    public string iconName { get => _iconName; set => _iconName = value; }

    [ProtoMember(9, Name = "battleVictoryExp", IsRequired = true)]
    public long battleVictoryExp { get => _battleVictoryExp; set => _battleVictoryExp = value; }

    [ProtoMember(10, Name = "battleTrophyAdditionValue", IsRequired = true)]
    public int battleTrophyAdditionValue { get => _battleTrophyAdditionValue; set => _battleTrophyAdditionValue = value; }

    [ProtoMember(11, Name = "battleLoserTrophyAdditionPercent", IsRequired = true)]
    public int battleLoserTrophyAdditionPercent { get => _battleLoserTrophyAdditionPercent; set => _battleLoserTrophyAdditionPercent = value; }
}
