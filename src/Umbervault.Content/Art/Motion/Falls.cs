/*
 * Builds the clips for a figure's death, its lying still afterwards, burrowing and hammering,
 * which FigureAnimator registers as animator states. Each method lists whole-body poses at
 * fractions of a length t, and PoseClip turns them into curves measured from the rig's rest pose.
 * Distances such as the drop of the hips come from the rig's anatomy, while times pass through the
 * style's tempo. Dead and End share the pose made by Lie, so the move from falling to lying has no
 * visible jump.
 */
using Umbervault.Content.Art.Figures;
using Umbervault.Engine.Animation;

namespace Umbervault.Content.Art.Motion;

/// <summary>Dying, lying dead, burrowing and working: the clips that end somewhere other than standing.</summary>
public static class Falls
{
    /// <summary>A flinch, a stagger, knees going and a fall flat on the back, held there.</summary>
    public static AnimationClip Dead(FigureRig rig, MotionStyle style)
    {
        // Heavier figures fall more slowly: at Tempo 1 the default Heft of 0.3 gives 1.1 + 0.09 =
        // 1.19 seconds, and a Heft of 1 gives 1.4.
        float t = style.T(1.1f + 0.3f * style.Heft);
        float down = Lying(rig);
        return new PoseClip(rig, UnitStates.Dead)
            .Key(0, FigurePose.Rest)
            .Key(t * 0.12f, p => p.Turn(Joint.Torso, -22).Turn(Joint.Head, -25).Pair(Joint.ArmLeft, Joint.ArmRight, -40, 0, 50).Shift(Joint.Hips, 0, 0.02f, -0.05f))
            .Key(t * 0.4f, p => p.Turn(Joint.Torso, 15).Turn(Joint.Head, 20).Pair(Joint.ArmLeft, Joint.ArmRight, -10, 0, 25).Pair(Joint.LegLeft, Joint.LegRight, -45).Shift(Joint.Hips, 0, -rig.Anatomy.LegLength * 0.35f, -0.02f))
            .Key(t * 0.75f, p => p.Turn(Joint.Hips, -95).Pair(Joint.ArmLeft, Joint.ArmRight, -20, 0, 70).Pair(Joint.LegLeft, Joint.LegRight, 10, 0, 10).Shift(Joint.Hips, 0, down - rig.Anatomy.HipHeight, -0.1f).Squash(Joint.Hips, 1.08f, 0.92f).Turn(Joint.Head, -10, 15))
            .Key(t * 0.85f, p => p.Turn(Joint.Hips, -88).Pair(Joint.ArmLeft, Joint.ArmRight, -20, 0, 75).Pair(Joint.LegLeft, Joint.LegRight, 5, 0, 12).Shift(Joint.Hips, 0, down - rig.Anatomy.HipHeight + 0.03f, -0.1f).Turn(Joint.Head, -5, 20))
            .Key(t, Lie(rig))
            .Event(0, ArtEvents.PlaySound, style.DeathSound)
            .Event(t * 0.75f, ArtEvents.PlaySound, "Body_Fall")
            .Build();
    }

    /// <summary>Lying still where the fall left it.</summary>
    public static AnimationClip End(FigureRig rig) =>
        new PoseClip(rig, UnitStates.End).Key(0, Lie(rig)).Key(0.5f, Lie(rig)).Build();

    /// <summary>
    /// Shifts count from the rest position, so the hip height is subtracted to bring the hips down
    /// to the lying height: with a torso 0.2 deep and hips at 0.5, the shift is 0.1 - 0.5 = -0.4.
    /// Dead's two keys before this pose tip to -95 and then rise 0.03 at -88, a small bounce that
    /// settles here at -90.
    /// </summary>
    static FigurePose Lie(FigureRig rig) => new FigurePose()
        .Turn(Joint.Hips, -90).Pair(Joint.ArmLeft, Joint.ArmRight, -20, 0, 75).Pair(Joint.LegLeft, Joint.LegRight, 5, 0, 12)
        .Shift(Joint.Hips, 0, Lying(rig) - rig.Anatomy.HipHeight, -0.1f).Turn(Joint.Head, -5, 20);

