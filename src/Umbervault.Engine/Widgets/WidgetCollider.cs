using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// The touch area of an interface object: a box in the object's own pixels. Pointer events go to the topmost object
/// whose collider is under the pointer; disabling the collider stops them. With <see cref="FitWidget"/> on, the box
/// follows the widget on the same object. A physics box collider on an interface layer works as well.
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

    /// <summary>The z of the box's face in the object's space.</summary>
    public float PlaneZ => FitWidget && GetComponent<Widget>() is not null ? 0 : Center.Z;

    /// <summary>Where the ray meets the box's face, when inside it. Mirrored and rotated objects work alike.</summary>
    public bool Raycast(Ray ray, out Vector3 worldPoint, out float distance) =>
        UiHitTest.HitRect(Transform, LocalRect, PlaneZ, ray, out worldPoint, out distance);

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
