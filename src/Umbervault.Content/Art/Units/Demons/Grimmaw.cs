/*
 * Builds one demon directly with a figure builder instead of describing it as a unit spec. Build
 * fixes the proportions and paints, draws each joint's mesh in one chain, and gets back a finished
 * scene object. It then adds a glowing core under the torso when the level calls for it, and
 * attaches the animations last. Level 2 brings the breastplate and core, level 3 the double-headed
 * axe, and higher levels look the same as level 3.
 */
using Umbervault.Content.Art.Figures;
using Umbervault.Content.Art.Motion;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Units.Demons;

/// <summary>
/// De001, Grimmaw: the dungeon's first demon, a furnace with horns. A hulking red brute in black iron, with great curling horns,
/// burning eyes, bat wings, a spade-tipped tail and a cleaving axe. Higher levels add armour and a molten core.
/// </summary>
public static class Grimmaw
{
    public const string Base = "De001";
    static readonly Color Hide = Palette.DemonRed;
    static readonly Color Armour = new(0.16f, 0.14f, 0.17f);

    /// <summary>
    /// One instance serves every figure built here, whatever its level. The skill effect is set as
    /// a wave, where the demons in the Demons list use a skill missile.
    /// </summary>
    public static readonly MotionStyle Style = new(StrikeStyle.Overhead) { Tempo = 0.85f, Heft = 0.8f, HitSound = "Hit_Heavy", SwingSound = "Swing_Heavy", DeathSound = "Death_Demon", SkillWave = Battle.Missiles.Hellwave };

    public static SceneObject Build(int level = 1)
    {
        // Most parts are sized from these proportions, but some placements are plain numbers, such
        // as the belly ridges and shoulder spikes. Those do not follow when the torso or arms are
        // resized.
        var a = new Anatomy { LegLength = 0.36f, Torso = new(0.5f, 0.44f, 0.34f), HeadSize = 0.42f, ArmLength = 0.4f, ShoulderSpread = 0.31f, HipSpread = 0.12f, ShoulderDrop = 0.08f, Scale = 1.45f };
        var hide = Paint.Of(Hide, 0.06f);
        var dark = Paint.Of(Hide.Shade(0.7f), 0.05f);
        var iron = new Paint(Armour, Armour.Lighten(0.1f), Armour.Shade(0.7f), 0.05f);
        var horn = new Paint(Palette.Horn.Shade(0.9f), Palette.Horn, Palette.Horn.Shade(0.6f), 0.06f);
        var figure = new FigureBuilder($"{Base}_{level}", a, 1001)
            .Part(Joint.Torso, b =>
            {
                BodyParts.Torso(b, a, hide, Armour, 1.12f);
                // Ribbed belly and a breastplate that grows with level.
                for (int i = 0; i < 3; i++)
                    b.Block(new Vector3(0, 0.08f + i * 0.06f, a.Torso.Z * 0.46f), new Vector3(0.16f - i * 0.02f, 0.035f, 0.04f), dark);
                // The plate has one fixed size from level 2 upwards. It starts at half the torso's
                // height, 0.5 × 0.44 = 0.22, just above the last belly ridge at 0.20, so the
                // ridges stay visible below it.
                if (level >= 2)
                    b.BevelBox(new Vector3(-a.Torso.X * 0.45f, a.Torso.Y * 0.5f, a.Torso.Z * 0.3f), new Vector3(a.Torso.X * 0.45f, a.Torso.Y * 0.95f, a.Torso.Z * 0.58f), 0.03f, iron);
            })
            .Part(Joint.Head, b =>
            {
                BodyParts.Head(b, a, hide, 1.0f, 1.05f);
                Faces.Brow(b, a, dark, 0.6f, 18);
                Faces.Snout(b, a, hide, 0.55f, 0.1f);
                Faces.Tusks(b, a, Palette.Bone, 0.2f, 0.16f, 0.12f);
                Faces.Mouth(b, a, Palette.Soot, 0.4f, 0.15f);
                Faces.Horns(b, a, horn, 1.6f, 0.34f, 32, 55);
                Faces.Ears(b, a, dark, 0.2f, 10);
            })
            .Glow(Joint.Head, "Eyes", b => Faces.Eyes(b, a, Palette.Eye, 0.47f, 0.19f, 0.035f, 12))
            .Part(Joint.ArmLeft, b => { BodyParts.Arm(b, a, hide, dark, 1.5f); BodyParts.ShoulderPad(b, 0.14f, iron); Spikes(b); })
            .Part(Joint.ArmRight, b => { BodyParts.Arm(b, a, hide, dark, 1.5f); BodyParts.ShoulderPad(b, 0.14f, iron); Spikes(b); })
            .Part(Joint.HandLeft, b => BodyParts.Fist(b, dark, 0.09f))
            .Part(Joint.HandRight, b => BodyParts.Fist(b, dark, 0.09f))
            .Part(Joint.Weapon, b => Weapons.Axe(b, 1.25f, doubleHead: level >= 3))
            .Rest(Joint.Weapon, new Vector3(65, 0, 0))
            .Part(Joint.LegLeft, b => BodyParts.Claw(b, a, hide, Paint.Of(Palette.Horn), 1.4f))
            .Part(Joint.LegRight, b => BodyParts.Claw(b, a, hide, Paint.Of(Palette.Horn), 1.4f))
            .Part(Joint.WingLeft, b => Appendages.BatWing(b, 0.62f, Paint.Of(Hide.Shade(0.5f), 0.08f), dark, -1))
            .Part(Joint.WingRight, b => Appendages.BatWing(b, 0.62f, Paint.Of(Hide.Shade(0.5f), 0.08f), dark, 1))
            .Part(Joint.Tail, b => Appendages.Tail(b, 0.55f, 0.05f, hide, dark))
            .Build();
        // The core shares its level test with the breastplate, so the two appear together;
        // changing one threshold alone would leave a core without its plate or the reverse.
        if (level >= 2)
        {
            // A molten heart glowing through the breastplate.
            var torso = figure.Transform.Find(Joints.Path(Joint.Torso))!;
            // Added after Build because it needs the finished torso transform as its parent, and
            // hanging there it moves with the torso. Its centre lies at depth 0.6 × 0.34 = 0.204,
            // just ahead of the plate's front at 0.58 × 0.34 = 0.197; a smaller factor would sink
            // it into the iron.
            ArtObjects.Solid("Core", torso, b => b.Orb(new Vector3(0, a.Torso.Y * 0.72f, a.Torso.Z * 0.6f), 0.05f, Palette.Lava, 6, 2), material: Surfaces.Glow);
        }
        // Runs on the completed figure, and passes the skill moves that the grunt's figure goes
        // without.
        FigureAnimator.Attach(figure, Style, ExtraMoves.Skills);
        return figure;
    }

    /// <summary>
    /// Both arms call this with no side argument, which works because the row is symmetric about
    /// the arm's centre.
    /// </summary>
    static void Spikes(MeshBuilder b)
    {
        // Gives three cones at x -0.05, 0 and 0.05, tilted -25, 0 and 25, so the middle one stands
        // upright and the outer two lean opposite ways.
        for (int i = -1; i <= 1; i++)
            using (b.At(new Vector3(i * 0.05f, 0.06f, 0), new Vector3(0, 0, i * 25)))
                b.Cone(Vector3.Zero, 0.025f, 0.09f, Palette.Horn, 4);
    }
}
