using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// The touch area of an interface object: a box in the object's own pixels. Pointer events go to the topmost object
/// whose collider is under the pointer; disabling the collider stops them. With <see cref="FitWidget"/> on, the box
/// follows the widget on the same object.
/// </summary>
public sealed class WidgetCollider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = new(100, 100, 0);
    public bool FitWidget { get; set; } = true;

    /// <summary>The box in the object's own space, after fitting to its widget.</summary>
    public Rect LocalRect
    {
        get
        {
            if (FitWidget && GetComponent<Widget>() is { } w) return w.LocalRect;
            return new Rect(Center.X - Size.X / 2, Center.Y - Size.Y / 2, Size.X, Size.Y);
        }
    }

    /// <summary>Where the ray meets the box's plane, when inside the box. Mirrored and rotated objects work alike.</summary>
    public bool Raycast(Ray ray, out Vector3 worldPoint, out float distance)
    {
        worldPoint = default;
        distance = 0;
        var toWorld = Transform.LocalToWorld;
        if (!Matrix4x4.Invert(toWorld, out var toLocal)) return false;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        if (MathF.Abs(direction.Z) < 1e-9f) return false;
        float planeZ = FitWidget && GetComponent<Widget>() is not null ? 0 : Center.Z;
        float t = (planeZ - origin.Z) / direction.Z;
        var hit = origin + direction * t;
        var r = LocalRect;
        if (hit.X < r.X || hit.X > r.XMax || hit.Y < r.Y || hit.Y > r.YMax) return false;
        worldPoint = Vector3.Transform(hit, toWorld);
        distance = Vector3.Dot(worldPoint - ray.Origin, ray.Direction);
        return true;
    }

    /// <summary>Sizes the box over every widget under the object (fitting the touch area to a row or a bar).</summary>
    public void FitToContent()
    {
        var b = WidgetMath.CalculateRelativeWidgetBounds(Transform, Transform);
        FitWidget = false;
        Center = b.Center with { Z = 0 };
        Size = b.Size with { Z = 0 };
    }

    protected internal override void OnEnable() => WidgetSystem.Register(this);

    protected internal override void OnDisable() => WidgetSystem.Unregister(this);
}
