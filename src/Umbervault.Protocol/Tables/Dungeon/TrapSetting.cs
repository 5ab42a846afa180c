/*
 * Packs a trap's figures for one level into a single flat protobuf-net row, gathered by
 * TrapSettingList. Beside the basic attack and buff values it has four addition slots and four
 * deduction slots, each slot an ID property followed by its Percent property. The slots are
 * separate numbered members and not a repeated field, so their count is fixed by the contract. The
 * class only stores values; combining them is left to its readers.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>A trap kind at one level: attacks before it is spent, their pace and damage, and the buff it applies.</summary>
[ProtoContract(Name = "TrapSetting")]
public sealed class TrapSetting : ProtoRecord
{
    private long _id;
    private int _lv;
    private int _attackCount;
    /// <summary>
    /// The one fractional value in the row; protobuf sends a float as four fixed bytes, while the
    /// integers here vary in length.
    /// </summary>
    private float _attackCD;
    private long _buffID;
    private int _buffLV;
    private int _useTime;
    private int _atk;
    /// <summary>
    /// Start of the addition slots. An ID and its Percent belong together only by the slot number
    /// in their names, so code that copies or reorders slots must move both.
    /// </summary>
    private long _additionUnit1ID;
    private int _additionUnit1Percent;
    private long _additionUnit2ID;
    private int _additionUnit2Percent;
    private long _additionUnit3ID;
    private int _additionUnit3Percent;
    private long _additionUnit4ID;
    private int _additionUnit4Percent;
    /// <summary>
    /// Start of the deduction slots, laid out like the addition slots but kept apart from them, so
    /// a reader can tell the direction from the member and need not rely on the sign of the
    /// percent.
    /// </summary>
    private long _deductionUnit1ID;
    private int _deductionUnit1Percent;
    private long _deductionUnit2ID;
    private int _deductionUnit2Percent;
    private long _deductionUnit3ID;
    private int _deductionUnit3Percent;
    private long _deductionUnit4ID;
    private int _deductionUnit4Percent;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    /// <summary>
    /// Together with id this picks the row, since a trap kind has a row per level.
    /// </summary>
    [ProtoMember(2, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    [ProtoMember(3, Name = "attackCount", IsRequired = true)]
    public int attackCount { get => _attackCount; set => _attackCount = value; }

    [ProtoMember(4, Name = "attackCD", IsRequired = true)]
    public float attackCD { get => _attackCD; set => _attackCD = value; }

    [ProtoMember(5, Name = "buffID", IsRequired = true)]
    public long buffID { get => _buffID; set => _buffID = value; }

    /// <summary>
    /// Travels beside buffID as a level of its own, separate from the trap's lv.
    /// </summary>
    [ProtoMember(6, Name = "buffLV", IsRequired = true)]
    public int buffLV { get => _buffLV; set => _buffLV = value; }

    [ProtoMember(7, Name = "useTime", IsRequired = true)]
    public int useTime { get => _useTime; set => _useTime = value; }

    [ProtoMember(8, Name = "atk", IsRequired = true)]
    public int atk { get => _atk; set => _atk = value; }

    /// <summary>
    /// Addition slot n uses number 7 + 2n for its ID and 8 + 2n for its Percent: slot 1 has 9 and
    /// 10, slot 4 has 15 and 16.
    /// </summary>
    [ProtoMember(9, Name = "additionUnit1ID", IsRequired = true)]
    public long additionUnit1ID { get => _additionUnit1ID; set => _additionUnit1ID = value; }

    /// <summary>
    /// Being required, it is written even when it is 0, so a slot holding zeros still takes space
    /// in the message.
    /// </summary>
    [ProtoMember(10, Name = "additionUnit1Percent", IsRequired = true)]
    public int additionUnit1Percent { get => _additionUnit1Percent; set => _additionUnit1Percent = value; }

    [ProtoMember(11, Name = "additionUnit2ID", IsRequired = true)]
    public long additionUnit2ID { get => _additionUnit2ID; set => _additionUnit2ID = value; }

    [ProtoMember(12, Name = "additionUnit2Percent", IsRequired = true)]
    public int additionUnit2Percent { get => _additionUnit2Percent; set => _additionUnit2Percent = value; }

    [ProtoMember(13, Name = "additionUnit3ID", IsRequired = true)]
    public long additionUnit3ID { get => _additionUnit3ID; set => _additionUnit3ID = value; }

    [ProtoMember(14, Name = "additionUnit3Percent", IsRequired = true)]
    public int additionUnit3Percent { get => _additionUnit3Percent; set => _additionUnit3Percent = value; }

    [ProtoMember(15, Name = "additionUnit4ID", IsRequired = true)]
    public long additionUnit4ID { get => _additionUnit4ID; set => _additionUnit4ID = value; }

    /// <summary>
    /// From number 16 on, protobuf needs two bytes for the field key instead of one, so this and
    /// the deduction members cost slightly more per row.
    /// </summary>
    [ProtoMember(16, Name = "additionUnit4Percent", IsRequired = true)]
    public int additionUnit4Percent { get => _additionUnit4Percent; set => _additionUnit4Percent = value; }

    /// <summary>
    /// Deduction slot n uses 15 + 2n for its ID and 16 + 2n for its Percent, giving 17 and 18 for
    /// slot 1 and 23 and 24 for slot 4.
    /// </summary>
    [ProtoMember(17, Name = "deductionUnit1ID", IsRequired = true)]
    public long deductionUnit1ID { get => _deductionUnit1ID; set => _deductionUnit1ID = value; }

    [ProtoMember(18, Name = "deductionUnit1Percent", IsRequired = true)]
    public int deductionUnit1Percent { get => _deductionUnit1Percent; set => _deductionUnit1Percent = value; }

    [ProtoMember(19, Name = "deductionUnit2ID", IsRequired = true)]
    public long deductionUnit2ID { get => _deductionUnit2ID; set => _deductionUnit2ID = value; }

    [ProtoMember(20, Name = "deductionUnit2Percent", IsRequired = true)]
    public int deductionUnit2Percent { get => _deductionUnit2Percent; set => _deductionUnit2Percent = value; }

    [ProtoMember(21, Name = "deductionUnit3ID", IsRequired = true)]
    public long deductionUnit3ID { get => _deductionUnit3ID; set => _deductionUnit3ID = value; }

    [ProtoMember(22, Name = "deductionUnit3Percent", IsRequired = true)]
    public int deductionUnit3Percent { get => _deductionUnit3Percent; set => _deductionUnit3Percent = value; }

    [ProtoMember(23, Name = "deductionUnit4ID", IsRequired = true)]
    public long deductionUnit4ID { get => _deductionUnit4ID; set => _deductionUnit4ID = value; }

    /// <summary>
    /// Highest number in use; a new member must take 25 or above, because reusing a number would
    /// make old data decode into the wrong property.
    /// </summary>
    [ProtoMember(24, Name = "deductionUnit4Percent", IsRequired = true)]
    public int deductionUnit4Percent { get => _deductionUnit4Percent; set => _deductionUnit4Percent = value; }
}
