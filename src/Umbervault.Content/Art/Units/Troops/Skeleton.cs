using Umbervault.Content.Art.Figures;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Units.Troops;

/// <summary>The bone archer's body: a ribcage of pale hoops over a shadowed spine, and a quiver of arrows on its back.</summary>
static class Skeleton
{
    public static void Ribs(MeshBuilder b, Anatomy a, Color fletching)
    {
        var t = a.Torso;
        var bone = Paint.Of(Palette.Bone, 0.04f);
        for (int i = 0; i < 3; i++)
        {
            float y = t.Y * (0.38f + 0.17f * i), spread = 0.53f - 0.05f * i;
            b.Rings([
                Loft.Octagon(new Vector3(0, y, 0.01f), t.X * spread, t.Z * spread),
                Loft.Octagon(new Vector3(0, y + t.Y * 0.07f, 0.01f), t.X * spread, t.Z * spread),
            ], bone, capStart: false, capEnd: false);
        }
        b.Block(new Vector3(0, t.Y * 0.55f, t.Z * 0.5f), new Vector3(0.03f, t.Y * 0.55f, 0.02f), bone);
        // The quiver, slung across the back, its arrows fletched in the archer's own colour.
        using (b.At(new Vector3(-0.04f, t.Y * 0.55f, -t.Z * 0.6f), new Vector3(0, 0, -20)))
        {
            b.Prism(new Vector3(0, -0.12f, 0), 0.045f, 0.26f, 6, Paint.Of(Palette.Leather));
            for (int i = -1; i <= 1; i++)
                b.Block(new Vector3(i * 0.025f, 0.17f, 0), new Vector3(0.02f, 0.07f, 0.02f), fletching);
        }
    }
}
