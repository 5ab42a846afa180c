using Umbervault.Content.Art.Figures;
using Umbervault.Engine.Animation;

namespace Umbervault.Content.Art.Motion;

/// <summary>
/// Attacks: a readable wind-up, a fast strike and a recovery. The blow lands (the hit event) on the frame the
/// strike arrives, with its sound a moment before, so what is seen, heard and counted agree.
/// </summary>
public static class Strikes
{
    /// <summary>The attack; a ranged one looses its missile from the body's anchor on the frame the blow would land.</summary>
    public static AnimationClip Attack(FigureRig rig, MotionStyle style) =>
        Strike(rig, style, UnitStates.Attack, style.Strike, 1f, style.Missile).Build();

    /// <summary>A demon's first skill: a heavier version of its attack that shakes the ground.</summary>
    public static AnimationClip Heavy(FigureRig rig, MotionStyle style)
    {
        var (clip, impact) = Wound(rig, style, UnitStates.Skill01, StrikeStyle.Slam, 1.4f);
        return clip.Event(impact, ArtEvents.Shake, 1).Build();
    }

    /// <summary>
    /// A second skill: both hands raised, power gathered and hurled forward as the demon's own missile, which bursts
    /// on the target; a demon with a wave brings both fists down, shaking the ground, and the wave runs along the
    /// floor from its feet to the target and bursts there. Either way the blow is the burst's, never a strike of its
    /// own on a target that may stand far off or behind a wall.
    /// </summary>
    public static AnimationClip SecondSkill(FigureRig rig, MotionStyle style)
    {
        if (style.SkillWave is not { } wave)
            return Strike(rig, style with { HitSound = "Spell_Cast" }, UnitStates.Skill02, StrikeStyle.Cast, 1.5f, style.SkillMissile ?? Battle.Missiles.Bomb).Build();
        var (clip, impact) = Wound(rig, style, UnitStates.Skill02, StrikeStyle.Slam, 1.5f, wave, fromFeet: true);
        return clip.Event(impact, ArtEvents.Shake, 1).Build();
    }

    /// <summary>Power gathered at the player's word before the second skill: the body crouches, the hands rise and tremble.</summary>
    public static AnimationClip Gather(FigureRig rig, MotionStyle style)
    {
        float t = style.T(0.5f);
        var raised = new FigurePose().Pair(Joint.ArmLeft, Joint.ArmRight, -150, 0, 25).Turn(Joint.Head, -12).Shift(Joint.Hips, 0, -0.05f);
        return new PoseClip(rig, UnitStates.CastSkill02)
            .Key(0, FigurePose.Rest)
            .Key(t * 0.5f, raised)
            .Key(t * 0.75f, raised.Scaled(0.92f))
            .Key(t, raised)
            .Event(t * 0.2f, ArtEvents.PlaySound, style.SwingSound)
            .Build();
    }

    /// <summary>
    /// A summoner's call: the staff raised over the head and swung round in a circle, then driven down into the floor
    /// with a crouch, where the soldiers will rise.
    /// </summary>
    public static AnimationClip Conjure(FigureRig rig, MotionStyle style)
    {
        float t = style.T(1.2f);
        // Each key a fresh pose: a pose's turns add up in place.
        static FigurePose Raised(float sway) => new FigurePose().Pair(Joint.ArmLeft, Joint.ArmRight, -165, 0, 10)
            .Turn(Joint.Torso, -10, sway).Turn(Joint.Head, -18).Turn(Joint.Weapon, sway * 0.7f).Shift(Joint.Hips, 0, 0.04f);
        return new PoseClip(rig, UnitStates.Summon)
            .Key(0, FigurePose.Rest)
            .Key(t * 0.25f, Raised(0))
            .Key(t * 0.4f, Raised(35))
            .Key(t * 0.55f, Raised(-35))
            .Key(t * 0.7f, p => p.Pair(Joint.ArmLeft, Joint.ArmRight, -40, 0, 5).Turn(Joint.Torso, 22).Turn(Joint.Head, 12)
                .Shift(Joint.Hips, 0, -0.09f, 0.03f).Pair(Joint.LegLeft, Joint.LegRight, -25, 0, 8).Squash(Joint.Hips, 1.08f, 0.92f))
            .Key(t * 0.85f, p => p.Pair(Joint.ArmLeft, Joint.ArmRight, -45, 0, 5).Turn(Joint.Torso, 16).Shift(Joint.Hips, 0, -0.06f, 0.02f))
            .Key(t, FigurePose.Rest)
            .Event(t * 0.1f, ArtEvents.PlaySound, style.SwingSound)
            .Event(t * 0.7f, ArtEvents.PlaySound, "Spell_Cast")
            .Build();
    }

