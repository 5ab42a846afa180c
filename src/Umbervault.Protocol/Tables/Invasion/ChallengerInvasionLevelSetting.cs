/*
 * Describes one stage as a flat row of ChallengerInvasionLevelSettingList.
 * challengerInvasionAttackID leads to the challengers that enter, which are kept as separate
 * ChallengerInvasionAttackSetting rows. Drops come as one plain pair, dropItemID and
 * dropItemCount, and three random slots that each add a probability. The row rolls no drop and
 * charges no action points; that is left to the code that reads it.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Invasion;

/// <summary>One stage of an invasion chapter: its action-point price, attack, shown drop and experience.</summary>
[ProtoContract(Name = "ChallengerInvasionLevelSetting")]
public sealed class ChallengerInvasionLevelSetting : ProtoRecord
{
    private long _id;
    private int _stage;
    private int _ap;
    /// <summary>
    /// Points to the attack by number only; nothing here checks that rows with that id exist.
    /// </summary>
    private long _challengerInvasionAttackID;
    private long _dropItemID;
    private int _dropItemCount;
    /// <summary>
    /// The three random slots share one shape: ID, Count and Probability must be read from the same
    /// slot number, or an item gets the odds of another.
    /// </summary>
    private long _randomDropItem1ID;
    private int _randomDropItem1Count;
    /// <summary>
    /// An int, where GuildBoxProbabilitySetting uses a float, so it cannot hold a fraction; the
    /// number that means a certain drop is not set here.
    /// </summary>
    private int _randomDropItem1Probability;
    private long _randomDropItem2ID;
    private int _randomDropItem2Count;
    private int _randomDropItem2Probability;
    private long _randomDropItem3ID;
    private int _randomDropItem3Count;
    private int _randomDropItem3Probability;
    private long _name;
    private long _exp;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "stage", IsRequired = true)]
    public int stage { get => _stage; set => _stage = value; }

    [ProtoMember(3, Name = "ap", IsRequired = true)]
    public int ap { get => _ap; set => _ap = value; }

    [ProtoMember(4, Name = "challengerInvasionAttackID", IsRequired = true)]
    public long challengerInvasionAttackID { get => _challengerInvasionAttackID; set => _challengerInvasionAttackID = value; }

    [ProtoMember(5, Name = "dropItemID", IsRequired = true)]
    public long dropItemID { get => _dropItemID; set => _dropItemID = value; }

    [ProtoMember(6, Name = "dropItemCount", IsRequired = true)]
    public int dropItemCount { get => _dropItemCount; set => _dropItemCount = value; }

    [ProtoMember(7, Name = "randomDropItem1ID", IsRequired = true)]
    public long randomDropItem1ID { get => _randomDropItem1ID; set => _randomDropItem1ID = value; }

    [ProtoMember(8, Name = "randomDropItem1Count", IsRequired = true)]
    public int randomDropItem1Count { get => _randomDropItem1Count; set => _randomDropItem1Count = value; }

    [ProtoMember(9, Name = "randomDropItem1Probability", IsRequired = true)]
    public int randomDropItem1Probability { get => _randomDropItem1Probability; set => _randomDropItem1Probability = value; }

    [ProtoMember(10, Name = "randomDropItem2ID", IsRequired = true)]
    public long randomDropItem2ID { get => _randomDropItem2ID; set => _randomDropItem2ID = value; }

    [ProtoMember(11, Name = "randomDropItem2Count", IsRequired = true)]
    public int randomDropItem2Count { get => _randomDropItem2Count; set => _randomDropItem2Count = value; }

    [ProtoMember(12, Name = "randomDropItem2Probability", IsRequired = true)]
    public int randomDropItem2Probability { get => _randomDropItem2Probability; set => _randomDropItem2Probability = value; }

    [ProtoMember(13, Name = "randomDropItem3ID", IsRequired = true)]
    public long randomDropItem3ID { get => _randomDropItem3ID; set => _randomDropItem3ID = value; }

    [ProtoMember(14, Name = "randomDropItem3Count", IsRequired = true)]
    public int randomDropItem3Count { get => _randomDropItem3Count; set => _randomDropItem3Count = value; }

    [ProtoMember(15, Name = "randomDropItem3Probability", IsRequired = true)]
    public int randomDropItem3Probability { get => _randomDropItem3Probability; set => _randomDropItem3Probability = value; }

    /// <summary>
    /// Field numbers 1 to 15 fit a one-byte tag in protobuf, but 16 needs two: (16 &lt;&lt; 3) | 0
    /// = 128, encoded as 0x80 0x01.
    /// </summary>
    [ProtoMember(16, Name = "name", IsRequired = true)]
    public long name { get => _name; set => _name = value; }

    /// <summary>
    /// The highest number in use, so a fourth random slot would have to take numbers from 18 on.
    /// </summary>
    [ProtoMember(17, Name = "exp", IsRequired = true)]
    public long exp { get => _exp; set => _exp = value; }
}
