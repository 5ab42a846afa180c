using Umbervault.Engine.Maths;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Finds the object under a screen point through the touch areas of interface objects (widget colliders, and box
/// colliders on the layers an event camera takes): cameras of higher depth first; within a camera the hit in the
/// panel drawn last (higher depth, then later), then the widget of higher depth, then the nearest. A point outside
/// a clipping panel's region hits nothing of that panel.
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

    /// <summary>Where the ray meets the plane z of an object's local rectangle, when inside it (mirrored objects too).</summary>
    public static bool HitRect(Transform t, Rect rect, float planeZ, Ray ray, out Vector3 worldPoint, out float distance)
    {
        worldPoint = default;
        distance = 0;
        var toWorld = t.LocalToWorld;
        if (!Matrix4x4.Invert(toWorld, out var toLocal)) return false;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        if (MathF.Abs(direction.Z) < 1e-9f) return false;
        var p = origin + direction * ((planeZ - origin.Z) / direction.Z);
        if (p.X < rect.X || p.X > rect.XMax || p.Y < rect.Y || p.Y > rect.YMax) return false;
        worldPoint = Vector3.Transform(p, toWorld);
        distance = Vector3.Dot(worldPoint - ray.Origin, ray.Direction);
        return true;
    }

    /// <summary>A box collider's face; one left at a size of a pixel or less on a widget takes the widget's rectangle.</summary>
    public static (Rect Rect, float Z) BoxFace(BoxCollider box)
    {
        var size = box.Size;
        if (MathF.Abs(size.X) <= 1 && MathF.Abs(size.Y) <= 1 && box.GetComponent<Widget>() is { } w) return (w.LocalRect, 0);
        var c = box.Center;
        return (new Rect(c.X - MathF.Abs(size.X) / 2, c.Y - MathF.Abs(size.Y) / 2, MathF.Abs(size.X), MathF.Abs(size.Y)), c.Z);
    }

    static bool RaycastCamera(UiCamera ui, Vector2 screen, out UiHit hit)
    {
        var search = new HitSearch();
        var cam = ui.Camera;
        hit = default;
        if (cam is null || !cam.IsActiveAndEnabled || !cam.PixelRect.Contains(screen)) return false;
        int mask = cam.CullingMask & ui.EventMask;
        var ray = cam.ScreenPointToRay(screen);
        foreach (var collider in WidgetSystem.Colliders)
            if ((mask & (1 << collider.SceneObject.Layer)) != 0 && collider.IsActiveAndEnabled)
                Consider(ref search, cam, ray, collider.Transform, collider.LocalRect, collider.PlaneZ);
        var colliders = PhysicsWorld.Colliders;
        for (int i = 0; i < colliders.Count; i++)
            if (colliders[i] is BoxCollider box && (mask & (1 << box.SceneObject.Layer)) != 0 && box.IsActiveAndEnabled)
            {
                var (rect, z) = BoxFace(box);
                Consider(ref search, cam, ray, box.Transform, rect, z);
            }
        if (search.Object is null) return false;
        hit = new UiHit(search.Object, cam, search.Point);
        return true;
    }

    static void Consider(ref HitSearch search, Camera cam, Ray ray, Transform t, Rect rect, float planeZ)
    {
        var panel = Panel.Find(t);
        if (panel is not null && !panel.IsActiveAndEnabled) return;
        var drawCamera = panel?.DrawCamera ?? WidgetSystem.CameraFor(t, t.SceneObject.Layer);
        if (drawCamera != cam) return;
        if (!HitRect(t, rect, planeZ, ray, out var point, out float distance)) return;
        if (panel is not null && !panel.IsVisible(point)) return;
        var (depth, order) = RaycastDepth(t.SceneObject);
        var key = (panel?.Depth ?? int.MinValue, panel?.order ?? 0, depth, order, distance);
        if (search.Object is not null && !Above(key, search.Key)) return;
        search = new HitSearch { Object = t.SceneObject, Point = point, Key = key };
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
