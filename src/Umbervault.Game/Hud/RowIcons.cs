/*
 * Holds the sprite names of the figure rows as constants, so that code picks an icon by field
 * rather than by repeating its text. A value must match the sprite's name exactly, and a changed
 * constant reaches other assemblies after they are rebuilt.
 */
using Umbervault.Engine.Bundles;

namespace Umbervault.Game.Hud;

/// <summary>The icons of the building panel's figure rows.</summary>
[ResourceName(ResourceKind.Sprite)]
public static class RowIcons
{
    public const string Hp = "Icon_Hp";
    public const string GuildSupportTime = "Icon_GuildSupportTime";
    public const string GuildSupportHonor = "Icon_GuildSupportHonor";
    public const string MaxCoin = "Icon_MaxCoin";
    public const string MaxStone = "Icon_MaxStone";
    public const string MaxSoul = "Icon_MaxSoul";
    public const string Cost = "Icon_Cost";
    public const string Guard = "Icon_Guard";
    public const string Output = "Icon_Output";
    public const string MaxRes = "Icon_MaxRes";
    public const string Damage = "Icon_Damage";
    public const string AttackSpeed = "Icon_AttackSpeed";
    /// <summary>
    /// DamageD and AttackSpeedD are separate names from Damage and AttackSpeed, not aliases.
    /// </summary>
    public const string DamageD = "Icon_DamageD";
    public const string AttackSpeedD = "Icon_AttackSpeedD";
    public const string MovementSpeedD = "Icon_MovementSpeedD";
    public const string DefenseD = "Icon_DefenseD";
}
