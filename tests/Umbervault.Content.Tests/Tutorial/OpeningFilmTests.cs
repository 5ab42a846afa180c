using Umbervault.Content.Tutorial;

namespace Umbervault.Content.Tests.Tutorial;

/// <summary>The opening film keeps its shapes crisp when the last shot pushes in on the maw, and smooth at their edges.</summary>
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

    /// <summary>
    /// The film is drawn large enough to stay smooth in the window, and a frame comes out the same whichever film
    /// draws it and whatever was drawn before, so that seeking and skipping show the frame they ask for.
    /// </summary>
    [Fact]
    public void A_frame_is_large_and_the_same_however_it_is_reached()
    {
        var film = new OpeningFilm();
        Assert.Equal((1280, 720, 180L), (film.Width, film.Height, film.FrameCount));
        var first = new byte[film.Width * film.Height * 4];
        film.DrawFrame(90, first);
        var again = new byte[first.Length];
        film.DrawFrame(170, again);
        film.DrawFrame(90, again);
        Assert.Equal(first, again);
        new OpeningFilm().DrawFrame(90, again);
        Assert.Equal(first, again);
    }

    /// <summary>
    /// Across the maw's glowing rim, where it meets the dark rock, the rows step through a colour between the two
    /// rather than straight from one to the other, so that the edge does not show stair-steps when the film is shown large.
    /// </summary>
    [Fact]
    public void The_rims_edge_is_smoothed_where_it_meets_the_rock()
    {
        var (film, at) = Frame(160);
        bool Rim(int x, int y) => at(x, y) is var (r, g, b) && r > 100 && g < r * 0.5f && b < r * 0.2f;

        int rows = 0, smooth = 0;
        for (int y = 0; y < film.Height; y++)
        {
            int x = Enumerable.Range(4, film.Width - 8).FirstOrDefault(x => Rim(x, y));
            // Only where the rim stands plainly off the rock beside it, and not where the outline runs level.
            if (x == 0 || !Rim(x + 3, y)) continue;
            var (outside, rim) = (at(x - 4, y), at(x + 3, y));
            float step = Distance(outside, rim);
            if (step < 100) continue;
            rows++;
            if (Enumerable.Range(x - 3, 5).Any(k => Distance(at(k, y), outside) > step * 0.15f && Distance(at(k, y), rim) > step * 0.15f)) smooth++;
        }

        Assert.True(rows > film.Height / 4, $"the rim's edge should cross many rows, not {rows}");
        Assert.True(smooth >= rows * 0.8f, $"only {smooth} of {rows} rows step through a colour between the rock and the rim");
    }

    /// <summary>
    /// Before the shot pushes in, the ridge's crest stands off the night above it along the whole width of the
    /// picture, not only where the maw lights it: each column's rock under the skyline is a colour well apart from its sky.
    /// </summary>
    [Fact]
    public void The_skyline_stands_off_the_night_across_the_whole_picture()
    {
        // Faded in, before the first hero reaches the picture.
        var (film, at) = Frame(40);

        // Rows run up from the bottom; the colours are taken a little off the skyline, clear of its smoothed edge.
        int off = film.Height / 240;
        var weakest = Enumerable.Range(0, film.Width)
            .Select(x => (X: x, Y: (int)(OpeningFilm.Skyline((x + 0.5f) / film.Width) * film.Height)))
            .Select(p => (p.X, Contrast: Distance(at(p.X, p.Y + off), at(p.X, p.Y - off))))
            .MinBy(p => p.Contrast);
        Assert.True(weakest.Contrast >= 20, $"at column {weakest.X} the rock is only {weakest.Contrast:F0} apart from the night above it");
    }

    /// <summary>A frame of a new film, and the colour of its pixels, across and up from the bottom left.</summary>
    static (OpeningFilm Film, Func<int, int, (int R, int G, int B)> At) Frame(long frame)
    {
        var film = new OpeningFilm();
        var rgba = new byte[film.Width * film.Height * 4];
        film.DrawFrame(frame, rgba);
        (int R, int G, int B) At(int x, int y)
        {
            int i = (y * film.Width + x) * 4;
            return (rgba[i], rgba[i + 1], rgba[i + 2]);
        }
        return (film, At);
    }

    static float Distance((int R, int G, int B) a, (int R, int G, int B) b) =>
        MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));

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
