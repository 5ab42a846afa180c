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

    /// <summary>The seconds a bubble takes to fade out whole once it stands over a plate.</summary>
    public const float FadeTime = 1 / FadeSpeed;

    /// <summary>
    /// The invisible widget over everything the bubble shows, faded as a whole (the bubble's own picture takes its
    /// button's tint every frame); what it holds is what is compared with the plates on the screen.
    /// </summary>
    public Widget? Fade { get; set; }

    /// <summary>
    /// Whether the bubble stands over a plate this frame and so is fading out, or stays out: a bubble that has just
    /// walked onto a plate is still drawn, ever fainter, for the sixth of a second its fade takes.
    /// </summary>
    public bool GivingWay { get; private set; }

    /// <summary>
    /// The unscaled time at which the bubble began to fade out for the plate it stands over: however faint it was then,
    /// it is gone <see cref="FadeTime"/> later.
    /// </summary>
    public float GivingWaySince { get; private set; }

    protected override void OnLateUpdate()
    {
        if (Fade is not { } fade || Camera.Main is not { } camera) return;
        bool behind = Behind(fade, camera);
        // This frame's step of the fade covers the time since the last frame.
        if (behind && !GivingWay) GivingWaySince = Time.UnscaledSeconds - Time.UnscaledDeltaTime;
        GivingWay = behind;
        float target = GivingWay ? 0 : 1;
        if (fade.Alpha != target) fade.Alpha = GameMath.MoveTowards(fade.Alpha, target, FadeSpeed * Time.UnscaledDeltaTime);
    }

    static bool Behind(Widget fade, Camera camera)
    {
        if (Drawn(fade, camera) is not { } mine) return false;
        foreach (var back in PlateBack.Shown)
            if (back.IsActiveAndEnabled && back.FinalAlpha > 0 && mine.Overlaps(OnScreen(back, camera))) return true;
        return false;
    }

    /// <summary>
    /// Where on the screen the bubble's drawn pieces lie, as a player sees them: its picture, its face and, once its
    /// challenger is dead, the reward that rises from it; not the invisible widget that fades them, nor a piece shrunk
    /// to nothing. Measured whatever the fade, so that a faded bubble knows when it has walked clear.
    /// </summary>
    static Rect? Drawn(Widget fade, Camera camera)
    {
        Rect? all = null;
        foreach (var piece in fade.SceneObject.GetComponentsInChildren<Widget>())
        {
            if (piece is Kit.Layout.Box || !piece.IsActiveAndEnabled || piece.Color.A <= 0 || piece is Label { ShownText.Length: 0 }) continue;
            var seen = OnScreen(piece, camera);
            if (seen.Width <= 0 || seen.Height <= 0) continue;
            all = all is { } so ? Rect.MinMax(MathF.Min(so.X, seen.X), MathF.Min(so.Y, seen.Y), MathF.Max(so.XMax, seen.XMax), MathF.Max(so.YMax, seen.YMax)) : seen;
        }
        return all;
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