    /// <summary>Hips height of a body lying on its back: half the torso's depth.</summary>
    static float Lying(FigureRig rig) => rig.Anatomy.Torso.Z * 0.5f;

    /// <summary>Sinking into the floor with a twist, down past the feet.</summary>
    public static AnimationClip DiggingIn(FigureRig rig, MotionStyle style)
    {
        // A tenth more than the figure's height, so the raised arms and stretched body have some
        // room to sink too. DiggingOut uses the same factor for its start, so change both
        // together.
        float t = style.T(0.9f), depth = rig.Anatomy.Height * 1.1f;
        return new PoseClip(rig, UnitStates.DiggingIn)
            .Key(0, FigurePose.Rest)
            .Key(t * 0.25f, p => p.Shift(Joint.Hips, 0, 0.08f).Pair(Joint.ArmLeft, Joint.ArmRight, -170, 0, 5).Squash(Joint.Hips, 0.9f, 1.1f))
            .Key(t, p => p.Shift(Joint.Hips, 0, -depth).Turn(Joint.Hips, 0, 540).Pair(Joint.ArmLeft, Joint.ArmRight, -175, 0, 0).Squash(Joint.Hips, 0.85f, 1.15f))
            .Event(t * 0.3f, ArtEvents.PlaySound, "Dig")
            .Build();
    }

    /// <summary>Bursting out of the floor, arms first.</summary>
    public static AnimationClip DiggingOut(FigureRig rig, MotionStyle style)
    {
        float t = style.T(0.8f), depth = rig.Anatomy.Height * 1.1f;
        // The first key repeats the depth and raised arms that DiggingIn ends on. The body then
        // overshoots the floor by 0.15 at 60% of the clip, dips 0.03 below its rest height as it
        // lands at 80%, and ends at rest, ready for the idle state.
        return new PoseClip(rig, UnitStates.DiggingOut)
            .Key(0, p => p.Shift(Joint.Hips, 0, -depth).Pair(Joint.ArmLeft, Joint.ArmRight, -175, 0, 0))
            .Key(t * 0.6f, p => p.Shift(Joint.Hips, 0, 0.15f).Pair(Joint.ArmLeft, Joint.ArmRight, -160, 0, 30).Squash(Joint.Hips, 0.9f, 1.12f))
            .Key(t * 0.8f, p => p.Shift(Joint.Hips, 0, -0.03f).Squash(Joint.Hips, 1.1f, 0.9f))
            .Key(t, FigurePose.Rest)
            .Event(0, ArtEvents.PlaySound, "Dig")
            .Build();
    }

    /// <summary>Hammering away at something in front, again and again.</summary>
    public static AnimationClip Build(FigureRig rig, MotionStyle style)
    {
        float t = style.T(0.6f);
        // The first and last keys hold the same raised pose, so the loop wraps without a jerk. The
        // blow takes 35% of the cycle and the lift the other 65%, which makes the stroke fast and
        // the recovery slow; the sound shares the blow's time and must move with it.
        return new PoseClip(rig, UnitStates.Build, loop: true)
            .Key(0, p => p.Turn(Joint.ArmRight, -140).Turn(Joint.Torso, -5).Turn(Joint.Head, 15))
            .Key(t * 0.35f, p => p.Turn(Joint.ArmRight, -50).Turn(Joint.Torso, 15).Turn(Joint.Head, 20).Shift(Joint.Hips, 0, -0.02f))
            .Key(t, p => p.Turn(Joint.ArmRight, -140).Turn(Joint.Torso, -5).Turn(Joint.Head, 15))
            .Event(t * 0.35f, ArtEvents.PlaySound, "Hammer")
            .Build();
    }
}
