using Umbervault.Desktop.Rendering;

namespace Umbervault.Desktop.Tests.Rendering;

public class VertexWeldingTests
{
    const uint Red = 0xff0000ff, Blue = 0xffff0000;

    /// <summary>A unit square's two halves with corners of their own, the second half's far corner lifted by <paramref name="fold"/>.</summary>
    static Vector3[] Square(float fold = 0) =>
        [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 0, 0), new(1, 1, 0), new(0, 1, fold)];

    static readonly int[] Halves = [0, 1, 2, 3, 4, 5];

    [Theory]
    // One flat colour: the diagonal's two corners are shared.
    [InlineData(Red, Red, 0f, 4)]
    // Halves of two colours, or folded a few degrees apart, keep corners of their own.
    [InlineData(Red, Blue, 0f, 6)]
    [InlineData(Red, Red, 0.1f, 6)]
    public void Corners_are_shared_only_where_every_program_reads_them_alike(uint first, uint second, float fold, int corners)
    {
        uint[] colors = [first, first, first, second, second, second];
        var welded = VertexWelding.Weld(Square(fold), colors, [], Halves);

        Assert.Equal(corners, welded.Positions.Length);
        // Every triangle still has the places and colours it had, corner by corner, in the same turn.
        var square = Square(fold);
        for (var i = 0; i < Halves.Length; i++)
        {
            Assert.Equal(square[Halves[i]], welded.Positions[welded.Triangles[i]]);
            Assert.Equal(colors[Halves[i]], welded.Colors[welded.Triangles[i]]);
        }
    }

    [Fact]
    public void Texture_coordinates_keep_corners_apart_and_corners_already_shared_stay_shared()
    {
        Vector2[] uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(0.5f, 1), new(0, 1)];
        Assert.Equal(5, VertexWelding.Weld(Square(), [], uvs, Halves).Positions.Length);

        // Indexed already, and folded: the shared diagonal is not split.
        Vector3[] corners = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0.5f)];
        var welded = VertexWelding.Weld(corners, [], [], [0, 1, 2, 0, 2, 3]);
        Assert.Equal(4, welded.Positions.Length);
        Assert.Equal([0, 1, 2, 0, 2, 3], welded.Triangles);
    }
}
