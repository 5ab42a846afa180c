using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// One line of label text. Positions are in the label's own pixels (y up); <see cref="ToScreen"/> takes them to
/// screen pixels (origin bottom-left), which carries the interface scale, any rotation and mirroring. The line
/// starts at <see cref="Origin"/> on its baseline, already aligned inside <see cref="Box"/> with the injected
/// measurer. Its styled runs are <see cref="SpanCount"/> entries of the draw list's spans from <see cref="SpanStart"/>.
/// </summary>
public readonly record struct UiTextRun
{
    public string Text { get; init; }
    public float FontSize { get; init; }

    /// <summary>The font size as it lands on the screen, for choosing a raster size.</summary>
    public float PixelFontSize { get; init; }

    public bool Bold { get; init; }
    public Color Color { get; init; }
    public LabelEffect Effect { get; init; }
    public Color EffectColor { get; init; }
    public Vector2 EffectDistance { get; init; }
    public Matrix3x2 ToScreen { get; init; }
    public Vector2 Origin { get; init; }
    public Rect Box { get; init; }
    public TextAlignment Alignment { get; init; }
    public Rect Clip { get; init; }
    public int SpanStart { get; init; }
    public int SpanCount { get; init; }
}
