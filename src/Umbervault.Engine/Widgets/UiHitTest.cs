using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Finds the object under a screen point through the widget colliders: cameras of higher depth first; within a
/// camera the hit in the panel drawn last (higher depth, then later), then the widget of higher depth, then the
/// nearest. A point outside a clipping panel's region hits nothing of that panel.
/// </summary>
internal static class UiHitTest
{
    static readonly List<UiCamera> cameras = [];
    static readonly Comparison<UiCamera> topFirst = (a, b) => (b.Camera?.Depth ?? 0).CompareTo(a.Camera?.Depth ?? 0);

    public static bool Raycast(Vector2 screen, out UiHit hit)
    {
        hit = default;
        cameras.Clear();
        cameras.AddRange(WidgetSystem.EventCameras);
        cameras.Sort(topFirst);
        try
        {
            foreach (var ui in cameras)
                if (ui.IsActiveAndEnabled && RaycastCamera(ui, screen, out hit)) return true;
            return false;
        }
        finally { cameras.Clear(); }
    }

    static bool RaycastCamera(UiCamera ui, Vector2 screen, out UiHit hit)
    {
        hit = default;
        var cam = ui.Camera;
        if (cam is null || !cam.IsActiveAndEnabled || !cam.PixelRect.Contains(screen)) return false;
        var ray = cam.ScreenPointToRay(screen);
        bool found = false;
        (int PanelDepth, int PanelOrder, int Depth, int Order, float Distance) best = default;
        foreach (var collider in WidgetSystem.Colliders)
        {
            if (!collider.IsActiveAndEnabled) continue;
            int layer = collider.SceneObject.Layer;
            if (!ui.TakesEventsOn(layer)) continue;
            var panel = Panel.Find(collider.Transform);
            if (panel is not null && !panel.IsActiveAndEnabled) continue;
            var drawCamera = panel?.DrawCamera ?? WidgetSystem.CameraFor(collider.Transform, layer);
            if (drawCamera != cam) continue;
            if (!collider.Raycast(ray, out var point, out float distance)) continue;
            if (panel is not null && !panel.IsVisible(point)) continue;
            var (depth, order) = RaycastDepth(collider.SceneObject);
            var key = (panel?.Depth ?? int.MinValue, panel?.order ?? 0, depth, order, distance);
            if (found && !Above(key, best)) continue;
            found = true;
            best = key;
            hit = new UiHit(collider.SceneObject, cam, point);
        }
        return found;
    }

    static bool Above((int, int, int, int, float) a, (int, int, int, int, float) b)
    {
        if (a.Item1 != b.Item1) return a.Item1 > b.Item1;
        if (a.Item2 != b.Item2) return a.Item2 > b.Item2;
        if (a.Item3 != b.Item3) return a.Item3 > b.Item3;
        if (a.Item4 != b.Item4) return a.Item4 > b.Item4;
        return a.Item5 < b.Item5;
    }

    /// <summary>The widget on the object, else the lowest of the enabled widgets under it.</summary>
    static (int Depth, int Order) RaycastDepth(SceneObject obj)
    {
        if (obj.GetComponent<Widget>() is { Enabled: true } own) return (own.Depth, own.order);
        (int, int) result = (int.MinValue, 0);
        bool any = false;
        foreach (var w in obj.GetComponentsInChildren<Widget>())
        {
            if (!w.Enabled) continue;
            if (!any || w.Depth < result.Item1) result = (w.Depth, w.order);
            any = true;
        }
        return result;
    }
}