    /// <summary>A third skill: a whirling spin that hits all round.</summary>
    public static AnimationClip Whirl(FigureRig rig, MotionStyle style)
    {
        float t = style.T(1.1f);
        var arms = new FigurePose().Pair(Joint.ArmLeft, Joint.ArmRight, -10, 0, 80);
        return new PoseClip(rig, UnitStates.Skill03)
            .Key(0, FigurePose.Rest)
            .Key(t * 0.2f, p => p.Turn(Joint.Torso, 0, -60).Pair(Joint.ArmLeft, Joint.ArmRight, -10, 0, 70).Shift(Joint.Hips, 0, -0.04f))
            .Key(t * 0.45f, p => p.Turn(Joint.Torso, 0, 120).Pair(Joint.ArmLeft, Joint.ArmRight, -10, 0, 85))
            .Key(t * 0.7f, p => p.Turn(Joint.Torso, 0, 300).Pair(Joint.ArmLeft, Joint.ArmRight, -10, 0, 85))
            .Key(t * 0.85f, p => p.Turn(Joint.Torso, 0, 360).Pair(Joint.ArmLeft, Joint.ArmRight, -10, 0, 40))
            .Key(t, FigurePose.Rest)
            .Event(t * 0.4f, ArtEvents.PlaySound, style.SwingSound)
            .Event(t * 0.55f, ArtEvents.HitTarget)
            .Event(t * 0.55f, ArtEvents.PlaySound, style.HitSound)
            .Build();
    }

    /// <summary>The anchor on a unit's body that missiles leave from.</summary>
    public const string MissileRoot = "BuffRoot_Body";

    /// <summary>A shooter's arrow leaves its bow (an attachment point of the art, see the unit figure) instead.</summary>
    public const string BowRoot = Umbervault.Game.Battle.EffectView.ArtRootPrefix + "Bow";

    static PoseClip Strike(FigureRig rig, MotionStyle style, string name, StrikeStyle strike, float scale, string? missile = null) =>
        Wound(rig, style, name, strike, scale, missile).Clip;

    /// <summary>
    /// The strike's clip and the time its blow lands. With a missile it is loosed instead, from the body's anchor (the
    /// bow for a shot), or from the unit's own place on the floor when <paramref name="fromFeet"/>.
    /// </summary>
    static (PoseClip Clip, float Impact) Wound(FigureRig rig, MotionStyle style, string name, StrikeStyle strike, float scale, string? missile = null, bool fromFeet = false)
    {
        float windUp = style.T((0.32f + 0.15f * style.Heft) * scale), hit = windUp + style.T(0.12f), end = hit + style.T(0.42f * scale);
        var (wound, struck) = Poses(strike, style.Heft);
        var clip = new PoseClip(rig, name)
            .Key(0, FigurePose.Rest)
            .Key(windUp, wound)
            .Key(hit, struck)
            .Key(hit + (end - hit) * (strike == StrikeStyle.Claw ? 0.2f : 0.4f), Settle(struck))
            .Key(end, FigurePose.Rest)
            .Event(windUp, ArtEvents.PlaySound, style.SwingSound)
            .Event(hit, missile is null ? ArtEvents.HitTarget : ArtEvents.PlayActorEffect, missile is null ? null : fromFeet ? missile : missile + "," + (strike == StrikeStyle.Shoot ? BowRoot : MissileRoot))
            .Event(hit, ArtEvents.PlaySound, style.HitSound);
        if (strike == StrikeStyle.Claw)
        {
            // The second swipe lands half a beat after the first, from the other side.
            float second = hit + style.T(0.2f);
            clip.Key(second, p => p.Turn(Joint.ArmLeft, -70, 0, 40).Turn(Joint.ArmRight, -30, 0, -20).Turn(Joint.Torso, 10, -25).Shift(Joint.Hips, 0, -0.03f, 0.05f))
                .Event(second, ArtEvents.PlaySound, style.SwingSound);
        }
        return (clip, hit);
    }

    /// <summary>A strike's pose relaxing: the same shape, half as far.</summary>
    static FigurePose Settle(FigurePose struck) => struck.Scaled(0.55f);

