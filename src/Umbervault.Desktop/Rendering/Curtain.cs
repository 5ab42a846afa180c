using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// The last interface quad of a frame that paints every pixel of the screen opaque, such as a loading screen's cover
/// or its picture: whatever the screen shows beneath it is overwritten pixel for pixel, so the cameras and passes
/// drawn before it need not be drawn at all. With the software renderer the login's own screen under the loading
/// page, and the home dungeon under its cover, would otherwise each cost a frame's worth of filling.
/// </summary>
/// <param name="Camera">The index among the cameras of the camera whose pass holds it, or the camera count for the camera-less passes.</param>
/// <param name="Pass">The index of its pass in the draw list.</param>
/// <param name="Command">The index of its command in the draw list.</param>
public readonly record struct Curtain(int Camera, int Pass, int Command)
{
    /// <summary>
    /// The last curtain in the order the screen is drawn (each screen camera's world, then its passes; then the
    /// camera-less passes), or none. None as well when a screen camera after it keeps the depth of the cameras before
    /// (clears nothing), since what those would have drawn still counts for its depth test.
    /// </summary>
    /// <param name="opaqueSprite">Whether a sprite quad's picture is opaque in every pixel; none counts a sprite as see-through.</param>
    public static Curtain? Find(IReadOnlyList<Camera> cameras, UiDrawList list, int width, int height, Func<UiQuad, bool>? opaqueSprite = null)
    {
        Curtain? found = null;
        for (var c = 0; c <= cameras.Count; c++)
        {
            var camera = c < cameras.Count ? cameras[c] : null;
            if (camera is not null)
            {
                if (camera.TargetTexture is not null) continue;
                if (found is not null && camera.Clear == CameraClear.Nothing && camera.CullingMask != 0) return null;
            }
            var passes = list.Passes;
            for (var p = 0; p < passes.Count; p++)
            {
                if (passes[p].Camera != camera) continue;
                for (var i = passes[p].FirstCommand; i < passes[p].FirstCommand + passes[p].CommandCount; i++)
                    if (list.Commands[i] is { Kind: UiDrawKind.Quad } command && Covers(list.Quads[command.Index], width, height, opaqueSprite))
                        found = new Curtain(c, p, i);
            }
        }
        return found;
    }

    /// <summary>
    /// Whether the quad, drawn premultiplied, leaves nothing of what was beneath: a solid colour, or a sprite whose
    /// picture <paramref name="opaqueSprite"/> finds opaque, at full opacity, whose corners and clip reach past every
    /// edge of the screen, its corners a rectangle's, drawn as the two triangles either side of the diagonal from its
    /// first corner to its third.
    /// </summary>
    public static bool Covers(in UiQuad quad, int width, int height, Func<UiQuad, bool>? opaqueSprite = null)
    {
        if (quad.Source is not (UiQuadSource.Solid or UiQuadSource.Sprite) || !(quad.Color.A >= 1)) return false;
        var clip = quad.Clip;
        if (clip.X > 0 || clip.Y > 0 || clip.XMax < width || clip.YMax < height) return false;
        float left = MathF.Min(quad.P0.X, quad.P2.X), right = MathF.Max(quad.P0.X, quad.P2.X);
        float bottom = MathF.Min(quad.P0.Y, quad.P2.Y), top = MathF.Max(quad.P0.Y, quad.P2.Y);
        if (left > 0 || bottom > 0 || right < width || top < height) return false;
        // The other two corners are the rectangle's other diagonal: one shares the first corner's x and the third's y.
        bool rectangle = IsOtherCorner(quad.P1, quad.P0, quad.P2) && IsOtherCorner(quad.P3, quad.P2, quad.P0)
            || IsOtherCorner(quad.P1, quad.P2, quad.P0) && IsOtherCorner(quad.P3, quad.P0, quad.P2);
        return rectangle && (quad.Source == UiQuadSource.Solid || opaqueSprite?.Invoke(quad) == true);
    }

    static bool IsOtherCorner(Vector2 corner, Vector2 xFrom, Vector2 yFrom) => corner.X == xFrom.X && corner.Y == yFrom.Y;
}
