namespace Umbervault.Game.Arena.Model;

public sealed partial class SkillData
{
    /// <summary>Whether the effect lands on the spot or flies ahead.</summary>
    public enum EnumDamageType
    {
        Direct = 0,
        FlyItem = 1,
    }

    /// <summary>The shape of the hit area.</summary>
    public enum EnumColliderType
    {
        Sphere = 0,
        Box = 1,
        All = 2,
    }

    /// <summary>Whom the skill is meant to hit.</summary>
    public enum EnumColliderTarget
    {
        Party = 0,
        Enemy = 1,
        All = 2,
    }
}
