using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Army;

/// <summary>The pictures the army's windows name (content/sprites/army, and the shop's and kit's they share).</summary>
[ResourceName(ResourceKind.Sprite)]
public static class ArmySprites
{
    public const string Info = "icon_info";
    public const string MovementSpeed = "Icon_MovementSpeed";
    public const string Resurrect = "Icon_Resurrect";
    public const string Heal = "Icon_Heal";
    public const string ProduceTime = "Icon_ProduceTime";
    public const string Ad = "icon_ad";
    public const string Minus = "icon_minus";
    /// <summary>The egg asleep in its straw, on the hatchery's stage while nothing hatches.</summary>
    public const string Nest = "hatch_nest";
}
