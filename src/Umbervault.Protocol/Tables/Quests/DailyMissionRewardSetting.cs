/*
 * Flattens up to four item rewards into numbered pairs of columns beside the quest kind and the
 * league rank. Tags run in step with the pairs, and protobuf-net matches values by these tags when
 * it reads a row. All columns are required, so an unused pair still travels, as zeros if left
 * unset.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Quests;

/// <summary>The reward of a daily quest for a player of one league rank.</summary>
[ProtoContract(Name = "DailyMissionRewardSetting")]
public sealed class DailyMissionRewardSetting : ProtoRecord
{
    private long _id;
    /// <summary>
    /// Login is 1, the lowest member; the enum names no zero, so the plain default would be an
    /// unnamed kind.
    /// </summary>
    private DailyMissionType _dailyMissionType = DailyMissionType.Login;
    private int _rank;
    /// <summary>
    /// Pair n uses tags 2n+2 for the ID and 2n+3 for the count: item3 has 8 and 9, item4 has 10 and
    /// 11. An ID and its count must be read together.
    /// </summary>
    private long _item1ID;
    private int _item1Count;
    private long _item2ID;
    private int _item2Count;
    private long _item3ID;
    private int _item3Count;
    private long _item4ID;
    private int _item4Count;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "dailyMissionType", IsRequired = true)]
    public DailyMissionType dailyMissionType { get => _dailyMissionType; set => _dailyMissionType = value; }

    [ProtoMember(3, Name = "rank", IsRequired = true)]
    public int rank { get => _rank; set => _rank = value; }

    [ProtoMember(4, Name = "item1ID", IsRequired = true)]
    public long item1ID { get => _item1ID; set => _item1ID = value; }

    [ProtoMember(5, Name = "item1Count", IsRequired = true)]
    public int item1Count { get => _item1Count; set => _item1Count = value; }

    [ProtoMember(6, Name = "item2ID", IsRequired = true)]
    public long item2ID { get => _item2ID; set => _item2ID = value; }

    [ProtoMember(7, Name = "item2Count", IsRequired = true)]
    public int item2Count { get => _item2Count; set => _item2Count = value; }

    [ProtoMember(8, Name = "item3ID", IsRequired = true)]
    public long item3ID { get => _item3ID; set => _item3ID = value; }

    [ProtoMember(9, Name = "item3Count", IsRequired = true)]
    public int item3Count { get => _item3Count; set => _item3Count = value; }

    [ProtoMember(10, Name = "item4ID", IsRequired = true)]
    public long item4ID { get => _item4ID; set => _item4ID = value; }

    [ProtoMember(11, Name = "item4Count", IsRequired = true)]
    public int item4Count { get => _item4Count; set => _item4Count = value; }
}
