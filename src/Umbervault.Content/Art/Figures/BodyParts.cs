using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Figures;

/// <summary>
/// The stock parts of a figure, chunky and faceted: a torso that is broad at the chest, a big head, limbs that
/// taper to fists and boots. Each is built in its joint's own space, for the anatomy given.
/// </summary>
public static class BodyParts
{
    /// <summary>From the hips up: a belt at the waist, broad at the chest, narrowing to the neck.</summary>
    public static void Torso(MeshBuilder b, Anatomy a, Paint cloth, Color? belt = null, float chest = 1)
    {
        var t = a.Torso;
        b.Rings([
            Loft.Octagon(Vector3.Zero, t.X * 0.42f, t.Z * 0.42f),
            Loft.Octagon(new Vector3(0, t.Y * 0.55f, 0.01f), t.X * 0.5f * chest, t.Z * 0.5f * chest),
            Loft.Octagon(new Vector3(0, t.Y, 0), t.X * 0.4f, t.Z * 0.4f),
        ], cloth);
        if (belt is { } c)
        {
            b.Rings([
                Loft.Octagon(new Vector3(0, -0.01f, 0), t.X * 0.45f, t.Z * 0.45f),
                Loft.Octagon(new Vector3(0, t.Y * 0.2f, 0), t.X * 0.47f, t.Z * 0.47f),
            ], Paint.Of(c, 0.04f));
            b.Block(new Vector3(0, t.Y * 0.1f, t.Z * 0.47f), new Vector3(0.07f, 0.06f, 0.02f), Palette.Brass);
        }
    }

    /// <summary>A big blocky head, wider at the brow than the chin, with its face toward +z.</summary>
    public static void Head(MeshBuilder b, Anatomy a, Paint skin, float width = 1, float jaw = 0.8f)
    {
        float h = a.HeadSize, half = h * 0.5f * width, depth = h * 0.46f;
        b.Rings([
            Loft.Octagon(new Vector3(0, 0, 0.02f), half * jaw * 0.8f, depth * 0.75f, 0.5f),
            Loft.Octagon(new Vector3(0, h * 0.25f, 0.02f), half * 0.96f, depth, 0.5f),
            Loft.Octagon(new Vector3(0, h * 0.62f, 0), half, depth, 0.5f),
            Loft.Octagon(new Vector3(0, h * 0.84f, -0.01f), half * 0.82f, depth * 0.85f, 0.6f),
        ], skin, endPeak: h * 0.1f);
    }

    /// <summary>An arm hanging from the shoulder: a sleeve, then bare forearm.</summary>
    public static void Arm(MeshBuilder b, Anatomy a, Paint sleeve, Paint skin, float thickness = 1)
    {
        float r = 0.055f * thickness, l = a.ArmLength;
        // At the least level the ends go: the shoulder, the sleeve and the fist hide them, or they face away.
        b.Prism(new Vector3(0, -l * 0.5f, 0), r * 0.95f, l * 0.5f + r * 0.5f, 6, sleeve, topScale: 1.15f, capped: !b.Least);
        b.Prism(new Vector3(0, -l * 0.92f, 0), r * 0.8f, l * 0.45f, 6, skin, topScale: 1.15f, capped: !b.Least);
    }

    /// <summary>A pauldron over the shoulder: a squashed half-dome.</summary>
    public static void ShoulderPad(MeshBuilder b, float size, Paint metal) =>
        b.Orb(new Vector3(0, 0.01f, 0), new Vector3(size, size * 0.7f, size), metal, 6, 2);

    public static void Fist(MeshBuilder b, Paint skin, float size = 0.065f) =>
        b.BevelBox(new Vector3(-size, -size * 1.2f, -size), new Vector3(size, size * 0.6f, size), size * 0.35f, skin);

    /// <summary>A leg from the hip down to a boot that points forward.</summary>
    public static void Leg(MeshBuilder b, Anatomy a, Paint cloth, Paint boot, float thickness = 1)
    {
        float l = a.LegLength, r = 0.065f * thickness;
        // The hips and the boot hide the leg's ends.
        b.Prism(new Vector3(0, -l * 0.75f, 0), r * 0.9f, l * 0.75f, 6, cloth, topScale: 1.2f, capped: !b.Least);
        if (b.Least)
        {
            // A boot a few pixels long: one block sloping from the ankle down to the toe.
            using (b.At(Vector3.Zero, 180))
                b.Wedge(new Vector3(-r * 1.1f, -l, -r * 2.4f), new Vector3(r * 1.1f, -l * 0.68f, r * 1.1f), -l + r * 1.1f, boot);
            return;
        }
        b.BevelBox(new Vector3(-r * 1.1f, -l, -r * 1.1f), new Vector3(r * 1.1f, -l * 0.68f, r * 1.1f), r * 0.3f, boot);
        b.BevelBox(new Vector3(-r, -l, r * 0.3f), new Vector3(r, -l + r * 1.1f, r * 2.4f), r * 0.35f, boot);
    }

    /// <summary>A bare clawed foot for beasts and demons: a hoof-like block with three toes.</summary>
    public static void Claw(MeshBuilder b, Anatomy a, Paint hide, Paint nail, float thickness = 1)
    {
        float l = a.LegLength, r = 0.07f * thickness;
        b.Prism(new Vector3(0, -l * 0.8f, 0), r * 0.8f, l * 0.8f, 6, hide, topScale: 1.3f, capped: !b.Least);
        b.BevelBox(new Vector3(-r, -l, -r), new Vector3(r, -l * 0.75f, r * 1.6f), r * 0.3f, hide);
        for (int i = -1; i <= 1; i++)
            b.Cone(new Vector3(i * r * 0.6f, -l, r * 1.5f), r * 0.28f, r * 0.9f, nail, 4);
    }
}
