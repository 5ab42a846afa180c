namespace Umbervault.Content.Art.Figures;

/// <summary>Names and child paths of the joints, and which ones every figure carries.</summary>
public static class Joints
{
    public static readonly Joint[] Core =
        [Joint.Hips, Joint.Torso, Joint.Head, Joint.ArmLeft, Joint.ArmRight, Joint.HandLeft, Joint.HandRight, Joint.Weapon, Joint.LegLeft, Joint.LegRight];

    public static string Name(Joint joint) => joint switch
    {
        Joint.Hips => "Hips",
        Joint.Torso => "Torso",
        Joint.Head => "Head",
        Joint.ArmLeft => "Arm_L",
        Joint.ArmRight => "Arm_R",
        Joint.HandLeft => "Hand_L",
        Joint.HandRight => "Hand_R",
        Joint.Weapon => "Weapon",
        Joint.LegLeft => "Leg_L",
        Joint.LegRight => "Leg_R",
        Joint.WingLeft => "Wing_L",
        Joint.WingRight => "Wing_R",
        Joint.Tail => "Tail",
        _ => throw new ArgumentOutOfRangeException(nameof(joint), joint, null),
    };

    public static Joint? Parent(Joint joint) => joint switch
    {
        Joint.Hips => null,
        Joint.Torso or Joint.LegLeft or Joint.LegRight or Joint.Tail => Joint.Hips,
        Joint.Head or Joint.ArmLeft or Joint.ArmRight or Joint.WingLeft or Joint.WingRight => Joint.Torso,
        Joint.HandLeft => Joint.ArmLeft,
        Joint.HandRight => Joint.ArmRight,
        Joint.Weapon => Joint.HandRight,
        _ => throw new ArgumentOutOfRangeException(nameof(joint), joint, null),
    };

    /// <summary>
    /// The joint whose part a joint's own is drawn with, for joints that no clip turns (the hands, which the pose
    /// of their arm carries): a figure of a hundred on screen is then that many pieces fewer to draw. None for the rest.
    /// </summary>
    public static Joint? DrawnWith(Joint joint) => joint switch
    {
        Joint.HandLeft => Joint.ArmLeft,
        Joint.HandRight => Joint.ArmRight,
        _ => null,
    };

    /// <summary>The path from the figure's root, as clips name it ("Hips/Torso/Arm_R").</summary>
    public static string Path(Joint joint) => Parent(joint) is { } parent ? Path(parent) + "/" + Name(joint) : Name(joint);
}
