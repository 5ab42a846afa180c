/*
 * Holds one row of the buff level table, both as a protobuf message and as a line of
 * comma-separated text. TableShape finds the ProtoMember properties by reflection and uses their
 * names as column headers and their tags as column order. BuffLevelSettingList carries the rows
 * when the table is encoded.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>A buff at one level: duration, number of effects and the amounts it changes.</summary>
[ProtoContract(Name = "BuffLevelSetting")]
public sealed class BuffLevelSetting : ProtoRecord
{
    private long _id;
    private int _lv;
    private int _triggerTime;
    private float _duration;
    private NumericalType _numericalType;
    private int _hp;
    private int _attack;
    private float _atkSpeed;
    private float _moveSpeed;
    private int _defenseDown;
    /// <summary>
    /// Starts as empty text, so a new row can be written without a null reaching TableCell.Format.
    /// </summary>
    private string _iconName = "";

    /// <summary>
    /// The tag identifies the field in encoded bytes, so renumbering it breaks reading of existing
    /// data. IsRequired also makes the column compulsory in a table file.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    [ProtoMember(3, Name = "triggerTime", IsRequired = true)]
    public int triggerTime { get => _triggerTime; set => _triggerTime = value; }

    [ProtoMember(4, Name = "duration", IsRequired = true)]
    public float duration { get => _duration; set => _duration = value; }

    [ProtoMember(5, Name = "numericalType", IsRequired = true)]
    public NumericalType numericalType { get => _numericalType; set => _numericalType = value; }

    [ProtoMember(6, Name = "hp", IsRequired = true)]
    public int hp { get => _hp; set => _hp = value; }

    [ProtoMember(7, Name = "attack", IsRequired = true)]
    public int attack { get => _attack; set => _attack = value; }

    [ProtoMember(8, Name = "atkSpeed", IsRequired = true)]
    public float atkSpeed { get => _atkSpeed; set => _atkSpeed = value; }

    [ProtoMember(9, Name = "moveSpeed", IsRequired = true)]
    public float moveSpeed { get => _moveSpeed; set => _moveSpeed = value; }

    [ProtoMember(10, Name = "defenseDown", IsRequired = true)]
    public int defenseDown { get => _defenseDown; set => _defenseDown = value; }

    /// <summary>
    /// The column must exist, but its cell may be empty, because empty text is a valid string.
    /// </summary>
    [ProtoMember(11, Name = "iconName", IsRequired = true)]
    public string iconName { get => _iconName; set => _iconName = value; }
}
