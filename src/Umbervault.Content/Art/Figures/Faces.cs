using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Figures;

/// <summary>
/// Features that make a head someone's: eyes, brows, noses, tusks, ears, horns. Each is placed on the head of the
/// anatomy given, face toward +z.
/// </summary>
public static class Faces
{
    static float Front(Anatomy a) => a.HeadSize * 0.46f + 0.02f;

    /// <summary>Two eyes; on their own node with the glow material they shine in the dark.</summary>
    public static void Eyes(MeshBuilder b, Anatomy a, Color color, float height = 0.5f, float spread = 0.22f, float size = 0.06f, float slant = 0)
    {
        float h = a.HeadSize, z = Front(a) - 0.005f;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            using (b.At(new Vector3(side * spread * h, height * h, z), new Vector3(0, 0, side * slant)))
            {
                var eye = new Vector3(size * h * 2.2f, size * h * 1.6f, 0.03f);
                // At a few pixels an eye is its front alone; its edges would not show.
                if (b.Least) b.Face(Solids.Rect(-eye.X / 2, -eye.Y / 2, eye.X / 2, eye.Y / 2, 0).Select(p => new Vector3(p.X, p.Z, eye.Z / 2)).ToArray(), color, Vector3.UnitZ);
                else b.Block(Vector3.Zero, eye, Paint.Of(color, 0));
            }
    }

    /// <summary>A heavy brow ridge over the eyes: the scowl every villain needs.</summary>
    public static void Brow(MeshBuilder b, Anatomy a, Paint skin, float height = 0.64f, float angle = 12)
    {
        float h = a.HeadSize, z = Front(a) - 0.03f;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            using (b.At(new Vector3(side * 0.13f * h, height * h, z), new Vector3(0, 0, -side * angle)))
                b.Block(Vector3.Zero, new Vector3(0.26f * h, 0.07f * h, 0.1f * h), skin);
    }

    public static void Nose(MeshBuilder b, Anatomy a, Paint skin, float size = 1)
    {
        float h = a.HeadSize;
        b.Wedge(new Vector3(-0.06f * h * size, 0.3f * h, Front(a) - 0.03f), new Vector3(0.06f * h * size, 0.46f * h, Front(a) + 0.06f * h * size), 0.3f * h, skin);
    }

    /// <summary>A wide snout or muzzle jutting from the lower face, for goblins and beasts.</summary>
    public static void Snout(MeshBuilder b, Anatomy a, Paint skin, float width = 0.5f, float length = 0.14f)
    {
        float h = a.HeadSize;
        b.BevelBox(new Vector3(-width * h / 2, 0.08f * h, Front(a) - 0.06f), new Vector3(width * h / 2, 0.36f * h, Front(a) + length * h), 0.03f, skin);
    }

    public static void Mouth(MeshBuilder b, Anatomy a, Color color, float width = 0.34f, float height = 0.2f)
    {
        float h = a.HeadSize;
        b.Block(new Vector3(0, height * h, Front(a) - 0.005f), new Vector3(width * h, 0.05f * h, 0.03f), Paint.Of(color, 0));
    }

    /// <summary>Two tusks or fangs rising from the jaw.</summary>
    public static void Tusks(MeshBuilder b, Anatomy a, Paint bone, float spread = 0.16f, float length = 0.14f, float forward = 0)
    {
        float h = a.HeadSize;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            using (b.At(new Vector3(side * spread * h, 0.12f * h, Front(a) + forward * h - 0.02f), new Vector3(-10, 0, -side * 10)))
                b.Cone(Vector3.Zero, 0.035f * h / 0.36f, length * h, bone, 4);
    }

    /// <summary>Ears sticking out sideways; long and pointed, or short and round.</summary>
    public static void Ears(MeshBuilder b, Anatomy a, Paint skin, float length = 0.25f, float lift = 20)
    {
        float h = a.HeadSize;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            using (b.At(new Vector3(side * 0.48f * h, 0.5f * h, -0.02f), new Vector3(0, 0, side * (lift - 90))))
                b.Prism(Vector3.Zero, 0.07f * h, length * h, 4, skin, topScale: 0.05f, startDegrees: 45);
    }

    /// <summary>Horns curving up and out from the brow in three shrinking, turning segments.</summary>
    public static void Horns(MeshBuilder b, Anatomy a, Paint horn, float size = 1, float spread = 0.3f, float curl = 25, float outward = 40)
    {
        float h = a.HeadSize;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var at = new Vector3(side * spread * h, 0.82f * h, 0.02f);
            float radius = 0.07f * h * size, length = 0.16f * h * size;
            using (b.At(at, new Vector3(-10, 0, -side * outward)))
            {
                b.Prism(Vector3.Zero, radius, length, 5, horn, topScale: 0.75f);
                using (b.At(new Vector3(0, length, 0), new Vector3(-curl * 0.5f, 0, side * curl)))
                {
                    b.Prism(Vector3.Zero, radius * 0.75f, length, 5, horn, topScale: 0.7f);
                    using (b.At(new Vector3(0, length, 0), new Vector3(-curl * 0.5f, 0, side * curl)))
                        b.Cone(Vector3.Zero, radius * 0.55f, length * 1.2f, horn, 5);
                }
            }
        }
    }
}
