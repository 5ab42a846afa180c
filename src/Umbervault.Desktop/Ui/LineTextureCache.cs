/*
 * Turns a line of label text and its styled spans into a key, and that key into an uploaded
 * texture. KeyOf flattens the spans into a string so that keys compare by value; Create sees only
 * the key and has Spans parse that string back before rasterizing, so the two must agree on its
 * format.
 */
using System.Globalization;
using System.Text;
using Raylib_cs;
using SkiaSharp;
using Umbervault.Desktop.Graphics;
using Umbervault.Desktop.Text;
using Umbervault.Engine.Widgets;
using EngineColor = Umbervault.Engine.Rendering.Color;
using EngineSpan = Umbervault.Engine.Widgets.TextSpan;
using TextSpan = Umbervault.Desktop.Text.TextSpan;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// Single lines of label text, already broken by the engine's layout, drawn by Skia at the size they land on the
/// screen. Plain lines are drawn white so one picture serves every tint; a line with coloured runs bakes its colours.
/// </summary>
public sealed class LineTextureCache(TextRasterizer rasterizer) : TextureCache<LineKey, TextTexture>
{
    const uint White = 0xffffffff;
    /// <summary>
    /// Reused by KeyOf and cleared at the start of each call, so calls must not overlap.
    /// </summary>
    readonly StringBuilder styles = new();

    public TextRasterizer Rasterizer => rasterizer;

    /// <summary>The key of a line; <paramref name="baked"/> says whether its colours are in the picture.</summary>
    public LineKey KeyOf(string text, float pixelSize, bool bold, IReadOnlyList<EngineSpan> spans, int first, int count,
        EngineColor color, out bool baked)
    {
        styles.Clear();
        baked = false;
        for (var i = first; i < first + count; i++)
        {
            var span = spans[i];
            // A span with neither style nor colour is left out, so the line shares its key with
            // the plain one.
            if (span.Style == TextStyle.None && span.Color is null) continue;
            baked |= span.Color is not null;
            // Offsets count from the start of the line's text, which Create lays out alone. Start
            // 4, length 3, style value 1 and no colour gives "4,3,1,-;".
            styles.Append(span.Start.ToString(CultureInfo.InvariantCulture)).Append(',')
                .Append(span.Length.ToString(CultureInfo.InvariantCulture)).Append(',')
                .Append(((int)span.Style).ToString(CultureInfo.InvariantCulture)).Append(',')
                .Append(span.Color is { } c ? Rgba(c).ToString("x8", CultureInfo.InvariantCulture) : "-").Append(';');
        }
        // With a run's own colour in the picture, the unmarked words must carry the label's colour
        // too. Alpha is forced to 1, so labels differing only in opacity share a picture.
        var baseColor = baked ? Rgba(color with { A = 1 }) : White;
        return new LineKey(text, (int)MathF.Round(pixelSize * 10), bold, styles.ToString(), baseColor);
    }

    protected override TextTexture Create(LineKey key)
    {
        // The size is read back from the key: 17.26 is stored as 173 and drawn at 17.3, whichever
        // caller came first.
        var size = key.SizeTenths / 10f;
        var block = rasterizer.Lay(key.Text, size, key.Bold, TextFit.Unbounded);
        var color = new SKColor((byte)(key.BaseColor >> 24), (byte)(key.BaseColor >> 16), (byte)(key.BaseColor >> 8), (byte)key.BaseColor);
        using var bitmap = rasterizer.Draw(block, key.Bold, TextAlign.Left, color, Spans(key.Styles));
        return new TextTexture(SkiaTexture.Upload(bitmap), block.Width, block.Height, block.FontSize);
    }

    static List<TextSpan>? Spans(string styles)
    {
        if (styles.Length == 0) return null;
        var spans = new List<TextSpan>();
        foreach (var part in styles.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var f = part.Split(',');
            var style = (TextStyle)int.Parse(f[2], CultureInfo.InvariantCulture);
            uint? colour = f[3] == "-" ? null : uint.Parse(f[3], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            spans.Add(new TextSpan(int.Parse(f[0], CultureInfo.InvariantCulture), int.Parse(f[1], CultureInfo.InvariantCulture), colour,
                style.HasFlag(TextStyle.Underline), style.HasFlag(TextStyle.Bold), style.HasFlag(TextStyle.Strikethrough)));
        }
        return spans;
    }

    /// <summary>
    /// Red goes in the top byte and alpha in the lowest, as Create unpacks them: opaque red is
    /// ff0000ff.
    /// </summary>
    static uint Rgba(EngineColor c)
    {
        static uint B(float v) => (uint)MathF.Round(Math.Clamp(v, 0, 1) * 255);
        return B(c.R) << 24 | B(c.G) << 16 | B(c.B) << 8 | B(c.A);
    }

    protected override void Release(TextTexture value) => Raylib.UnloadTexture(value.Texture);
}
