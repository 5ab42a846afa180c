/*
 * Holds one troop level as a flat row of numbers and text, read and written by TableField through
 * reflection and carried as a protobuf message. The fields are all required, so a table file must
 * have a column for each, and a blank cell is a mistake in any but the two text columns. Columns
 * may come in any order when read, but are written by tag.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>A troop kind at one level: upgrade and training prices and the unit's stats, art and skills there.</summary>
[ProtoContract(Name = "HybridLevelSetting")]
public sealed class HybridLevelSetting : ProtoRecord
{
    private long _id;
    private int _lv;
    private int _hp;
    private float _moveSpeed;
    private float _attackCD;
    /// <summary>
    /// A long, so its cell may exceed 2147483647, the limit for the int columns beside it.
    /// </summary>
    private long _upgradeTime;
    private int _upgradeResource;
    /// <summary>
    /// Empty rather than null until set, as is iconName, which keeps a fresh row writable.
    /// </summary>
    private string _prefab = "";
    private int _produceResource;
    /// <summary>
    /// Skills are three fixed pairs of ID and level, not a list. Adding a fourth pair means two new
    /// properties with unused tags, and existing table files would then fail until they gain those
    /// columns.
    /// </summary>
    private long _skill1ID;
    private int _skill1LV;
    private long _skill2ID;
    private int _skill2LV;
    private long _skill3ID;
    private int _skill3LV;
    private string _iconName = "";
    private int _combatStrength;
    private float _arenaAttackRange;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    [ProtoMember(3, Name = "hp", IsRequired = true)]
    public int hp { get => _hp; set => _hp = value; }

    [ProtoMember(4, Name = "moveSpeed", IsRequired = true)]
    public float moveSpeed { get => _moveSpeed; set => _moveSpeed = value; }

    /// <summary>
    /// Decimals take a point whatever the machine's culture, as in 1.5.
    /// </summary>
    [ProtoMember(5, Name = "attackCD", IsRequired = true)]
    public float attackCD { get => _attackCD; set => _attackCD = value; }

    [ProtoMember(6, Name = "upgradeTime", IsRequired = true)]
    public long upgradeTime { get => _upgradeTime; set => _upgradeTime = value; }

    [ProtoMember(7, Name = "upgradeResource", IsRequired = true)]
    public int upgradeResource { get => _upgradeResource; set => _upgradeResource = value; }

    [ProtoMember(8, Name = "prefab", IsRequired = true)]
    public string prefab { get => _prefab; set => _prefab = value; }

    [ProtoMember(9, Name = "produceResource", IsRequired = true)]
    public int produceResource { get => _produceResource; set => _produceResource = value; }

    /// <summary>
    /// The cell cannot be left blank, even for a row with nothing to put here; a number such as 0
    /// has to be written.
    /// </summary>
    [ProtoMember(10, Name = "skill1ID", IsRequired = true)]
    public long skill1ID { get => _skill1ID; set => _skill1ID = value; }

    [ProtoMember(11, Name = "skill1LV", IsRequired = true)]
    public int skill1LV { get => _skill1LV; set => _skill1LV = value; }

    [ProtoMember(12, Name = "skill2ID", IsRequired = true)]
    public long skill2ID { get => _skill2ID; set => _skill2ID = value; }

    [ProtoMember(13, Name = "skill2LV", IsRequired = true)]
    public int skill2LV { get => _skill2LV; set => _skill2LV = value; }

    [ProtoMember(14, Name = "skill3ID", IsRequired = true)]
    public long skill3ID { get => _skill3ID; set => _skill3ID = value; }

    [ProtoMember(15, Name = "skill3LV", IsRequired = true)]
    public int skill3LV { get => _skill3LV; set => _skill3LV = value; }

    [ProtoMember(16, Name = "iconName", IsRequired = true)]
    public string iconName { get => _iconName; set => _iconName = value; }

    [ProtoMember(17, Name = "combatStrength", IsRequired = true)]
    public int combatStrength { get => _combatStrength; set => _combatStrength = value; }

    /// <summary>
    /// Tag 18 is the highest here, so this column is written last.
    /// </summary>
    [ProtoMember(18, Name = "arenaAttackRange", IsRequired = true)]
    public float arenaAttackRange { get => _arenaAttackRange; set => _arenaAttackRange = value; }
}
