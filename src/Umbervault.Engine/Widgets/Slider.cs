/*
 * Turns a press or drag into the bar's value by casting the pointer's ray onto the track, the
 * background or else the foreground. Snapping, redrawing and change handlers are left to the
 * inherited Value setter, so a drag within one step raises nothing.
 */
using Umbervault.Engine.Maths;

namespace Umbervault.Engine.Widgets;

/// <summary>A progress bar the player sets by pressing or dragging along it (its object needs a collider).</summary>
public sealed class Slider : ProgressBar, IUiEventHandler
{
    public void OnUiPress(bool pressed)
    {
        if (pressed) SetFromPointer();
    }

    public void OnUiDrag(Vector2 delta) => SetFromPointer();

    void SetFromPointer()
    {
        if (!Enabled || (Background ?? Foreground) is not { } track || track.Panel?.DrawCamera is not { } cam) return;
        var ray = cam.ScreenPointToRay(UiInput.CurrentTouch.Position);
        if (!Matrix4x4.Invert(track.Transform.LocalToWorld, out var toLocal)) return;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        if (MathF.Abs(direction.Z) < 1e-9f) return;
        // The track lies at local z 0, so this is where the ray meets it.
        var p = origin + direction * (-origin.Z / direction.Z);
        var r = track.LocalRect;
        float v = IsHorizontal ? GameMath.InverseLerp(r.X, r.XMax, p.X) : GameMath.InverseLerp(r.Y, r.YMax, p.Y);
        // Mirrors ShowValue: a pointer 0.25 along gives 0.75, which places the thumb back at 0.25.
        if (FillDirection is ProgressFill.RightToLeft or ProgressFill.TopToBottom) v = 1 - v;
        Value = v;
    }
}
