using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Put on a camera inside a panel: the camera draws into the panel's region on screen, so a 3D view (a model
/// viewer, a zoomable map) sits in a window like any widget.
/// </summary>
public sealed class PanelViewport : Component
{
    protected internal override void OnLateUpdate()
    {
        if (GetComponent<Camera>() is not { } camera || Widgets.Panel.Find(Transform.Parent) is not { } panel) return;
        if (panel.DrawCamera is not { } ui || ui == camera) return;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        Span<Vector3> corners = stackalloc Vector3[4];
        panel.GetWorldCorners(corners);
        foreach (var corner in corners)
        {
            var s = ui.WorldToScreenPoint(corner);
            x0 = MathF.Min(x0, s.X); x1 = MathF.Max(x1, s.X);
            y0 = MathF.Min(y0, s.Y); y1 = MathF.Max(y1, s.Y);
        }
        var size = camera.TargetSize;
        var r = Rect.MinMax(x0, y0, x1, y1).Intersect(new Rect(0, 0, size.X, size.Y));
        camera.Viewport = new Rect(r.X / size.X, r.Y / size.Y, r.Width / size.X, r.Height / size.Y);
    }
}
