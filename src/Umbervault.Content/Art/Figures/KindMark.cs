using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Figures;

/// <summary>
/// A troop kind's own colour, worn where the raid's high camera sees it first: a self-lit tuft on top of the head
/// and a bright band round the chest. Against dark rock and in a crowd of a hundred, the colour tells the kinds apart
/// where their silhouettes run together.
/// </summary>
public static class KindMark
{
    /// <summary>The tuft: a short four-sided spike standing on the crown, above any helmet, hood or cap.</summary>
    public static void Crest(MeshBuilder b, Anatomy a, Color colour)
    {
        float h = a.HeadSize;
        b.Prism(new Vector3(0, h * 1.02f, -0.02f), h * 0.16f, h * 0.34f, 4, Paint.Of(colour, 0), topScale: 0.15f, startDegrees: 45);
    }

    /// <summary>The band: a ring of colour just proud of the chest.</summary>
    public static void Band(MeshBuilder b, Anatomy a, Color colour, float chest = 1)
    {
        var t = a.Torso;
        float x = t.X * 0.52f * chest, z = t.Z * 0.52f * chest;
        b.Rings([
            Loft.Octagon(new Vector3(0, t.Y * 0.42f, 0.01f), x, z),
            Loft.Octagon(new Vector3(0, t.Y * 0.62f, 0.01f), x, z),
        ], Paint.Of(colour, 0.02f), capStart: false, capEnd: false);
    }
}
