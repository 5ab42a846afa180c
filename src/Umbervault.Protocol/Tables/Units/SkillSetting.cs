/*
 * Carries one skill as a protobuf message, holding what stays the same at every level; damage and
 * buffs are in SkillLevelSetting. Values are stored as given, without checks.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>One skill: its weight in a demon's random choice, cool-down and energy.</summary>
[ProtoContract(Name = "SkillSetting")]
public sealed class SkillSetting : ProtoRecord
{
    private long _id;
    /// <summary>
    /// SkillType has no member for 0, so without this initial value a new record would hold an
    /// undefined kind; it starts at NormalAttack, which is 1.
    /// </summary>
    private SkillType _skillType = SkillType.NormalAttack;
    private long _name;
    private int _probability;
    private int _cd;
    private int _energy;
    private long _description;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "skillType", IsRequired = true)]
    public SkillType skillType { get => _skillType; set => _skillType = value; }

    [ProtoMember(3, Name = "name", IsRequired = true)]
    public long name { get => _name; set => _name = value; }

    /// <summary>
    /// A weight, not a percentage: nothing here limits it to 100.
    /// </summary>
    [ProtoMember(4, Name = "probability", IsRequired = true)]
    public int probability { get => _probability; set => _probability = value; }

    [ProtoMember(5, Name = "cd", IsRequired = true)]
    public int cd { get => _cd; set => _cd = value; }

    [ProtoMember(6, Name = "energy", IsRequired = true)]
    public int energy { get => _energy; set => _energy = value; }

    [ProtoMember(7, Name = "description", IsRequired = true)]
    public long description { get => _description; set => _description = value; }
}
