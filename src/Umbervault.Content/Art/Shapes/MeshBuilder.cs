using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Shapes;

/// <summary>
/// Gathers flat, face-coloured triangles for one model, placed through a stack of local placements, and turns them
/// into an engine mesh. Every triangle keeps corners of its own, so each face shows one flat facet; faces are given
/// with the side they face, and the builder winds them clockwise from there, also under mirrored placements.
/// </summary>
public sealed class MeshBuilder(int seed = 1)
{
    const float DegenerateArea = 1e-9f;

    readonly List<Vector3> positions = [];
    readonly List<Color> colors = [];
    readonly Stack<Matrix4x4> saved = new();
    Matrix4x4 placement = Matrix4x4.Identity;
    Seeded random = new(seed);

    /// <summary>The builder's own jitter stream, for shapes that want their wobble tied to this model's seed.</summary>
    public ref Seeded Random => ref random;

    /// <summary>Darkening toward a ground plane, worked out on the finished mesh; none by default.</summary>
    public Crease? Crease { get; set; }

    /// <summary>
    /// Builds the far-off version of the model: round things with a third fewer facets, bevels left off, loose
    /// coins, skulls and rubble thinned out. What is drawn a hundred times small is worth the fewer triangles.
    /// </summary>
    public bool Coarse { get => coarse || Least; set => coarse = value; }

    /// <summary>
    /// Builds the least version, for a figure a few dozen pixels tall: coarse, and further half the facets of round
    /// shapes, octagonal rings cut to six corners, the ring that bends a loft least left out and peaked caps flat.
    /// </summary>
    public bool Least { get; set; }

    bool coarse;

    /// <summary>
    /// The facets a round shape gets: as asked close up, two thirds of that far off (three at least), and at the
    /// least level half of it where that leaves four or more.
    /// </summary>
    public int Facets(int sides)
    {
        if (!Coarse) return sides;
        int far = Math.Max(3, (sides * 2 + 1) / 3);
        return Least ? Math.Min(far, Math.Max(Math.Min(sides, 4), (sides + 1) / 2)) : far;
    }

    /// <summary>How many of a scattering of small things are laid: all close up, half far off.</summary>
    public int Scatter(int count) => Coarse ? (count + 1) / 2 : count;

    public int VertexCount => positions.Count;
    public int TriangleCount => positions.Count / 3;

    /// <summary>The placement that points are carried through now (row vectors, innermost first).</summary>
    public Matrix4x4 Placement => placement;

    /// <summary>Places what follows by <paramref name="local"/> inside the current placement until the scope ends.</summary>
    public PlacementScope At(in Matrix4x4 local)
    {
        saved.Push(placement);
        placement = local * placement;
        return new PlacementScope(this);
    }

    public PlacementScope At(Vector3 position, float yawDegrees = 0, float scale = 1) =>
        At(Pose.Of(position, new Vector3(0, yawDegrees, 0), new Vector3(scale)));

    public PlacementScope At(Vector3 position, Vector3 eulerDegrees, Vector3? scale = null) =>
        At(Pose.Of(position, eulerDegrees, scale ?? Vector3.One));

    internal void Pop() => placement = saved.Pop();

    /// <summary>A triangle; <paramref name="outward"/> is the side it faces, in the points' own space.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, Vector3 outward)
    {
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), outward) < 0) (b, c) = (c, b);
        Emit(a, b, c, color);
    }

    /// <summary>A flat convex polygon (corners in order round its edge) facing <paramref name="outward"/>.</summary>
    public void Face(ReadOnlySpan<Vector3> ring, Color color, Vector3 outward)
    {
        if (ring.Length < 3) return;
        var normal = Vector3.Zero;
        for (int i = 1; i + 1 < ring.Length; i++) normal += Vector3.Cross(ring[i] - ring[0], ring[i + 1] - ring[0]);
        bool reverse = Vector3.Dot(normal, outward) < 0;
        for (int i = 1; i + 1 < ring.Length; i++)
        {
            if (reverse) Emit(ring[0], ring[i + 1], ring[i], color);
            else Emit(ring[0], ring[i], ring[i + 1], color);
        }
    }

    /// <summary>A four-cornered face; two triangles, so a bent quad shows its fold.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Vector3 outward)
    {
        Triangle(a, b, c, color, outward);
        Triangle(a, c, d, color, outward);
    }

    /// <summary>Copies another model in under the current placement.</summary>
    public void Append(MeshBuilder other)
    {
        for (int i = 0; i < other.positions.Count; i += 3)
            Emit(other.positions[i], other.positions[i + 1], other.positions[i + 2], other.colors[i], other.colors[i + 1], other.colors[i + 2]);
    }

    void Emit(Vector3 a, Vector3 b, Vector3 c, Color color) => Emit(a, b, c, color, color, color);

    void Emit(Vector3 a, Vector3 b, Vector3 c, Color ca, Color cb, Color cc)
    {
        a = Vector3.Transform(a, placement);
        b = Vector3.Transform(b, placement);
        c = Vector3.Transform(c, placement);
        // A mirroring placement turns clockwise faces anticlockwise; swapping two corners keeps them facing out.
        if (placement.GetDeterminant() < 0)
        {
            (b, c) = (c, b);
            (cb, cc) = (cc, cb);
        }
        if (Vector3.Cross(b - a, c - a).LengthSquared() < DegenerateArea * DegenerateArea * 4) return;
        positions.Add(a);
        positions.Add(b);
        positions.Add(c);
        colors.Add(ca);
        colors.Add(cb);
        colors.Add(cc);
    }

    /// <summary>The lowest and highest corner so far, in the builder's own space.</summary>
    public (Vector3 Min, Vector3 Max) Extent()
    {
        if (positions.Count == 0) return (Vector3.Zero, Vector3.Zero);
        Vector3 min = positions[0], max = positions[0];
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return (min, max);
    }

    public Mesh ToMesh(string name)
    {
        var vertices = positions.ToArray();
        var tints = new Color[vertices.Length];
        var normals = new Vector3[vertices.Length];
        var triangles = new int[vertices.Length];
        for (int i = 0; i < vertices.Length; i += 3)
        {
            var n = Vector3.Normalize(Vector3.Cross(vertices[i + 1] - vertices[i], vertices[i + 2] - vertices[i]));
            for (int k = i; k < i + 3; k++)
            {
                normals[k] = n;
                triangles[k] = k;
                // Faces turned up are the floor itself, not a crease in it.
                tints[k] = Crease is { } crease && n.Y < 0.7f ? crease.Apply(colors[k], vertices[k]) : colors[k];
            }
        }
        var mesh = new Mesh(name) { Vertices = vertices };
        mesh.Normals = normals;
        mesh.Colors = tints;
        mesh.Triangles = triangles;
        return mesh;
    }

    /// <summary>Ends a placement begun with <see cref="At(in Matrix4x4)"/>.</summary>
    public readonly struct PlacementScope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.Pop();
    }
}
