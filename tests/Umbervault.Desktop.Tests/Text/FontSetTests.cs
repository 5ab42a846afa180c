using SkiaSharp;
using Umbervault.Desktop.Text;

namespace Umbervault.Desktop.Tests.Text;

public class FontSetTests
{
    [Fact]
    public void Chinese_falls_back_to_a_face_that_draws_it()
    {
        using var fonts = new FontSet();
        var runs = new List<FontRun>();
        fonts.SplitRuns("Gold 金币", false, runs);
        var chinese = fonts.For('金', false);
        using var probe = new SKFont(chinese);
        Assert.True(probe.ContainsGlyph('金'), $"no installed face draws Chinese (tried {chinese.FamilyName})");
        Assert.Equal(2, runs.Count);
        Assert.Equal("金币", "Gold 金币".Substring(runs[1].Start, runs[1].Length));
    }

    [Fact]
    public void Drawn_text_covers_pixels_for_every_script()
    {
        using var fonts = new FontSet();
        var rasterizer = new TextRasterizer(fonts);
        var block = rasterizer.Lay("Vault 地下城", 32, false, TextFit.Unbounded);
        using var bitmap = rasterizer.Draw(block, false, TextAlign.Left, SKColors.White);
        var split = TextRasterizer.Padding + (int)fonts.Measure("Vault ", 32, false);
        Assert.True(Inked(bitmap, 0, split) > 50);
        Assert.True(Inked(bitmap, split, bitmap.Width) > 50);
    }

    static int Inked(SKBitmap bitmap, int from, int to)
    {
        var count = 0;
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = from; x < to; x++)
                if (bitmap.GetPixel(x, y).Alpha > 128) count++;
        return count;
    }
}