    static (FigurePose WoundUp, FigurePose Struck) Poses(StrikeStyle strike, float heft)
    {
        float lean = 8 + 12 * heft;
        return strike switch
        {
            StrikeStyle.Overhead => (
                new FigurePose().Turn(Joint.ArmRight, -165, 0, 10).Turn(Joint.ArmLeft, -30, 0, -20).Turn(Joint.Torso, -lean, -20).Turn(Joint.Head, -8).Shift(Joint.Hips, 0, -0.02f, -0.03f).Turn(Joint.LegRight, 15).Turn(Joint.LegLeft, -15),
                new FigurePose().Turn(Joint.ArmRight, -40, 0, -10).Turn(Joint.ArmLeft, 10, 0, -25).Turn(Joint.Torso, lean * 1.4f, 18).Turn(Joint.Head, 10).Shift(Joint.Hips, 0, -0.04f, 0.06f).Turn(Joint.LegRight, 25).Turn(Joint.LegLeft, -25).Turn(Joint.Weapon, 20)),
            StrikeStyle.Thrust => (
                new FigurePose().Turn(Joint.ArmRight, 35, 0, 15).Turn(Joint.ArmLeft, -50).Turn(Joint.Torso, -4, -30).Shift(Joint.Hips, 0, -0.03f, -0.04f).Turn(Joint.LegRight, 20).Turn(Joint.LegLeft, -20),
                new FigurePose().Turn(Joint.ArmRight, -90, 0, -5).Turn(Joint.ArmLeft, 20).Turn(Joint.Torso, lean, 25).Shift(Joint.Hips, 0, -0.05f, 0.12f).Turn(Joint.LegRight, 30).Turn(Joint.LegLeft, -35).Turn(Joint.Weapon, 20)),
            StrikeStyle.Sweep => (
                new FigurePose().Turn(Joint.ArmRight, -70, 0, 70).Turn(Joint.Torso, -4, -50).Shift(Joint.Hips, 0, -0.03f).Turn(Joint.LegRight, 15),
                new FigurePose().Turn(Joint.ArmRight, -80, 0, -20).Turn(Joint.Torso, lean * 0.6f, 50).Shift(Joint.Hips, 0, -0.04f, 0.05f).Turn(Joint.LegLeft, -20)),
            StrikeStyle.Cast => (
                new FigurePose().Pair(Joint.ArmLeft, Joint.ArmRight, -160, 0, 15).Turn(Joint.Torso, -lean).Turn(Joint.Head, -15).Shift(Joint.Hips, 0, 0.02f).Squash(Joint.Torso, 0.96f, 1.06f),
                new FigurePose().Pair(Joint.ArmLeft, Joint.ArmRight, -85, 0, 5).Turn(Joint.Torso, lean).Turn(Joint.Head, 5).Shift(Joint.Hips, 0, -0.03f, 0.05f)),
            StrikeStyle.Shoot => (
                new FigurePose().Turn(Joint.ArmLeft, -90, -15).Turn(Joint.ArmRight, -90, 0, -60).Turn(Joint.Torso, -3, -20).Turn(Joint.Head, 0, 15),
                new FigurePose().Turn(Joint.ArmLeft, -88, -15).Turn(Joint.ArmRight, -70, 0, 30).Turn(Joint.Torso, 2, -15).Turn(Joint.Head, 0, 15).Shift(Joint.Hips, 0, 0, -0.03f)),
            StrikeStyle.Slam => (
                new FigurePose().Pair(Joint.ArmLeft, Joint.ArmRight, -170, 0, 10).Turn(Joint.Torso, -lean * 1.2f).Turn(Joint.Head, -12).Shift(Joint.Hips, 0, 0.04f, -0.04f).Squash(Joint.Hips, 0.95f, 1.06f),
                new FigurePose().Pair(Joint.ArmLeft, Joint.ArmRight, -25, 0, 5).Turn(Joint.Torso, lean * 2).Turn(Joint.Head, 15).Shift(Joint.Hips, 0, -0.09f, 0.06f).Squash(Joint.Hips, 1.1f, 0.9f).Pair(Joint.LegLeft, Joint.LegRight, -20, 0, 10).Turn(Joint.Weapon, 25)),
            StrikeStyle.Claw => (
                new FigurePose().Turn(Joint.ArmRight, -120, 0, 50).Turn(Joint.ArmLeft, -40, 0, -30).Turn(Joint.Torso, -lean, -25).Shift(Joint.Hips, 0, -0.03f),
                new FigurePose().Turn(Joint.ArmRight, -60, 0, -35).Turn(Joint.ArmLeft, -60, 0, -50).Turn(Joint.Torso, lean, 25).Shift(Joint.Hips, 0, -0.04f, 0.06f)),
            _ => (
                new FigurePose().Turn(Joint.ArmRight, -150, 0, 30).Turn(Joint.ArmLeft, -60).Turn(Joint.Torso, -lean, -30).Shift(Joint.Hips, 0, -0.02f, -0.05f).Turn(Joint.LegRight, 20),
                new FigurePose().Turn(Joint.ArmRight, -60, 0, -10).Turn(Joint.ArmLeft, 15).Turn(Joint.Torso, lean, 20).Shift(Joint.Hips, 0, -0.03f, 0.06f).Turn(Joint.LegLeft, -25)),
        };
    }
}
