using System.Numerics;
using Umbervault.Content.Art.Figures;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Tests.Art;

[Collection(ArtFixture.Name)]
public class FigureDetailTests
{
    const float Near = FigureDetail.NearShare, Least = FigureDetail.LeastShare;

    /// <summary>A figure changes level only once it is past a border by the margin, so one standing on it holds still.</summary>
    [Theory]
    [InlineData(0.5f, FigureLevel.Least, FigureLevel.Near)]
    [InlineData(Near * 0.97f, FigureLevel.Near, FigureLevel.Near)]
    [InlineData(Near * 0.9f, FigureLevel.Near, FigureLevel.Far)]
    [InlineData(Near * 1.03f, FigureLevel.Far, FigureLevel.Far)]
    [InlineData(Near * 1.1f, FigureLevel.Far, FigureLevel.Near)]
    [InlineData(Least * 0.97f, FigureLevel.Far, FigureLevel.Far)]
    [InlineData(Least * 0.9f, FigureLevel.Far, FigureLevel.Least)]
    [InlineData(Least * 1.03f, FigureLevel.Least, FigureLevel.Least)]
    [InlineData(Least * 1.1f, FigureLevel.Least, FigureLevel.Far)]
    [InlineData(0.01f, FigureLevel.Near, FigureLevel.Least)]
    public void A_level_changes_only_past_its_border_and_margin(float share, FigureLevel shown, FigureLevel expected) =>
        Assert.Equal(expected, FigureDetail.Choose(share, shown));

    /// <summary>
    /// Each coarse part has its least part, with fewer triangles all told and filling nearly the same room, so a
    /// figure changing level neither loses a limb nor changes its outline.
    /// </summary>
    [Theory]
    [MemberData(nameof(FigureClipTests.Figures), MemberType = typeof(FigureClipTests))]
    public void Least_parts_are_fewer_triangles_in_the_same_outline(string name)
    {
        var detail = ArtFixture.Build(name).GetComponent<FigureDetail>()!;
        Assert.Equal(detail.Far.Length, detail.FarMeshes.Length);
        Assert.Equal(detail.Far.Length, detail.LeastMeshes.Length);
        int far = 0, least = 0;
        for (int i = 0; i < detail.Far.Length; i++)
        {
            var coarse = detail.FarMeshes[i];
            Assert.Same(coarse, detail.Far[i].SceneObject.GetComponent<MeshFilter>()!.Mesh);
            var fewest = Assert.IsType<Mesh>(detail.LeastMeshes[i]);
            far += coarse.Triangles.Length / 3;
            least += fewest.Triangles.Length / 3;
            Bounds a = coarse.Bounds, b = fewest.Bounds;
            foreach (var (outer, inner) in new[] { (a.Size.X, b.Size.X), (a.Size.Y, b.Size.Y), (a.Size.Z, b.Size.Z) })
                Assert.InRange(inner, outer * 0.75f, outer * 1.1f + 0.01f);
            Assert.True(Vector3.Distance(a.Center, b.Center) < 0.1f * a.Size.Length() + 0.01f, $"{fewest.Name} has moved from where its coarse part stands");
        }
        Assert.True(least < far * 0.9f, $"{name}: {least} triangles at the least level against {far} coarse");
    }
}
