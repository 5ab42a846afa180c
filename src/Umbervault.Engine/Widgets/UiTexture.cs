using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Widgets;

/// <summary>A widget showing a render target: a portrait rendered from a model, a video frame, a camera's view.</summary>
public sealed class UiTexture : Widget
{
    public RenderTexture? Texture { get; set; }

    /// <summary>The part of the texture shown, as fractions, origin bottom-left.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        if (Texture is { } t) SetSize(t.Width, t.Height);
    }

    protected internal override void Fill(UiGeometry geometry, Color tint)
    {
        if (Texture is null) return;
        var full = LocalRect;
        var drawn = DrawingRect;
        var uv = UvRect;
        float fx = full.Width > 0 ? (drawn.X - full.X) / full.Width : 0, fy = full.Height > 0 ? (drawn.Y - full.Y) / full.Height : 0;
        float fw = full.Width > 0 ? drawn.Width / full.Width : 1, fh = full.Height > 0 ? drawn.Height / full.Height : 1;
        var part = new Rect(uv.X + uv.Width * fx, uv.Y + uv.Height * fy, uv.Width * fw, uv.Height * fh);
        geometry.AddRect(UiQuadSource.Texture, "", Texture, drawn, part, tint, false);
    }
}
