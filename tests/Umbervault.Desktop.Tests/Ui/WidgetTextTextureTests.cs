using Raylib_cs;
using SkiaSharp;
using Umbervault.Desktop.Text;
using Umbervault.Desktop.Ui;

namespace Umbervault.Desktop.Tests.Ui;

public class WidgetTextTextureTests
{
    // A label's line is drawn at its size on screen rounded to a tenth of a pixel and carried back to the label: the
    // words must end where the label measured them at its own size, or a long chat line or a pill's caption runs
    // into its padding (or stops short of it) by as much as a pixel.
    [Theory]
    [InlineData("Donated six imps to the lower vault. You are welcome, master.", 16, 1.1469f)]
    [InlineData("Donated six imps to the lower vault. You are welcome, master.", 20, 0.8123f)]
    [InlineData("信箱裏有三封信，公會戰明天開始，請準時集合", 18, 1.3472f)]
    public void A_line_drawn_at_a_rounded_size_ends_where_the_label_measured_it(string text, float fontSize, float screenScale)
    {
        using var fonts = new FontSet();
        var rasterizer = new TextRasterizer(fonts);
        // As the renderer asks for the picture and the cache draws it.
        var drawnAt = MathF.Round(fontSize * screenScale * 10) / 10;
        Assert.NotEqual(fontSize * screenScale, drawnAt);
        var drawnWidth = fonts.Measure(text, drawnAt, false);
        var block = new TextBlock(text, [new TextLine(0, text.Length, drawnWidth)], drawnAt, fonts.LineHeight(drawnAt));
        using var bitmap = rasterizer.Draw(block, false, TextAlign.Left, SKColors.White);
        var baseline = TextRasterizer.Padding + fonts.Ascent(drawnAt);
        var picture = new WidgetTextTexture(new Texture2D { Width = bitmap.Width, Height = bitmap.Height }, baseline, drawnAt);

        var origin = new Vector2(40, 300);
        var (left, top, right, bottom) = picture.PlacedAt(origin, fontSize);
        var back = fontSize / drawnAt;
        var wordsEnd = left + (TextRasterizer.Padding + drawnWidth) * back;
        // Advances scale with the size to within a fraction of a pixel over a long line; the rounding alone is more.
        var measured = fonts.Measure(text, fontSize, false);
        Assert.InRange(wordsEnd - origin.X, measured - 0.5f, measured + 0.5f);
        Assert.InRange(top - baseline * back, origin.Y - 0.01f, origin.Y + 0.01f);
        Assert.InRange(right - left, bitmap.Width * back - 0.01f, bitmap.Width * back + 0.01f);
        Assert.InRange(top - bottom, bitmap.Height * back - 0.01f, bitmap.Height * back + 0.01f);
    }
}
