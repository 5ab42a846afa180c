/*
 * Assembles the worker's figure and gives it movement. Build sets one Anatomy and a few paints,
 * hands each joint a callback that draws its part through the shared body, face and weapon
 * helpers, and attaches the animator, with Style as its manner of moving, to the finished figure.
 * WorkerTemplates calls Build for the art template.
 */
using Umbervault.Content.Art.Figures;
using Umbervault.Content.Art.Motion;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Dungeon.Workers;

/// <summary>
/// Sl001, the worker: a small soot-grey imp in a leather apron and a dented brass helmet, with a hammer that it
/// swings at building sites. It walks and it works; it never fights.
/// </summary>
public static class WorkerImp
{
    public const string Base = "Sl001";
    /// <summary>
    /// Base colour for skin; the nose takes it shaded by 0.85, so a change here carries over to
    /// both.
    /// </summary>
    static readonly Color Hide = new(0.42f, 0.36f, 0.4f);

    public static readonly MotionStyle Style = new(StrikeStyle.Overhead) { Tempo = 1.25f, Heft = 0.1f };

    public static SceneObject Build()
    {
        // The body helpers and the helmet take their sizes from this one object, so parts scale
        // together. With HeadSize 0.36 the helmet sits at 0.36 * 0.82 = 0.295; its 0.1 and the eye
        // and horn figures are given separately.
        var a = new Anatomy { LegLength = 0.2f, Torso = new(0.28f, 0.24f, 0.2f), HeadSize = 0.36f, ArmLength = 0.22f, ShoulderSpread = 0.18f, HipSpread = 0.07f };
        var skin = Paint.Of(Hide, 0.05f);
        var apron = Paint.Of(Palette.Leather, 0.05f);
        var figure = new FigureBuilder(Base, a, 901)
            .Part(Joint.Torso, b => BodyParts.Torso(b, a, apron, Palette.WoodDark))
            .Part(Joint.Head, b =>
            {
                BodyParts.Head(b, a, skin, 1.0f, 0.9f);
                Faces.Ears(b, a, skin, 0.32f, 35);
                Faces.Horns(b, a, Paint.Of(Palette.Horn), 0.45f, 0.2f, 20, 30);
                Faces.Nose(b, a, Paint.Of(Hide.Shade(0.85f)), 1.1f);
                Faces.Mouth(b, a, Palette.EyeDark, 0.26f, 0.16f);
                // These dark eyes share 0.52 and 0.2 with the ember ones in the Glow part; only
                // the last figure differs, 0.05 against 0.026. Change the shared pair in both
                // places, or the glow leaves its dark surround.
                Faces.Eyes(b, a, Palette.EyeDark, 0.52f, 0.2f, 0.05f);
                // A dented brass pot for a helmet.
                b.Prism(new Vector3(0, a.HeadSize * 0.82f, 0), a.HeadSize * 0.46f, 0.1f, 8, Paint.Of(Palette.Brass, 0.08f), topScale: 0.8f);
            })
            .Glow(Joint.Head, "Eyes", b => Faces.Eyes(b, a, Palette.Ember, 0.52f, 0.2f, 0.026f))
            .Part(Joint.ArmLeft, b => BodyParts.Arm(b, a, skin, skin, 0.9f))
            .Part(Joint.ArmRight, b => BodyParts.Arm(b, a, skin, skin, 0.9f))
            .Part(Joint.HandLeft, b => BodyParts.Fist(b, skin, 0.055f))
            .Part(Joint.HandRight, b => BodyParts.Fist(b, skin, 0.055f))
            .Part(Joint.Weapon, b => Weapons.Maul(b, 0.6f, Palette.Iron))
            .Rest(Joint.Weapon, new Vector3(70, 0, 0))
            .Part(Joint.LegLeft, b => BodyParts.Leg(b, a, skin, Paint.Of(Palette.Soot)))
            .Part(Joint.LegRight, b => BodyParts.Leg(b, a, skin, Paint.Of(Palette.Soot)))
            .Build();
        // Needs the built figure, so it follows the builder's Build call.
        FigureAnimator.Attach(figure, Style, ExtraMoves.Building);
        return figure;
    }
}
