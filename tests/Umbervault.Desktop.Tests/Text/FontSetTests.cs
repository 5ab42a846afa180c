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

    // One rasterizer draws every picture with the same brush and font: what a marked line set (a colour, a slant, a
    // thicker stroke, another size) must not show in the next plain picture.
    [Fact]
    public void A_picture_drawn_after_a_marked_one_is_the_picture_a_fresh_rasterizer_draws()
    {
        using var fonts = new FontSet();
        var used = new TextRasterizer(fonts);
        var marked = used.Lay("Gold rush", 40, false, TextFit.Unbounded);
        using (used.Draw(marked, false, TextAlign.Left, SKColors.White, [new TextSpan(0, 4, 0xff0000ffu, true, true, false, Italic: true)])) { }
        var plain = used.Lay("12M 40S", 24, true, TextFit.Unbounded);
        using var again = used.Draw(plain, true, TextAlign.Left, SKColors.White);
        using var fresh = new TextRasterizer(fonts).Draw(plain, true, TextAlign.Left, SKColors.White);
        Assert.True(Inked(fresh, 0, fresh.Width) > 50);
        Assert.Equal((fresh.Width, fresh.Height), (again.Width, again.Height));
        Assert.Equal(fresh.Bytes, again.Bytes);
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Readying_a_mixed_text_picks_the_faces_the_system_would_for_each_character(bool bold)
    {
        // Han first, so the faces found for it are probed for what follows; the mathematical letter is one those
        // faces lack, which must still go to the system rather than to the first face found.
        const string text = "地下城金幣讀取中 かなカナ 한글 ★←…№ 𝐀 金币";
        using var fonts = new FontSet();
        fonts.Prepare(text, bold);
        var primary = bold ? fonts.Bold : fonts.Regular;
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        foreach (var rune in text.EnumerateRunes())
        {
            var face = fonts.For(rune.Value, bold);
            if (ReferenceEquals(face, primary)) continue;
            // Not disposed: the system hands back the very face the set keeps.
            var searched = SKFontManager.Default.MatchCharacter(primary.FamilyName, style, ["zh-Hans", "ja", "ko"], rune.Value);
            Assert.Equal((searched?.FamilyName, searched?.FontStyle.Weight), (face.FamilyName, face.FontStyle.Weight));
        }
    }

    // The interface lays a line out at its own size, a bold run in the bold face, and draws it at the screen's: the
    // drawn words must end where the layout measured them, scaled, or a line measured to fit its box runs into the
    // box's edge (or stops short of it).
    [Theory]
    [InlineData("Donated six imps. You are welcome.", 20, 1.125f, false, 0, 0)]
    [InlineData("Donated six imps. You are welcome.", 12, 1.125f, false, 0, 0)]
    [InlineData("Raid the lower vault at dawn", 18, 1.5f, true, 0, 0)]
    [InlineData("Mailbox 信箱 and trophies", 16, 2f, false, 0, 0)]
    [InlineData("Donated six imps. You are welcome.", 20, 1.125f, false, 8, 8)]
    [InlineData("Gold 金币 for the guild", 16, 1.25f, false, 0, 7)]
    public void A_line_drawn_at_the_screen_size_ends_where_its_measure_at_the_label_size_says(string text, float size, float scale, bool bold, int boldStart, int boldLength)
    {
        using var fonts = new FontSet();
        var spans = boldLength == 0 ? new List<TextSpan>() :
        [
            new(0, boldStart, null, false, false, false),
            new(boldStart, boldLength, null, false, true, false),
            new(boldStart + boldLength, text.Length + 1 - boldStart - boldLength, null, false, false, false),
        ];
        // Measured as the interface measures a marked line: run by run, each in its own face.
        var measurer = new SkiaTextMeasurer(fonts);
        var measured = spans.Count == 0 ? measurer.MeasureWidth(text, size, bold)
            : spans.Sum(s => measurer.MeasureWidth(text.AsSpan(s.Start, Math.Min(s.Length, text.Length - s.Start)), size, bold || s.Bold));
        var rasterizer = new TextRasterizer(fonts);
        var drawn = BarCentre(rasterizer, text + "|", size * scale, bold, spans) - BarCentre(rasterizer, "|", size * scale, bold, []);
        Assert.InRange(drawn, measured * scale - 0.5f, measured * scale + 0.5f);
    }

    // A bar after the words marks where their advance ends; its ink centre, weighed by coverage, finds it to a
    // fraction of a pixel. The picture is as wide as the line's runs measure, as a label's line picture is.
    static float BarCentre(TextRasterizer rasterizer, string text, float size, bool bold, IReadOnlyList<TextSpan> spans)
    {
        var width = rasterizer.Fonts.Measure(text, size, bold, spans);
        var block = new TextBlock(text, [new TextLine(0, text.Length, width)], size, rasterizer.Fonts.LineHeight(size));
        using var bitmap = rasterizer.Draw(block, bold, TextAlign.Left, SKColors.White, spans, boldFace: true);
        var ink = new float[bitmap.Width];
        for (var x = 0; x < bitmap.Width; x++)
            for (var y = 0; y < bitmap.Height; y++)
                ink[x] += bitmap.GetPixel(x, y).Alpha;
        var right = Array.FindLastIndex(ink, v => v > 0);
        var left = right;
        while (left > 0 && ink[left - 1] > 0) left--;
        float mass = 0, moment = 0;
        for (var x = left; x <= right; x++)
        {
            mass += ink[x];
            moment += ink[x] * x;
        }
        return moment / mass;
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
