/*
 * Builds each named model through the fixture and holds its geometry to what drawing needs: valid
 * indices, faces with area, unit normals, colours in range and enough triangles. Both of those
 * tests take in inactive children, so a hidden part must pass as well. The last test goes from the
 * level tables to the art library, so a row whose prefab has no art fails here.
 */
using System.Numerics;
using Umbervault.Content.Art;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Tests.Art;

[Collection(ArtFixture.Name)]
public class ModelMeshTests
{
    [Theory]
    [MemberData(nameof(ArtFixture.Names), MemberType = typeof(ArtFixture))]
    public void Every_model_builds_sound_meshes(string name)
    {
        var art = ArtFixture.Build(name);
        var meshes = art.GetComponentsInChildren<MeshFilter>(includeInactive: true).Select(f => f.Mesh).OfType<Mesh>().ToList();
        Assert.NotEmpty(meshes);
        foreach (var mesh in meshes)
        {
            Assert.True(mesh.VertexCount <= MeshCombiner.MaxVerticesPerMesh, $"{mesh.Name} has {mesh.VertexCount} vertices");
            Assert.Equal(mesh.VertexCount, mesh.Normals.Length);
            Assert.Equal(mesh.VertexCount, mesh.Colors.Length);
            var v = mesh.Vertices;
            var t = mesh.Triangles;
            // The index count must be a multiple of three, or the last slice runs past the end and
            // throws. The range check comes before the area so that a bad index fails as an
            // assertion.
            for (int i = 0; i < t.Length; i += 3)
            {
                Assert.All(t[i..(i + 3)], index => Assert.InRange(index, 0, v.Length - 1));
                // Half the cross product of two edges is the area: edges (1, 0, 0) and (0, 1, 0)
                // give 0.5, while repeated corners or three in a line give 0.
                var area = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]).Length() / 2;
                Assert.True(area > 1e-9f, $"{mesh.Name} has a degenerate face at {i / 3}");
            }
            Assert.All(mesh.Normals, n => Assert.InRange(n.Length(), 0.999f, 1.001f));
            Assert.All(mesh.Colors, c => Assert.True(c.R is >= 0 and <= 1 && c.G is >= 0 and <= 1 && c.B is >= 0 and <= 1, $"{mesh.Name} has a colour out of range"));
        }
    }

    [Theory]
    [MemberData(nameof(ArtFixture.Names), MemberType = typeof(ArtFixture))]
    public void No_model_is_a_bare_block(string name)
    {
        var art = ArtFixture.Build(name);
        // A filter without a mesh counts as zero triangles.
        int triangles = art.GetComponentsInChildren<MeshFilter>(includeInactive: true).Sum(f => f.Mesh?.TriangleCount ?? 0);
        Assert.True(triangles >= 150, $"{name} has only {triangles} triangles");
    }

    [Fact]
    public void Every_art_name_in_the_tables_has_a_model()
    {
        var names = ContentSet.Repository.Rows<BuildingLevelSetting>().Select(r => r.prefab)
            .Concat(ContentSet.Repository.Rows<DevilLevelSetting>().Select(r => r.prefab))
            .Concat(ContentSet.Repository.Rows<HybridLevelSetting>().Select(r => r.prefab))
            .Distinct();
        var missing = names.Where(n => !ArtLibrary.Has(n)).ToList();
        Assert.True(missing.Count == 0, "no art for " + string.Join(", ", missing));
    }
}
