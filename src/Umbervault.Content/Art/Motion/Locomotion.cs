/*
 * Builds the clips a figure plays while standing, walking, hopping, cheering, greeting and
 * stretching, for FigureAnimator to register as states. Each method scales its length by the
 * style's tempo and places whole-body poses at fractions of it, so a change of tempo keeps the
 * timing in proportion. Idle and Walk repeat their first pose as their last key to loop smoothly,
 * and change their heights and leg poses for flyers. The others begin and end at rest and are
 * followed by the idle state.
 */
using Umbervault.Content.Art.Figures;
using Umbervault.Engine.Animation;

namespace Umbervault.Content.Art.Motion;

/// <summary>Standing, walking, hopping and showing off: standing and walking loop; the shows play once and end at rest.</summary>
public static class Locomotion
{
    public static AnimationClip Idle(FigureRig rig, MotionStyle style)
    {
        float t = style.T(1.6f);
        // The midpoint of the breath: a walker sinks 0.012, while a flyer drops from Ready's 0.15
        // to 0.05 as its wings go from 15 to -20. The legs are not mentioned, so a flyer's swing
        // from -20 back to rest and return with each cycle.
        var breathe = new FigurePose()
            .Shift(Joint.Hips, 0, style.Flies ? 0.05f : -0.012f)
            .Squash(Joint.Torso, 1.03f, 0.98f)
            .Turn(Joint.Head, 4, 3)
            .Pair(Joint.ArmLeft, Joint.ArmRight, -4, 0, 5)
            .Pair(Joint.WingLeft, Joint.WingRight, 0, 0, -20)
            .Turn(Joint.Tail, 0, 12);
        return new PoseClip(rig, UnitStates.Idle, loop: true)
            .Key(0, Ready(style))
            .Key(t / 2, breathe)
            .Key(t, Ready(style))
            .Build();
    }

    /// <summary>The stance a figure rests in between moves: arms a little out, flyers hovering.</summary>
    static FigurePose Ready(MotionStyle style) => new FigurePose()
        .Shift(Joint.Hips, 0, style.Flies ? 0.15f : 0)
        .Pair(Joint.ArmLeft, Joint.ArmRight, -8, 0, 8)
        .Pair(Joint.WingLeft, Joint.WingRight, 0, 0, 15)
        .Pair(Joint.LegLeft, Joint.LegRight, style.Flies ? -20 : 0);

    public static AnimationClip Walk(FigureRig rig, MotionStyle style)
    {
        // One cycle covers two steps. At Tempo 1 the default Heft of 0.3 gives 0.72 + 0.06 = 0.78
        // seconds, and a Heft of 1 gives 0.92.
        float t = style.T(0.72f + 0.2f * style.Heft);
        float stride = style.Flies ? 12 : 30, lift = style.Flies ? 0.15f : 0.03f;
        // The sign of side mirrors the stride: for a walker, Step(1) turns the left leg 30 and the
        // right -30, with the arms opposed at 80% of that, -24 and 24. Wings do not mirror but go
        // from 45 on one step to -25 on the other, giving one flap per cycle.
        FigurePose Step(int side) => new FigurePose()
            .Shift(Joint.Hips, 0, lift - (style.Flies ? 0.03f : 0.015f))
            .Turn(Joint.LegLeft, side * stride).Turn(Joint.LegRight, -side * stride)
            .Turn(Joint.ArmLeft, -side * stride * 0.8f, 0, -6).Turn(Joint.ArmRight, side * stride * 0.8f, 0, 6)
            .Turn(Joint.Torso, 4 + 3 * style.Heft, side * 6)
            .Turn(Joint.Head, -3, -side * 4)
            .Pair(Joint.WingLeft, Joint.WingRight, 0, 0, side > 0 ? 45 : -25)
            .Turn(Joint.Tail, 0, side * 15);
        // The moment the legs pass each other, when the body is highest: a walker's hips rise from
        // 0.015 in Step to 0.055, a flyer's from 0.12 to 0.19. That gives two rises per cycle.
        FigurePose Pass() => new FigurePose()
            .Shift(Joint.Hips, 0, lift + (style.Flies ? 0.04f : 0.025f))
            .Turn(Joint.Torso, 4 + 3 * style.Heft)
            .Pair(Joint.ArmLeft, Joint.ArmRight, 0, 0, 6)
            .Pair(Joint.WingLeft, Joint.WingRight, 0, 0, 10)
            .Pair(Joint.LegLeft, Joint.LegRight, style.Flies ? -20 : 0);
        return new PoseClip(rig, UnitStates.Walk, loop: true)
            .Key(0, Step(1))
            .Key(t / 4, Pass())
            .Key(t / 2, Step(-1))
            .Key(t * 3 / 4, Pass())
            .Key(t, Step(1))
            .Build();
    }

