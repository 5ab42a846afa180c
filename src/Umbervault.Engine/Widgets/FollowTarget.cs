using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Keeps an interface object over a scene object as the scene camera sees it (markers, bars over units). While the
/// target is off screen or behind the camera, the object's children are hidden when <see cref="HideWhenOffScreen"/>.
/// </summary>
public sealed class FollowTarget : Component
{
    [NonSerialized] bool? shown;

    public Transform? Target { get; set; }

    /// <summary>The camera that sees the target; the one that draws its layer when unset.</summary>
    public Camera? GameCamera { get; set; }

    /// <summary>The camera that draws this object; its interface camera when unset.</summary>
    public Camera? UiCamera { get; set; }

    public bool HideWhenOffScreen { get; set; } = true;

    /// <summary>Whether the target was in view at the last update.</summary>
    public bool IsTargetVisible { get; private set; }

    protected internal override void OnLateUpdate()
    {
        if (Target is not { } target || target.IsDestroyed) return;
        var game = GameCamera ?? Widgets.UiCamera.FindCameraForLayer(target.SceneObject.Layer);
        var ui = UiCamera ?? WidgetSystem.CameraFor(Transform, SceneObject.Layer);
        if (game is null || ui is null) return;
        var screen = game.WorldToScreenPoint(target.Position);
        var view = game.PixelRect;
        IsTargetVisible = (game.Orthographic || screen.Z > 0) && view.Contains(new Vector2(screen.X, screen.Y));
        if (IsTargetVisible)
        {
            float depth = ui.WorldToScreenPoint(Transform.Position).Z;
            Transform.Position = ui.ScreenToWorldPoint(screen with { Z = depth });
        }
        if (!HideWhenOffScreen || shown == IsTargetVisible) return;
        shown = IsTargetVisible;
        foreach (var child in Transform.Children.ToArray()) child.SceneObject.SetActive(IsTargetVisible);
    }
}
