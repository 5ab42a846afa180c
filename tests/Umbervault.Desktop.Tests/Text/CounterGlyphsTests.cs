/*
 * Checks that a counter assembled from single character cells matches the same text drawn as one
 * line. CounterGlyphs places the characters, CounterStripCache paints the strip holding their
 * cells, and the test blends those cells into a coverage grid to compare with the picture from
 * Draw. Both pictures come from the same rasterizer, size and weight, so a difference points to
 * placement or cell drawing. A second test covers which texts count as counters at all.
 */
using SkiaSharp;
using Umbervault.Desktop.Text;
using Umbervault.Desktop.Ui;

namespace Umbervault.Desktop.Tests.Text;

public class CounterGlyphsTests
{
    // A counter drawn from its characters' cells on the strip must be the line's own picture to the pixel, or a loot counter
    // shimmers against the still numbers beside it.
    [Theory]
    [InlineData("0", 17.3f, false)]
    [InlineData("1,234,567", 17.3f, false)]
    [InlineData("98,076", 22.6f, true)]
    [InlineData("-45.10", 13.8f, false)]
    [InlineData("+3,141,592", 29.1f, true)]
    [InlineData("11,111", 31.7f, false)]
    public void Characters_put_down_at_their_places_make_the_line_drawn_whole(string text, float size, bool bold)
    {
        using var fonts = new FontSet();
        var rasterizer = new TextRasterizer(fonts);
        var glyphs = new CounterGlyphs(fonts);
        // Each character gets a whole-pixel offset and a phase, which selects among its cells on
        // the strip.
        Span<(int Offset, int Phase)> placed = stackalloc (int, int)[text.Length];
        Assert.True(glyphs.TryPlace(text, size, bold, placed));

        using var whole = Draw(rasterizer, fonts, text, size, bold, 0);
        var (strip, cellWidth, cellHeight) = CounterStripCache.Paint(rasterizer, size, bold);
        using var _ = strip;
        Assert.Equal(whole.Height, cellHeight);
        // White text on clear: each pixel's coverage, the characters' cells laid over one another as blending lays them.
        var built = new float[whole.Width, whole.Height];
        for (var i = 0; i < text.Length; i++)
        {
            var (left, top) = CounterStrip.CellAt(text[i], placed[i].Phase, cellWidth, cellHeight);
            for (var y = 0; y < cellHeight; y++)
                for (var x = 0; x < cellWidth; x++)
                {
                    var a = strip.GetPixel(left + x, top + y).Alpha / 255f;
                    var at = x + placed[i].Offset;
                    // Clear pixels are skipped before the range check, since a cell may hang over
                    // the picture's edge as long as no ink does.
                    if (a == 0) continue;
                    Assert.InRange(at, 0, whole.Width - 1);
                    // Source-over blending: two half-covered pixels give 0.5 + 0.5 * 0.5 = 0.75,
                    // not 1.
                    built[at, y] = a + built[at, y] * (1 - a);
                }
        }
        var differing = 0;
        for (var y = 0; y < whole.Height; y++)
            for (var x = 0; x < whole.Width; x++)
                if (Math.Abs(whole.GetPixel(x, y).Alpha - built[x, y] * 255) > 0.5f) differing++;
        Assert.Equal(0, differing);
    }

    /// <summary>
    /// The last row is all digits, but its 25 characters are too many.
    /// </summary>
    [Theory]
    [InlineData("12,345", true)]
    [InlineData("", false)]
    [InlineData("12 345", false)]
    [InlineData("x2", false)]
    [InlineData("1234567890123456789012345", false)]
    public void Only_numbers_are_counters(string text, bool counter) => Assert.Equal(counter, CounterGlyphs.IsCounter(text));

    static SKBitmap Draw(TextRasterizer rasterizer, FontSet fonts, string text, float size, bool bold, float shift)
    {
        // The block is built by hand as one line of measured width, so no wrapping or shrinking
        // can alter it.
        var block = new TextBlock(text, [new TextLine(0, text.Length, fonts.Measure(text, size, bold, []))], size, fonts.LineHeight(size));
        return rasterizer.Draw(block, bold, TextAlign.Left, SKColors.White, [], boldFace: true, shift: shift);
    }
}
