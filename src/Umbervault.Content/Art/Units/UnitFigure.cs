using Umbervault.Content.Art.Figures;
using Umbervault.Content.Art.Motion;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Units;

/// <summary>Builds the figure of a unit from its spec, at an art level, with its animator.</summary>
public static class UnitFigure
{
    public static SceneObject Build(UnitSpec spec, int level)
    {
        var a = spec.Anatomy;
        var skin = Paint.Of(spec.Skin, 0.05f);
        var cloth = Paint.Of(spec.Cloth, 0.05f);
        var builder = new FigureBuilder($"{spec.Base}_{level}", a, spec.Base.Sum(c => c) + level)
            .Part(Joint.Torso, b =>
            {
                BodyParts.Torso(b, a, cloth, spec.Belt, spec.Chest);
                spec.Body?.Invoke(b, a, level);
            })
            .Part(Joint.Head, b =>
            {
                BodyParts.Head(b, a, skin, spec.HeadWidth);
                if (spec.GlowingEyes is null) Faces.Eyes(b, a, Palette.EyeDark, 0.5f, 0.2f, 0.045f);
                else Faces.Eyes(b, a, Palette.Soot, 0.5f, 0.2f, 0.05f);
                spec.Head?.Invoke(b, a, level);
            })
            .Part(Joint.ArmLeft, b => Arm(b, spec, cloth, skin))
            .Part(Joint.ArmRight, b => Arm(b, spec, cloth, skin))
            .Part(Joint.HandLeft, b =>
            {
                BodyParts.Fist(b, skin, 0.06f * spec.Limbs);
                spec.OffHand?.Invoke(b, level);
            })
            .Part(Joint.HandRight, b => BodyParts.Fist(b, skin, 0.06f * spec.Limbs))
            .Part(Joint.LegLeft, b => Leg(b, spec, a))
            .Part(Joint.LegRight, b => Leg(b, spec, a))
            .Rest(Joint.Weapon, spec.WeaponRest);
        if (spec.Weapon is { } weapon) builder.Part(Joint.Weapon, b => weapon(b, level));
        if (spec.WeaponGlow is { } glow) builder.Glow(Joint.Weapon, "Shine", b => glow(b, level));
        if (spec.GlowingEyes is { } eyes) builder.Glow(Joint.Head, "Eyes", b => Faces.Eyes(b, a, eyes, 0.5f, 0.2f, 0.028f));
        if (spec.Wing is { } wing)
        {
            builder.Part(Joint.WingLeft, b => wing(b, -1));
            builder.Part(Joint.WingRight, b => wing(b, 1));
        }
        if (spec.Tail is { } tail) builder.Part(Joint.Tail, b => tail(b, level));
        var figure = builder.Build();
        FigureAnimator.Attach(figure, spec.Style, spec.Extras);
        return figure;
    }

    static void Arm(MeshBuilder b, UnitSpec spec, Paint cloth, Paint skin)
    {
        BodyParts.Arm(b, spec.Anatomy, cloth, skin, spec.Limbs);
        if (spec.Shoulders is { } metal) BodyParts.ShoulderPad(b, 0.08f * spec.Limbs + 0.02f, Paint.Of(metal));
    }

    static void Leg(MeshBuilder b, UnitSpec spec, Anatomy a)
    {
        if (spec.Claws) BodyParts.Claw(b, a, Paint.Of(spec.Legs), Paint.Of(Palette.Horn), spec.Limbs);
        else BodyParts.Leg(b, a, Paint.Of(spec.Legs), Paint.Of(spec.Boots), spec.Limbs);
    }
}
