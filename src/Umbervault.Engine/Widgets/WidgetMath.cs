using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>Bounds of widget trees, rectangle constraints and the springs and dampening that lists and cameras use.</summary>
public static class WidgetMath
{
    /// <summary>Momentum is kept in pixels per sixtieth of a second; this many of them make a second.</summary>
    public const float MomentumTicksPerSecond = 60f;

    /// <summary>
    /// The box around the enabled widgets under <paramref name="content"/> in the space of
    /// <paramref name="relativeTo"/>; inactive ones count when asked. Without widgets, a point at the content.
    /// </summary>
    public static Bounds CalculateRelativeWidgetBounds(Transform relativeTo, Transform content, bool considerInactive = false)
    {
        var toLocal = relativeTo.WorldToLocal;
        bool any = false;
        Vector3 min = default, max = default;
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var w in content.SceneObject.GetComponentsInChildren<Widget>(considerInactive))
        {
            if (!w.Enabled || (!considerInactive && !w.SceneObject.ActiveInHierarchy)) continue;
            w.GetWorldCorners(corners);
            foreach (var corner in corners)
            {
                var p = Vector3.Transform(corner, toLocal);
                if (!any) { min = max = p; any = true; }
                else { min = Vector3.Min(min, p); max = Vector3.Max(max, p); }
            }
        }
        if (!any) return new Bounds(Vector3.Transform(content.Position, toLocal), Vector3.Zero);
        return Bounds.FromMinMax(min, max);
    }

    /// <summary>The box around the widgets under <paramref name="content"/> in world space.</summary>
    public static Bounds CalculateAbsoluteWidgetBounds(Transform content)
    {
        bool any = false;
        Vector3 min = default, max = default;
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var w in content.SceneObject.GetComponentsInChildren<Widget>())
        {
            if (!w.Enabled) continue;
            w.GetWorldCorners(corners);
            foreach (var p in corners)
            {
                if (!any) { min = max = p; any = true; }
                else { min = Vector3.Min(min, p); max = Vector3.Max(max, p); }
            }
        }
        return any ? Bounds.FromMinMax(min, max) : new Bounds(content.Position, Vector3.Zero);
    }

    /// <summary>
    /// How far to move content spanning min..max so it stays inside the area: content smaller than the area is kept
    /// within it; larger content is kept covering it, with no gap at either side.
    /// </summary>
    public static Vector2 ConstrainRect(Vector2 min, Vector2 max, Vector2 areaMin, Vector2 areaMax) =>
        new(Constrain(min.X, max.X, areaMin.X, areaMax.X), Constrain(min.Y, max.Y, areaMin.Y, areaMax.Y));

    static float Constrain(float min, float max, float areaMin, float areaMax)
    {
        bool larger = max - min > areaMax - areaMin;
        if (larger)
        {
            if (min > areaMin) return areaMin - min;
            if (max < areaMax) return areaMax - max;
            return 0;
        }
        if (min < areaMin) return areaMin - min;
        if (max > areaMax) return areaMax - max;
        return 0;
    }

    /// <summary>Moves from toward to as a spring of the given strength would in the time step.</summary>
    public static float SpringLerp(float strength, float deltaTime) => 1f - MathF.Exp(-strength * MathF.Min(deltaTime, 1f));

    public static Vector3 SpringLerp(Vector3 from, Vector3 to, float strength, float deltaTime) =>
        from + (to - from) * SpringLerp(strength, deltaTime);

    public static Vector2 SpringLerp(Vector2 from, Vector2 to, float strength, float deltaTime) =>
        from + (to - from) * SpringLerp(strength, deltaTime);

    public static float SpringLerp(float from, float to, float strength, float deltaTime) =>
        from + (to - from) * SpringLerp(strength, deltaTime);

    /// <summary>
    /// Coasts with the momentum (pixels per sixtieth of a second) for the time step, decaying it by the strength:
    /// returns this step's displacement. A momentum of m coasts about 60·m/strength pixels in all.
    /// </summary>
    public static Vector3 SpringDampen(ref Vector3 momentum, float strength, float deltaTime)
    {
        if (strength <= 0) return momentum * MomentumTicksPerSecond * deltaTime;
        float decay = MathF.Exp(-strength * MathF.Min(deltaTime, 1f));
        var displacement = momentum * (MomentumTicksPerSecond * (1f - decay) / strength);
        momentum *= decay;
        return displacement;
    }

    public static Vector2 SpringDampen(ref Vector2 momentum, float strength, float deltaTime)
    {
        var m = new Vector3(momentum, 0);
        var d = SpringDampen(ref m, strength, deltaTime);
        momentum = new Vector2(m.X, m.Y);
        return new Vector2(d.X, d.Y);
    }
}
