using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Dungeon;

/// <summary>
/// The sign on a building where the attacker may put troops down now: a glowing band round its floor, four arrows
/// at its corners pointing in, a halo over the rock tops and a bobbing arrow above it pointing down, so a mine in a
/// pocket of rock still shows, and a soft pool of light, all breathing. Made for a footprint of one cell; the game
/// stretches it over the building's width (the arrow above keeps its own size).
/// </summary>
public static class PutMark
{
    /// <summary>Green, as a landing a trap can take: a "yes, here" against the violet rock and warm stone.</summary>
    static readonly Color Here = new(0.45f, 1f, 0.55f);

    static readonly Lazy<Mesh> band = new(() => Band("Put band", 0.47f, 0.41f, 28));
    static readonly Lazy<Mesh> arrows = new(() => Arrows("Put arrows"));
    static readonly Lazy<Mesh> halo = new(() => Band("Put halo", 0.42f, 0.35f, 28));
    static readonly Lazy<Mesh> pointer = new(() => Pointer("Put pointer"));

    public static SceneObject Build()
    {
        var root = new SceneObject("PutMark");
        ArtObjects.Node(PutMarkPulse.BandName, root.Transform, new Vector3(0, 0.05f, 0)).Show(band.Value, Surfaces.Glow);
        ArtObjects.Node(PutMarkPulse.ArrowsName, root.Transform, new Vector3(0, 0.06f, 0)).Show(arrows.Value, Surfaces.Glow);
        ArtObjects.Node(PutMarkPulse.HaloName, root.Transform, new Vector3(0, PutMarkPulse.HaloHeight, 0)).Show(halo.Value, Surfaces.Glow);
        ArtObjects.Node(PutMarkPulse.PointerName, root.Transform, new Vector3(0, PutMarkPulse.PointerHeight, 0)).Show(pointer.Value, Surfaces.Glow);
        ArtObjects.Glow(root.Transform, new Vector3(0, 0.9f, 0), Here, 1.4f, 3.2f);
        root.AddComponent<PutMarkPulse>();
        return root;
    }

    /// <summary>A flat ring between two radii, in segments, so it reads as one smooth band from above.</summary>
    static Mesh Band(string name, float outer, float inner, int segments)
    {
        var b = new MeshBuilder(6);
        for (int i = 0; i < segments; i++)
        {
            float a0 = MathF.Tau * i / segments, a1 = MathF.Tau * (i + 1) / segments;
            Vector3 At(float angle, float radius) => new(MathF.Sin(angle) * radius, 0, MathF.Cos(angle) * radius);
            b.Quad(At(a0, inner), At(a0, outer), At(a1, outer), At(a1, inner), Here, Vector3.UnitY);
        }
        return b.ToMesh(name);
    }

    /// <summary>
    /// A four-sided point, wide end up, its tip at the origin, under a square shaft: an arrow aimed at the floor, which
    /// reads as an arrow from the raid's slanting view (a point alone reads as a gem).
    /// </summary>
    static Mesh Pointer(string name)
    {
        var b = new MeshBuilder(8);
        const float half = 0.36f, top = 0.85f, shaft = 0.13f, shaftLength = 0.6f;
        b.Box(new Vector3(-shaft, top, -shaft), new Vector3(shaft, top + shaftLength, shaft), new Paint(Here.Shade(0.8f), Here.Lighten(0.3f), Here.Shade(0.6f), 0));
        Vector3 tip = Vector3.Zero;
        Vector3[] rim = [new(-half, top, -half), new(half, top, -half), new(half, top, half), new(-half, top, half)];
        for (int i = 0; i < 4; i++)
        {
            var a = rim[i];
            var c = rim[(i + 1) % 4];
            // Alternate shades, so the point reads as a solid under flat, unlit colour.
            b.Triangle(tip, a, c, i % 2 == 0 ? Here : Here.Shade(0.7f), ((a + c) * 0.5f) with { Y = 0 });
        }
        b.Face(rim, Here.Lighten(0.3f), Vector3.UnitY);
        return b.ToMesh(name);
    }

    /// <summary>Four flat arrow heads, one in each corner, their points toward the middle.</summary>
    static Mesh Arrows(string name)
    {
        var b = new MeshBuilder(7);
        var tip = Here.Lighten(0.25f);
        for (int corner = 0; corner < 4; corner++)
            using (b.At(Vector3.Zero, 45 + corner * 90))
                b.Face([new Vector3(0, 0, 0.3f), new Vector3(0.09f, 0, 0.42f), new Vector3(0, 0, 0.38f), new Vector3(-0.09f, 0, 0.42f)], tip, Vector3.UnitY);
        return b.ToMesh(name);
    }
}
