using Umbervault.Content.Tutorial;

namespace Umbervault.Content.Tests.Tutorial;

/// <summary>The opening film keeps its shapes crisp when the last shot pushes in on the maw.</summary>
public sealed class OpeningFilmTests
{
    /// <summary>
    /// Pushed in, the glowing rim's outer edge on either side is a few straight runs, as a polygon's is, rather
    /// than the stair-steps of shapes decided over a grid of screen blocks.
    /// </summary>
    [Fact]
    public void Pushed_in_the_maws_outline_is_a_few_straight_edges()
    {
        var film = new OpeningFilm();
        var rgba = new byte[film.Width * film.Height * 4];
        // Pushed most of the way in, with the eyes open and before the fade to black.
        film.DrawFrame(160, rgba);
        bool Rim(int x, int y)
        {
            int i = (y * film.Width + x) * 4;
            int r = rgba[i], g = rgba[i + 1], b = rgba[i + 2];
            return r > 100 && g < r * 0.5f && b < r * 0.2f;
        }

        var left = new List<(float X, float Y)>();
        var right = new List<(float X, float Y)>();
        for (int y = 0; y < film.Height; y++)
        {
            var row = Enumerable.Range(0, film.Width).Where(x => Rim(x, y)).ToList();
            if (row.Count == 0) continue;
            left.Add((row[0], y));
            right.Add((row[^1], y));
        }

        Assert.True(left.Count > film.Height / 2, $"the maw should fill much of the picture's height, not {left.Count} rows");
        Assert.All(new[] { left, right }, side => Assert.InRange(StraightRuns(side), 1, 9));
    }

    /// <summary>How many straight runs, each within a pixel of the line between its ends, the points fall into, taken greedily in order.</summary>
    static int StraightRuns(List<(float X, float Y)> points)
    {
        int runs = 0;
        for (int start = 0; start < points.Count - 1; runs++)
        {
            int end = start + 1;
            while (end + 1 < points.Count && OnLine(points, start, end + 1)) end++;
            start = end;
        }
        return runs;
    }

    static bool OnLine(List<(float X, float Y)> points, int start, int end)
    {
        var (a, b) = (points[start], points[end]);
        float length = MathF.Sqrt((b.X - a.X) * (b.X - a.X) + (b.Y - a.Y) * (b.Y - a.Y));
        for (int k = start + 1; k < end; k++)
        {
            var p = points[k];
            if (MathF.Abs((b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X)) / length > 1) return false;
        }
        return true;
    }
}
