/*
 * Checks how MeshCombiner turns many small meshes into fewer. CombineByMaterial takes an object
 * tree and builds a new one with a child for each material, Merge joins mesh instances into a
 * single mesh, and MergeInChunks does the same under a vertex limit. The pieces are triangles of
 * three vertices, so indices are easy to follow: the second piece in a mesh starts at 3.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Rendering;

public class MeshCombinerTests : EngineTest
{
    static Mesh Triangle(string name, bool coloured = false)
    {
        var mesh = new Mesh(name) { Vertices = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX] };
        mesh.Triangles = [0, 1, 2];
        if (coloured) mesh.Colors = [Color.Red, Color.Red, Color.Red];
        return mesh;
    }

    static void Piece(Transform parent, string name, Vector3 at, Mesh mesh, Material? material)
    {
        var piece = new SceneObject(name);
        // False keeps the local values instead of the world position, so the piece is placed
        // relative to its parent.
        piece.Transform.SetParent(parent, false);
        piece.Transform.LocalPosition = at;
        piece.AddComponent<MeshFilter>().Mesh = mesh;
        piece.AddComponent<MeshRenderer>().SharedMaterial = material;
    }

    [Fact]
    public void Meshes_are_merged_by_material_in_the_order_first_met_without_the_sources_position()
    {
        var stone = new Material("stone");
        var lava = new Material("lava") { Flags = MaterialFlags.Emissive };
        var stage = new SceneObject("stage");
        stage.Transform.Position = new Vector3(10, 0, 5);
        Piece(stage.Transform, "a", new Vector3(0, 0, 0), Triangle("tri", coloured: true), stone);
        Piece(stage.Transform, "b", new Vector3(2, 0, 0), Triangle("tri"), lava);
        Piece(stage.Transform, "c", new Vector3(0, 0, 3), Triangle("tri"), stone);
        // A piece without a material joins no group, so only two children come out.
        Piece(stage.Transform, "bare", Vector3.Zero, Triangle("tri"), null);

        var combined = MeshCombiner.CombineByMaterial(stage)!;

        Assert.Equal("stage", combined.Name);
        Assert.Equal(Vector3.Zero, combined.Transform.Position);
        Assert.Equal(["0", "1"], combined.Transform.Children.Select(c => c.SceneObject.Name));
        var first = combined.Transform.GetChild(0).SceneObject;
        var mesh = first.GetComponent<MeshFilter>()!.Mesh!;
        Assert.Same(stone, first.GetComponent<MeshRenderer>()!.SharedMaterial);
        // Pieces a and c share stone and are joined although b lies between them. The indices of c
        // are shifted by the three vertices of a.
        Assert.Equal([0, 1, 2, 3, 4, 5], mesh.Triangles);
        // Vertices are relative to the stage: c stays at (0, 0, 3) and does not become (10, 0, 8).
        Assert.Equal(new Vector3(0, 0, 3), mesh.Vertices[3]);
        // Only a has colours. The vertices of c are filled with white, so the list still matches
        // the vertices one for one.
        Assert.Equal([Color.Red, Color.Red, Color.Red, Color.White, Color.White, Color.White], mesh.Colors);
        Assert.Equal(new Vector3(2, 0, 0), combined.Transform.GetChild(1).GetComponent<MeshFilter>()!.Mesh!.Vertices[0]);
    }

    [Fact]
    public void A_renderer_without_a_filter_gives_no_copy()
    {
        var stage = new SceneObject("stage");
        Piece(stage.Transform, "a", Vector3.Zero, Triangle("tri"), new Material());
        var loose = new SceneObject("loose");
        loose.Transform.SetParent(stage.Transform, false);
        loose.AddComponent<MeshRenderer>();

        // One renderer without a filter makes the whole result null, even though piece a could be
        // combined. Callers must expect null, as for a null source.
        Assert.Null(MeshCombiner.CombineByMaterial(stage));
        Assert.Null(MeshCombiner.CombineByMaterial(null));
    }

    [Fact]
    public void A_mirrored_part_keeps_its_face_outwards_and_unreadable_meshes_are_left_out()
    {
        var tri = Triangle("tri");
        tri.RecalculateNormals();
        var hidden = Triangle("hidden");
        hidden.IsReadable = false;

        var merged = MeshCombiner.Merge([
            new MeshInstance(tri, Matrix4x4.Identity),
            new MeshInstance(tri, Matrix4x4.CreateScale(-1, 1, 1)),
            new MeshInstance(hidden, Matrix4x4.Identity),
        ]);

        Assert.Equal(6, merged.VertexCount);
        // Mirroring turns the winding round, so the second triangle is written 3, 5, 4 instead of
        // 3, 4, 5 to keep its front side.
        Assert.Equal([0, 1, 2, 3, 5, 4], merged.Triangles);
        var recomputed = new Mesh { Vertices = merged.Vertices };
        recomputed.Triangles = merged.Triangles;
        recomputed.RecalculateNormals();
        // Normals worked out afresh from the merged winding must agree with the carried ones,
        // which fails if only one of the two is adjusted for the mirror.
        Assert.Equal(recomputed.Normals, merged.Normals, new Vector3Comparer(1e-5f));
        Assert.Contains(Logged, l => l.Text.Contains("hidden"));
    }

    [Fact]
    public void Large_batches_are_cut_into_meshes_within_the_vertex_limit_without_splitting_a_piece()
    {
        var tri = Triangle("floor");
        var parts = Enumerable.Range(0, 10).Select(i => new MeshInstance(tri, Matrix4x4.CreateTranslation(i, 0, 0))).ToList();

        // Two triangles take 6 of the 8 vertices and a third would need 9, so each mesh closes at
        // 6 and ten pieces give five meshes.
        var chunks = MeshCombiner.MergeInChunks(parts, "floor", maxVertices: 8);

        Assert.Equal([6, 6, 6, 6, 6], chunks.Select(c => c.VertexCount));
        // The last mesh holds pieces 8 and 9. Vertex 3 is the first of piece 9, moved to x = 9, so
        // the order of the pieces is kept.
        Assert.Equal(new Vector3(9, 0, 0), chunks[^1].Vertices[3]);
    }
}
