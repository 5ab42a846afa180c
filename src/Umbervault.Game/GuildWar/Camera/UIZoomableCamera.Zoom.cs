using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.GuildWar.Camera;

// Zooming by pinch and wheel about a fixed point, the spring back into the soft limits, and the bounds.
public sealed partial class UIZoomableCamera
{
    public float GetCameraSize() => zoomCamera?.OrthographicSize ?? 1f;

    /// <summary>Sets the size; it may now lie outside the soft limits, which the spring-back looks at after release.</summary>
    public void SetCameraSize(float size)
    {
        if (zoomCamera is not null) zoomCamera.OrthographicSize = size;
        checkZoomBoundary = true;
    }

    public void SetCameraRect(Rect rect)
    {
        if (zoomCamera is not null) zoomCamera.Viewport = rect;
    }

    /// <summary>
    /// Shows the whole height of the picture and sets the zoom limits from it: the soft limits from the whole
    /// picture down to less than half of it, the hard ones a little beyond.
    /// </summary>
    public void FitBounds()
    {
        UpdateBounds();
        float whole = bounds.Size.Y / 2;
        if (whole <= 0 || thisTransform is null) return;
        (maxSize, minSize, maxSizeBound, minSizeLimit) = (whole, whole * 0.45f, whole * 1.1f, whole * 0.35f);
        thisTransform.Position = new Vector3(bounds.Center.X, bounds.Center.Y, thisTransform.Position.Z);
        if (zoomCamera is not null) zoomCamera.OrthographicSize = whole;
        checkZoomBoundary = false;
    }

    public void UpdateBounds()
    {
        if (rootForBounds is not null) bounds = WidgetMath.CalculateAbsoluteWidgetBounds(rootForBounds);
    }

    /// <summary>Zooms to the size (within the hard limits) keeping the world point under the screen anchor where it is.</summary>
    public void DoZoom(Vector2 anchor, float size)
    {
        UpdateBounds();
        size = Math.Clamp(size, minSizeLimit, maxSizeBound);
        if (zoomCamera is null || thisTransform is null) return;
        var before = zoomCamera.ScreenToWorldPoint(new Vector3(anchor, 0));
        SetCameraSize(size);
        var after = zoomCamera.ScreenToWorldPoint(new Vector3(anchor, 0));
        var shift = before - after;
        thisTransform.Position += new Vector3(shift.X, shift.Y, 0);
        ConstrainToBounds();
    }

    /// <summary>Pushes the view back over the picture; true when it had to move.</summary>
    public bool ConstrainToBounds()
    {
        if (thisTransform is null || rootForBounds is null) return false;
        var offset = CalculateConstrainOffset();
        if (offset.LengthSquared() <= 0) return false;
        thisTransform.Position -= offset;
        return true;
    }

    public Vector3 CalculateConstrainOffset()
    {
        if (rootForBounds is null || rootForBounds.ChildCount == 0 || zoomCamera is null) return Vector3.Zero;
        var viewport = zoomCamera.Viewport;
        var min = zoomCamera.ScreenToWorldPoint(new Vector3(viewport.X * Screen.Width, viewport.Y * Screen.Height, 0));
        var max = zoomCamera.ScreenToWorldPoint(new Vector3(viewport.XMax * Screen.Width, viewport.YMax * Screen.Height, 0));
        var push = WidgetMath.ConstrainRect(new Vector2(bounds.Min.X, bounds.Min.Y), new Vector2(bounds.Max.X, bounds.Max.Y), new Vector2(min.X, min.Y), new Vector2(max.X, max.Y));
        // The content's push is the view's pull the other way.
        return new Vector3(push.X, push.Y, 0);
    }

    void Zoom()
    {
        if (!isPressed || inScreenTouchs.Count != 2)
        {
            touchZoomData.touchdragMovement = VECTOR2_ZERO;
            isZooming = false;
            if (!isPressed && checkZoomBoundary) SpringBack();
            return;
        }
        var data = touchZoomData;
        Vector2 p0 = inScreenTouchs[0].Position, p1 = inScreenTouchs[1].Position;
        Vector2 d0 = p0 - data.lastTouch0Position, d1 = p1 - data.lastTouch1Position;
        var average = (d0 + d1) * 0.5f;
        if (!isZooming)
        {
            isZooming = true;
            (data.touch0Position, data.touch1Position) = (p0, p1);
            data.maganitude = (p0 - p1).Length();
            data.size = GetCameraSize();
            d0 = d1 = average = VECTOR2_ZERO;
        }
        if (d0.LengthSquared() > 2 && d1.LengthSquared() > 2 && Vector2.Dot(Vector2.Normalize(d0), Vector2.Normalize(d1)) > 0.1f)
        {
            data.touchdragMovement += average;
            data.touch0Position += d0;
            data.touch1Position += d1;
        }
        Vector2 e0 = p0 - data.touch0Position, e1 = p1 - data.touch1Position;
        (data.lastTouch0Position, data.lastTouch1Position) = (p0, p1);
        float s0 = e0.LengthSquared(), s1 = e1.LengthSquared();
        if (s0 + s1 < 1) return;
        // The finger that moved less weighs more, so a pinch about one still finger zooms about that finger.
        var anchor = (p0 * s1 + p1 * s0) / (s0 + s1);
        float spread = (p0 - p1).Length();
        if (spread > 0) DoZoom(anchor, data.maganitude / spread * data.size);
    }

    void SpringBack()
    {
        float size = GetCameraSize(), step = bounceSpeed * Time.UnscaledDeltaTime;
        if (size > maxSize)
        {
            // Zoomed out past the whole picture about the pointer, the view stands off its middle: it glides back to
            // the middle as it closes in, so the whole map ends whole, with no plate cut off at one side.
            float share = Math.Min(1f, step / (size - maxSize));
            SetCameraSize(size - Math.Min(step, size - maxSize));
            if (thisTransform is not null)
            {
                var at = thisTransform.Position;
                var middle = new Vector3(bounds.Center.X, bounds.Center.Y, at.Z);
                thisTransform.Position = at + (middle - at) * share;
            }
        }
        else if (size < minSize) SetCameraSize(size + Math.Min(step, minSize - size));
        else
        {
            checkZoomBoundary = false;
            return;
        }
        ConstrainToBounds();
    }
}