    public static AnimationClip Jump(FigureRig rig, MotionStyle style)
    {
        float t = style.T(0.7f);
        // Crouch, peak, landing and recovery. The squash is wide and low on the ground and narrow
        // and tall in the air, so scale and height must change together. Only the vertical shift
        // is used, so the clip itself carries the figure nowhere.
        return new PoseClip(rig, UnitStates.Jump)
            .Key(0, FigurePose.Rest)
            .Key(t * 0.2f, p => p.Shift(Joint.Hips, 0, -0.06f).Squash(Joint.Hips, 1.12f, 0.86f).Pair(Joint.ArmLeft, Joint.ArmRight, 30, 0, 10))
            .Key(t * 0.5f, p => p.Shift(Joint.Hips, 0, 0.3f).Squash(Joint.Hips, 0.92f, 1.1f).Pair(Joint.ArmLeft, Joint.ArmRight, -150, 0, 20).Pair(Joint.LegLeft, Joint.LegRight, -35))
            .Key(t * 0.8f, p => p.Shift(Joint.Hips, 0, -0.04f).Squash(Joint.Hips, 1.1f, 0.9f).Pair(Joint.ArmLeft, Joint.ArmRight, -20, 0, 30))
            .Key(t, FigurePose.Rest)
            .Build();
    }

    /// <summary>A cheer: arms thrown up, two bounces on the spot.</summary>
    public static AnimationClip Hoo(FigureRig rig, MotionStyle style)
    {
        float t = style.T(1.6f);
        static FigurePose Up(FigurePose p) => p.Pair(Joint.ArmLeft, Joint.ArmRight, -165, 0, 25).Turn(Joint.Head, -15);
        static FigurePose Bounce(FigurePose p) => p.Shift(Joint.Hips, 0, 0.12f).Pair(Joint.ArmLeft, Joint.ArmRight, -175, 0, 10).Turn(Joint.Head, -25).Pair(Joint.LegLeft, Joint.LegRight, -10);
        // Up and Bounce are passed as functions, and Key runs each on a new FigurePose, so using
        // them twice does not add their turns together. At Tempo 1 the bounces peak at 0.56 and
        // 1.2 seconds.
        return new PoseClip(rig, UnitStates.Hoo)
            .Key(0, FigurePose.Rest)
            .Key(t * 0.15f, Up)
            .Key(t * 0.35f, Bounce)
            .Key(t * 0.55f, Up)
            .Key(t * 0.75f, Bounce)
            .Key(t, FigurePose.Rest)
            .Build();
    }

    /// <summary>A greeting: one arm raised and waved twice, the head tilted toward whoever is there.</summary>
    public static AnimationClip Hello(FigureRig rig, MotionStyle style)
    {
        float t = style.T(1.4f);
        // The arm's -150 is restated in each waving key because a joint left out of a pose falls
        // back to rest. Only its z turn alternates, between -30 and 10, which makes the wave.
        return new PoseClip(rig, UnitStates.Hello)
            .Key(0, FigurePose.Rest)
            .Key(t * 0.2f, p => p.Turn(Joint.ArmRight, -150, 0, -30).Turn(Joint.Head, 0, 0, 10))
            .Key(t * 0.4f, p => p.Turn(Joint.ArmRight, -150, 0, 10).Turn(Joint.Head, 0, 0, 12))
            .Key(t * 0.6f, p => p.Turn(Joint.ArmRight, -150, 0, -30).Turn(Joint.Head, 0, 0, 10))
            .Key(t * 0.8f, p => p.Turn(Joint.ArmRight, -150, 0, 10).Turn(Joint.Head, 0, 0, 8))
            .Key(t, FigurePose.Rest)
            .Build();
    }

    /// <summary>A long, idle stretch and a look round.</summary>
    public static AnimationClip Lazy(FigureRig rig, MotionStyle style)
    {
        float t = style.T(2.6f);
        // The torso stretch appears in one key alone, so its scale eases back to normal by the
        // next. The head turns to 20 while the arms are still up, then to -30 once they have
        // dropped, which makes the look round.
        return new PoseClip(rig, UnitStates.Lazy)
            .Key(0, FigurePose.Rest)
            .Key(t * 0.3f, p => p.Pair(Joint.ArmLeft, Joint.ArmRight, -170, 0, 30).Turn(Joint.Head, -25).Turn(Joint.Torso, -8).Squash(Joint.Torso, 0.96f, 1.05f))
            .Key(t * 0.55f, p => p.Pair(Joint.ArmLeft, Joint.ArmRight, -160, 0, 40).Turn(Joint.Head, -20, 20).Turn(Joint.Torso, -6))
            .Key(t * 0.8f, p => p.Turn(Joint.Head, 5, -30).Pair(Joint.ArmLeft, Joint.ArmRight, -5, 0, 5))
            .Key(t, FigurePose.Rest)
            .Build();
    }
}
