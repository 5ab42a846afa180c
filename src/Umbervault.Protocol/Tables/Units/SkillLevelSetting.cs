/*
 * Carries one skill level as a protobuf message, with id and lv together saying which level the
 * row describes. Its buffs are three flat pairs of id and level instead of a list, so code that
 * applies them has to look at each pair by name.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>A skill at one level: its damage and up to three buffs (an id of 0 or less is an empty slot).</summary>
[ProtoContract(Name = "SkillLevelSetting")]
public sealed class SkillLevelSetting : ProtoRecord
{
    private long _id;
    private int _lv;
    private int _atk;
    /// <summary>
    /// Each buff id belongs with the LV field of the same number. A new record has 0 in all three
    /// ids and so begins with three empty slots.
    /// </summary>
    private long _buff1ID;
    private int _buff1LV;
    private long _buff2ID;
    private int _buff2LV;
    private long _buff3ID;
    private int _buff3LV;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    [ProtoMember(3, Name = "atk", IsRequired = true)]
    public int atk { get => _atk; set => _atk = value; }

    /// <summary>
    /// The pairs take neighbouring tags: 4 and 5, 6 and 7, 8 and 9.
    /// </summary>
    [ProtoMember(4, Name = "buff1ID", IsRequired = true)]
    public long buff1ID { get => _buff1ID; set => _buff1ID = value; }

    [ProtoMember(5, Name = "buff1LV", IsRequired = true)]
    public int buff1LV { get => _buff1LV; set => _buff1LV = value; }

    [ProtoMember(6, Name = "buff2ID", IsRequired = true)]
    public long buff2ID { get => _buff2ID; set => _buff2ID = value; }

    [ProtoMember(7, Name = "buff2LV", IsRequired = true)]
    public int buff2LV { get => _buff2LV; set => _buff2LV = value; }

    [ProtoMember(8, Name = "buff3ID", IsRequired = true)]
    public long buff3ID { get => _buff3ID; set => _buff3ID = value; }

    [ProtoMember(9, Name = "buff3LV", IsRequired = true)]
    public int buff3LV { get => _buff3LV; set => _buff3LV = value; }
}
