/*
 * Draws shapes into a MeshBuilder and checks the mesh that comes out: which way faces look,
 * whether a seed repeats its rock, and how a crease shades a wall. The solids are listed once, in
 * a table from name to drawing action, and the theory takes its cases from the table's keys, so a
 * new entry is tested without further work.
 */
using System.Numerics;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Tests.Art;

public class ShapeTests
{
    public static TheoryData<string> Solids => new(Shapes.Keys);

    /// <summary>
    /// Each entry must enclose the origin, because the facing test measures outward from there.
    /// </summary>
    static readonly Dictionary<string, Action<MeshBuilder>> Shapes = new()
    {
        ["box"] = b => b.Box(new Vector3(-1), new Vector3(1), Color.White),
        ["tapered box"] = b => b.Box(new Vector3(-1), new Vector3(1), Color.White, 0.3f),
        ["bevel box"] = b => b.BevelBox(new Vector3(-1), new Vector3(1), 0.25f, Color.White),
        ["prism"] = b => b.Prism(new Vector3(0, -1, 0), 1, 2, 6, Color.White),
        ["peaked prism"] = b => b.Prism(new Vector3(0, -1, 0), 1, 2, 5, Color.White, topScale: 0.6f, topPeak: 0.4f),
        ["cone"] = b => b.Cone(new Vector3(0, -1, 0), 1, 2, Color.White),
        ["orb"] = b => b.Orb(Vector3.Zero, 1, Color.White, 7, 3),
        ["wedge"] = b => b.Wedge(new Vector3(-1), new Vector3(1), -0.5f, Color.White),
        ["extrusion"] = b => b.Extrude([new(-1, -1), new(1, -1), new(1.2f, 0.5f), new(0, 1.2f), new(-1.2f, 0.5f)], 1, Color.White, 0.2f),
        ["mirrored box"] = b => { using (b.At(Matrix4x4.CreateScale(-1, 1, 1))) b.Box(new Vector3(-1), new Vector3(1), Color.White); },
    };

    /// <summary>Every face of a solid round the origin faces away from it, so none is culled from outside.</summary>
    [Theory]
    [MemberData(nameof(Solids))]
    public void Solids_face_outward(string shape)
    {
        var builder = new MeshBuilder();
        Shapes[shape](builder);
        var mesh = builder.ToMesh(shape);
        var v = mesh.Vertices;
        // Vertices are read in threes without the triangle list, which relies on the builder
        // giving every face its own three vertices in order.
        for (int i = 0; i < v.Length; i += 3)
        {
            // From an origin inside the solid, the centre of a face points outward. On the box's
            // top the centre has Y 1, so a normal of (0, 1, 0) gives 1 and a flipped one gives -1.
            var centre = (v[i] + v[i + 1] + v[i + 2]) / 3;
            Assert.True(Vector3.Dot(mesh.Normals[i], centre) > 0, $"face {i / 3} of the {shape} faces inward");
        }
    }

    [Fact]
    public void The_same_seed_builds_the_same_rock()
    {
        static Vector3[] Rock(int seed)
        {
            var b = new MeshBuilder();
            b.Rock(Vector3.Zero, Vector2.One, 1, Color.White, seed);
            return b.ToMesh("rock").Vertices;
        }
        // The arrays are compared element by element, so the order of the vertices must repeat as
        // well as their places.
        Assert.Equal(Rock(4), Rock(4));
        Assert.NotEqual(Rock(4), Rock(5));
    }

    [Fact]
    public void Creases_darken_upright_faces_near_the_ground_and_leave_the_floor_lit()
    {
        var builder = new MeshBuilder { Crease = new Crease(0.5f, 0.5f) };
        builder.Box(Vector3.Zero, new Vector3(1, 2, 1), Paint.Of(Color.White, 0));
        var mesh = builder.ToMesh("wall");
        // The bottom face also lies at Y 0, so the level normal is what keeps this to the walls'
        // lowest vertices. The paint is white, so red alone shows the shade: 1 darkened by half is
        // 0.5.
        var foot = Enumerable.Range(0, mesh.VertexCount).Where(i => mesh.Vertices[i].Y == 0 && mesh.Normals[i].Y == 0).Select(i => mesh.Colors[i].R);
        var top = Enumerable.Range(0, mesh.VertexCount).Where(i => mesh.Normals[i].Y > 0.9f).Select(i => mesh.Colors[i].R);
        Assert.All(foot, r => Assert.Equal(0.5f, r, 3));
        Assert.All(top, r => Assert.Equal(1f, r, 3));
    }
}
