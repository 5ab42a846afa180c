namespace Umbervault.Content.Art.Figures;

/// <summary>
/// The joints of a figure and their paths below its root, which is what clips key. Every figure has the core
/// joints; wings and tails only some.
/// </summary>
public enum Joint
{
    Hips,
    Torso,
    Head,
    ArmLeft,
    ArmRight,
    HandLeft,
    HandRight,
    Weapon,
    LegLeft,
    LegRight,
    WingLeft,
    WingRight,
    Tail,
}
