/*
 * Maps linear progress to an eased value, one formula per curve, with unknown methods passing
 * through unchanged. The inward bounce is the outward one flipped in both time and value.
 */
namespace Umbervault.Engine.Widgets.Tweens;

/// <summary>Easing curves from 0 to 1.</summary>
public static class TweenEasing
{
    public static float Apply(TweenMethod method, float t) => method switch
    {
        TweenMethod.EaseIn => 1f - MathF.Cos(t * MathF.PI / 2f),
        TweenMethod.EaseOut => MathF.Sin(t * MathF.PI / 2f),
        TweenMethod.EaseInOut => 0.5f - MathF.Cos(t * MathF.PI) / 2f,
        TweenMethod.BounceIn => 1f - Bounce(1f - t),
        TweenMethod.BounceOut => Bounce(t),
        _ => t,
    };

    // The usual four-arc bounce settling at 1.
    static float Bounce(float t)
    {
        const float k = 7.5625f;
        if (t < 1f / 2.75f) return k * t * t;
        // Shifting t to the arc's centre makes the parabola dip there: t = 0.5 becomes about
        // -0.045, giving 0.0156 + 0.75 = 0.7656.
        if (t < 2f / 2.75f) { t -= 1.5f / 2.75f; return k * t * t + 0.75f; }
        if (t < 2.5f / 2.75f) { t -= 2.25f / 2.75f; return k * t * t + 0.9375f; }
        t -= 2.625f / 2.75f;
        return k * t * t + 0.984375f;
    }
}
