/*
 * Builds the grunt's figure joint by joint and returns it with its animations attached. Build sets
 * up the proportions and two main paints, passes a drawing step for each joint to the figure
 * builder, and attaches the shared motion style once the object exists. The accent colour is kept
 * in one field, so the chest band and the glowing crest cannot drift apart. Level changes just the
 * object's name and, from 2 upwards, an iron cap.
 */
using Umbervault.Content.Art.Figures;
using Umbervault.Content.Art.Motion;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Units.Troops;

/// <summary>
/// Hy307, the grunt: the first troop a player trains. A squat green goblin in a rust-red tunic, all ears, brow and
/// tusks, with an iron pauldron and a butcher's cleaver.
/// </summary>
public static class Grunt
{
    public const string Base = "Hy307";
    static readonly Color Tunic = new(0.72f, 0.25f, 0.12f);
    /// <summary>
    /// The brow, snout and nose are drawn in darker shades of this green (0.75, 0.92 and 0.85), so
    /// recolouring the skin carries them along.
    /// </summary>
    static readonly Color Skin = Palette.GoblinGreen;
    /// <summary>The grunt's own colour in a crowd: ember orange on the crown and the chest.</summary>
    public static readonly Color Accent = new(1f, 0.5f, 0.1f);

    public static readonly MotionStyle Style = new(StrikeStyle.Overhead) { Tempo = 1.1f, Heft = 0.2f, HitSound = "Hit_Blade", DeathSound = "Death_Goblin" };

    public static SceneObject Build(int level = 1)
    {
        // Hip spread is set here along with the rest, and the same anatomy goes to the body, face
        // and mark helpers. The hem's positions are plain numbers, so they need adjusting by hand
        // if the torso changes.
        var a = new Anatomy { LegLength = 0.24f, Torso = new(0.34f, 0.28f, 0.24f), HeadSize = 0.4f, ArmLength = 0.26f, ShoulderSpread = 0.21f, HipSpread = 0.085f };
        var skin = Paint.Of(Skin, 0.05f);
        var tunic = Paint.Of(Tunic, 0.05f);
        var figure = new FigureBuilder($"{Base}_{level}", a, 307)
            .Part(Joint.Torso, b =>
            {
                // The hem that follows is five strips at x -0.12 to 0.12 in steps of 0.06. Each is
                // 0.055 wide, so a gap of 0.005 is left between neighbours, which gives the ragged
                // edge.
                BodyParts.Torso(b, a, tunic, Palette.Leather);
                // A ragged hem hanging below the belt.
                for (int i = 0; i < 5; i++)
                    using (b.At(new Vector3(-0.12f + i * 0.06f, 0.01f, 0.1f), new Vector3(8, 0, 0)))
                        b.Block(new Vector3(0, -0.05f, 0), new Vector3(0.055f, 0.1f, 0.02f), tunic);
                KindMark.Band(b, a, Accent);
            })
            .Part(Joint.Head, b =>
            {
                BodyParts.Head(b, a, skin, 1.05f, 0.95f);
                Faces.Ears(b, a, skin, 0.42f, 25);
                Faces.Brow(b, a, Paint.Of(Skin.Shade(0.75f)), 0.62f, 14);
                Faces.Snout(b, a, Paint.Of(Skin.Shade(0.92f)), 0.42f, 0.08f);
                Faces.Nose(b, a, Paint.Of(Skin.Shade(0.85f)), 1.3f);
                Faces.Tusks(b, a, Palette.Bone, 0.14f, 0.14f, 0.1f);
                Faces.Mouth(b, a, Palette.EyeDark, 0.3f, 0.14f);
                // These dark eyes sit behind the glowing ones added further down, which use the
                // same 0.5 and 0.2 but a size of 0.028 instead of 0.05. The difference leaves a
                // dark rim, so both calls must keep the same placement.
                Faces.Eyes(b, a, Palette.EyeDark, 0.5f, 0.2f, 0.05f);
                // The cap sits at 0.9 × 0.4 = 0.36 with a radius of 0.4 × 0.4 = 0.16, both
                // following the head size. Level 3 and above add nothing more.
                if (level >= 2) b.Prism(new Vector3(0, a.HeadSize * 0.9f, -0.02f), a.HeadSize * 0.4f, 0.06f, 7, Palette.Iron, topScale: 0.6f, topPeak: 0.04f);
            })
            .Glow(Joint.Head, "Eyes", b => Faces.Eyes(b, a, Palette.Eye, 0.5f, 0.2f, 0.028f))
            .Glow(Joint.Head, "Crest", b => KindMark.Crest(b, a, Accent))
            .Part(Joint.ArmLeft, b => BodyParts.Arm(b, a, tunic, skin))
            .Part(Joint.ArmRight, b =>
            {
                // The right arm, on the side of the pad, is drawn like the left one first; the pad
                // is then added to the same mesh.
                BodyParts.Arm(b, a, tunic, skin);
                BodyParts.ShoulderPad(b, 0.1f, Palette.Iron);
            })
            .Part(Joint.HandLeft, b => BodyParts.Fist(b, skin))
            .Part(Joint.HandRight, b => BodyParts.Fist(b, skin))
            .Part(Joint.Weapon, b => Weapons.Cleaver(b, 1.1f))
            .Rest(Joint.Weapon, new Vector3(70, 0, 0))
            .Part(Joint.LegLeft, b => BodyParts.Leg(b, a, Paint.Of(Palette.Leather), Paint.Of(Palette.WoodDark)))
            .Part(Joint.LegRight, b => BodyParts.Leg(b, a, Paint.Of(Palette.Leather), Paint.Of(Palette.WoodDark)))
            .Build();
        FigureAnimator.Attach(figure, Style);
        return figure;
    }
}
