using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// A unit's bubble fades out while it stands over a building's timer or work bubble on the screen and back in once it
/// has walked clear: a bubble's rim peeking out round a timer's back made the time hard to read, and one standing on a
/// room's work bubble cut off the end of its words. The building's plate stays where it is; the unit moves on.
/// </summary>
public sealed class GivesWayToPlates : Component
{
    // A fade of about a sixth of a second each way.
    const float FadeSpeed = 6f;

    /// <summary>The bubble's picture, whose place on the screen is compared with the plates'.</summary>
    public Widget? Bubble { get; set; }

    /// <summary>
    /// The invisible widget over everything the bubble shows, faded as a whole: the bubble's own picture takes its
    /// button's tint every frame.
    /// </summary>
    public Widget? Fade { get; set; }

    protected override void OnLateUpdate()
    {
        if (Bubble is not { } bubble || Fade is not { } fade || Camera.Main is not { } camera) return;
        float target = Behind(bubble, camera) ? 0 : 1;
        if (fade.Alpha != target) fade.Alpha = GameMath.MoveTowards(fade.Alpha, target, FadeSpeed * Time.UnscaledDeltaTime);
    }

    static bool Behind(Widget bubble, Camera camera)
    {
        var mine = OnScreen(bubble, camera);
        foreach (var back in PlateBack.Shown)
            if (back.IsActiveAndEnabled && back.FinalAlpha > 0 && mine.Overlaps(OnScreen(back, camera))) return true;
        return false;
    }

    public static Rect OnScreen(Widget widget, Camera camera)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        widget.GetWorldCorners(corners);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var corner in corners)
        {
            var p = camera.WorldToScreenPoint(corner);
            (x0, y0, x1, y1) = (MathF.Min(x0, p.X), MathF.Min(y0, p.Y), MathF.Max(x1, p.X), MathF.Max(y1, p.Y));
        }
        return Rect.MinMax(x0, y0, x1, y1);
    }
}
