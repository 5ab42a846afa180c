using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Widgets;

/// <summary>A flat rectangle of its colour: dimmers, masks, carets and dividers need no picture.</summary>
public sealed class ColorRect : Widget
{
    protected internal override void Fill(UiGeometry geometry, Color tint) =>
        geometry.AddRect(UiQuadSource.Solid, "", null, DrawingRect, new(0, 0, 1, 1), tint, false);
}
