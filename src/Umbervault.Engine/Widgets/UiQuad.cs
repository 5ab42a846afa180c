using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// A textured quadrilateral in screen pixels (origin bottom-left). Corners run bottom-left, top-left, top-right,
/// bottom-right in the widget's own frame; a mirrored widget gives them in the other winding, so draw both faces.
/// Texture coordinates are fractions of the whole sprite or texture, (0, 0) at its bottom-left. Two equal corners
/// make a triangle (radial fills).
/// </summary>
public readonly record struct UiQuad
{
    public UiQuadSource Source { get; init; }
    public string Sprite { get; init; }
    public RenderTexture? Texture { get; init; }
    public Vector2 P0 { get; init; }
    public Vector2 P1 { get; init; }
    public Vector2 P2 { get; init; }
    public Vector2 P3 { get; init; }
    public Vector2 Uv0 { get; init; }
    public Vector2 Uv1 { get; init; }
    public Vector2 Uv2 { get; init; }
    public Vector2 Uv3 { get; init; }
    public Color Color { get; init; }

    /// <summary>Draw the sprite's grey twin (the disabled look).</summary>
    public bool Grey { get; init; }

    /// <summary>The clip rectangle in screen pixels; nothing outside it shows.</summary>
    public Rect Clip { get; init; }
}
