/*
 * Turns a UnitSpec into a finished, animated scene object. Build queues one drawing callback per
 * joint on a FigureBuilder, mixing shared body shapes with the spec's optional delegates, then
 * adds weapon, glows, wings and tail only where the spec supplies them. Once the builder has
 * produced the figure, shooters gain a bow marker and the animator is attached last.
 */
using Umbervault.Content.Art.Figures;
using Umbervault.Content.Art.Motion;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Units;

/// <summary>Builds the figure of a unit from its description, at an art level, with its animator.</summary>
public static class UnitFigure
{
    public static SceneObject Build(UnitSpec unit, int level)
    {
        var a = unit.Anatomy;
        var skin = Paint.Of(unit.Skin, 0.05f);
        var cloth = Paint.Of(unit.Cloth, 0.05f);
        // The last argument sums the character codes of Base and adds the level, so it repeats on
        // every run, which string.GetHashCode does not promise: "De001" gives 314, and 316 at
        // level 2.
        var builder = new FigureBuilder($"{unit.Base}_{level}", a, unit.Base.Sum(c => c) + level)
            .Part(Joint.Torso, b =>
            {
                BodyParts.Torso(b, a, cloth, unit.Belt, unit.Chest);
                unit.Body?.Invoke(b, a, level);
                if (unit.Accent is { } accent) KindMark.Band(b, a, accent, unit.Chest);
            })
            .Part(Joint.Head, b =>
            {
                BodyParts.Head(b, a, skin, unit.HeadWidth);
                if (unit.GlowingEyes is null) Faces.Eyes(b, a, Palette.EyeDark, 0.5f, 0.2f, 0.045f);
                else Faces.Eyes(b, a, Palette.Soot, 0.5f, 0.2f, 0.05f);
                unit.Head?.Invoke(b, a, level);
            })
            .Part(Joint.ArmLeft, b => Arm(b, unit, cloth, skin))
            .Part(Joint.ArmRight, b => Arm(b, unit, cloth, skin))
            .Part(Joint.HandLeft, b =>
            {
                BodyParts.Fist(b, skin, 0.06f * unit.Limbs);
                unit.OffHand?.Invoke(b, level);
            })
            .Part(Joint.HandRight, b => BodyParts.Fist(b, skin, 0.06f * unit.Limbs))
            .Part(Joint.LegLeft, b => Leg(b, unit, a))
            .Part(Joint.LegRight, b => Leg(b, unit, a))
            .Rest(Joint.Weapon, unit.WeaponRest);
        if (unit.Weapon is { } weapon) builder.Part(Joint.Weapon, b => weapon(b, level));
        if (unit.WeaponGlow is { } glow) builder.Glow(Joint.Weapon, "Shine", b => glow(b, level));
        // Repeats the 0.5 and 0.2 of the soot eyes drawn on the head, with 0.028 against their
        // 0.05; change them together.
        if (unit.GlowingEyes is { } eyes) builder.Glow(Joint.Head, "Eyes", b => Faces.Eyes(b, a, eyes, 0.5f, 0.2f, 0.028f));
        if (unit.Accent is { } mark) builder.Glow(Joint.Head, "Crest", b => KindMark.Crest(b, a, mark));
        if (unit.Wing is { } wing)
        {
            // The integer here is a side, -1 left and 1 right, not the art level that Weapon,
            // OffHand and Tail receive through the same delegate type.
            builder.Part(Joint.WingLeft, b => wing(b, -1));
            builder.Part(Joint.WingRight, b => wing(b, 1));
        }
        if (unit.Tail is { } tail) builder.Part(Joint.Tail, b => tail(b, level));
        var figure = builder.Build();
        if (unit.Style.Strike == StrikeStyle.Shoot) BowRoot(figure);
        FigureAnimator.Attach(figure, unit.Style, unit.Extras);
        return figure;
    }

    /// <summary>The arrow's nock on the bow hand, so a shot leaves the bow wherever the draw has brought it.</summary>
    static void BowRoot(SceneObject figure)
    {
        string hand = Joints.Name(Joint.HandLeft);
        // Searches the built figure by joint name, so it must follow builder.Build(); with no
        // match the figure simply gets no marker.
        if (figure.GetComponentsInChildren<Transform>(true).FirstOrDefault(t => t.SceneObject.Name == hand) is not { } bowHand) return;
        new SceneObject(Strikes.BowRoot).Transform.SetParent(bowHand, false);
    }

    static void Arm(MeshBuilder b, UnitSpec unit, Paint cloth, Paint skin)
    {
        BodyParts.Arm(b, unit.Anatomy, cloth, skin, unit.Limbs);
        // The fixed 0.02 keeps pads from scaling strictly with the limbs: Limbs 1 gives 0.10,
        // Limbs 2 gives 0.18.
        if (unit.Shoulders is { } metal) BodyParts.ShoulderPad(b, 0.08f * unit.Limbs + 0.02f, Paint.Of(metal));
    }

    static void Leg(MeshBuilder b, UnitSpec unit, Anatomy a)
    {
        // Clawed units ignore Boots and take horn as the second paint.
        if (unit.Claws) BodyParts.Claw(b, a, Paint.Of(unit.Legs), Paint.Of(Palette.Horn), unit.Limbs);
        else BodyParts.Leg(b, a, Paint.Of(unit.Legs), Paint.Of(unit.Boots), unit.Limbs);
    }
}
