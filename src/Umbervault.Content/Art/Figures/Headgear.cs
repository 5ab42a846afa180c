using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Figures;

/// <summary>What goes on heads: helmets, hoods, caps and plumes, sized to the anatomy's head.</summary>
public static class Headgear
{
    /// <summary>A round helmet with a brim, a nose guard, and a crest or horns when asked.</summary>
    public static void Helmet(MeshBuilder b, Anatomy a, Color metal, bool noseGuard = true, Color? plume = null)
    {
        float h = a.HeadSize;
        var paint = new Paint(metal, metal.Lighten(0.2f), metal.Shade(0.6f), 0.05f);
        b.Prism(new Vector3(0, h * 0.62f, -0.01f), h * 0.56f, h * 0.1f, 8, paint, startDegrees: 22.5f);
        b.Orb(new Vector3(0, h * 0.72f, -0.01f), new Vector3(h * 0.53f, h * 0.38f, h * 0.5f), paint, 8, 2);
        if (noseGuard) b.Block(new Vector3(0, h * 0.5f, h * 0.48f), new Vector3(h * 0.07f, h * 0.3f, 0.03f), paint);
        if (plume is { } p)
            for (int i = 0; i < 4; i++)
                b.Block(new Vector3(0, h * (1.08f - 0.03f * i), -h * 0.3f + i * h * 0.16f), new Vector3(0.04f, h * 0.22f, h * 0.16f), Paint.Of(p));
    }

    /// <summary>A deep hood pulled over the head, its point hanging back.</summary>
    public static void Hood(MeshBuilder b, Anatomy a, Color cloth)
    {
        float h = a.HeadSize;
        var paint = Paint.Of(cloth, 0.05f);
        b.Rings([
            Loft.Octagon(new Vector3(0, h * 0.1f, -0.03f), h * 0.58f, h * 0.52f, 0.5f),
            Loft.Octagon(new Vector3(0, h * 0.7f, -0.03f), h * 0.6f, h * 0.54f, 0.5f),
            Loft.Octagon(new Vector3(0, h * 1.05f, -h * 0.12f), h * 0.35f, h * 0.35f, 0.5f),
            Loft.Octagon(new Vector3(0, h * 1.15f, -h * 0.45f), 0.02f, 0.02f, 0.5f),
        ], paint, capStart: false, capEnd: false);
    }

    /// <summary>A tall pointed hat with a brim: for hexers and healers.</summary>
    public static void PointedHat(MeshBuilder b, Anatomy a, Color cloth, float height = 0.9f)
    {
        float h = a.HeadSize;
        b.Prism(new Vector3(0, h * 0.82f, 0), h * 0.72f, h * 0.05f, 9, Paint.Of(cloth.Shade(0.85f)));
        using (b.At(new Vector3(0, h * 0.86f, 0), new Vector3(-12, 0, 0)))
            b.Prism(Vector3.Zero, h * 0.4f, h * height, 7, Paint.Of(cloth), topScale: 0.05f);
    }

    /// <summary>A nurse's folded cap with a mark on its front.</summary>
    public static void Cap(MeshBuilder b, Anatomy a, Color cloth, Color mark)
    {
        float h = a.HeadSize;
        b.BevelBox(new Vector3(-h * 0.42f, h * 0.8f, -h * 0.3f), new Vector3(h * 0.42f, h * 1.05f, h * 0.38f), 0.02f, Paint.Of(cloth));
        b.Block(new Vector3(0, h * 0.93f, h * 0.39f), new Vector3(h * 0.16f, h * 0.05f, 0.01f), mark);
        b.Block(new Vector3(0, h * 0.93f, h * 0.39f), new Vector3(h * 0.05f, h * 0.16f, 0.01f), mark);
    }

    /// <summary>A skull's face for the bony: dark sockets and a row of teeth.</summary>
    public static void SkullFace(MeshBuilder b, Anatomy a)
    {
        float h = a.HeadSize, z = h * 0.46f + 0.01f;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            b.Block(new Vector3(side * h * 0.2f, h * 0.48f, z), new Vector3(h * 0.2f, h * 0.18f, 0.03f), Palette.EyeDark);
        b.Block(new Vector3(0, h * 0.3f, z), new Vector3(h * 0.08f, h * 0.1f, 0.03f), Palette.EyeDark);
        for (int i = -2; i <= 2; i++) b.Block(new Vector3(i * h * 0.09f, h * 0.12f, z), new Vector3(h * 0.06f, h * 0.08f, 0.03f), Palette.Bone.Lighten(0.1f));
    }
}
