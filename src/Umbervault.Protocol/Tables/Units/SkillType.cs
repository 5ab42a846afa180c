namespace Umbervault.Protocol.Tables.Units;

/// <summary>The kind of a skill.</summary>
public enum SkillType
{
    NormalAttack = 1,
    DefenseSkill = 2,
    ActiveSkill = 3,
    BraveInvasionSkill = 4,
}
