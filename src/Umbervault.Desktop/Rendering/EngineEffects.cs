using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Rendering;

/// <summary>Lines, trails and particle systems of the scene, as strips and particles facing the camera.</summary>
public static class EngineEffects
{
    public static void AddLine(WorldFrame frame, LineRenderer line, Vector3 eye)
    {
        var count = line.PositionCount;
        if (count < 2) return;
        var tint = MaterialSurface.ColorOf(line.SharedMaterial);
        for (var i = 1; i < count; i++)
        {
            float t0 = (i - 1) / (float)(count - 1), t1 = i / (float)(count - 1);
            frame.AddRibbon(eye, line.WorldPosition(i - 1), line.WorldPosition(i),
                Lerp(line.StartWidth, line.EndWidth, t0), Lerp(line.StartWidth, line.EndWidth, t1),
                Color.Lerp(line.StartColor, line.EndColor, t0) * tint, Color.Lerp(line.StartColor, line.EndColor, t1) * tint);
        }
    }

    /// <summary>A trail's newest point takes its start width and colour; the oldest fade towards the end ones.</summary>
    public static void AddTrail(WorldFrame frame, TrailRenderer trail, Vector3 eye)
    {
        var count = trail.PointCount;
        if (count < 1) return;
        var tint = MaterialSurface.ColorOf(trail.SharedMaterial);
        // A trail drawn off its object's place is drawn off it whole, its older points with its head.
        var shift = trail.DrawShift;
        var head = trail.Transform.Position + shift;
        for (var i = 0; i < count; i++)
        {
            var from = trail.GetPoint(i) + shift;
            var to = i + 1 < count ? trail.GetPoint(i + 1) + shift : head;
            float a0 = trail.GetAge(i), a1 = i + 1 < count ? trail.GetAge(i + 1) : 0;
            frame.AddRibbon(eye, from, to,
                Lerp(trail.StartWidth, trail.EndWidth, a0), Lerp(trail.StartWidth, trail.EndWidth, a1),
                Color.Lerp(trail.StartColor, trail.EndColor, a0) * tint, Color.Lerp(trail.StartColor, trail.EndColor, a1) * tint);
        }
    }

    /// <summary>Particles glow (add their light) unless their material blends as paint would.</summary>
    public static void AddParticles(WorldFrame frame, ParticleSystem system)
    {
        var material = system.SharedMaterial;
        var glowing = material is null || material.IsEmissive || !material.IsTransparent;
        var tint = MaterialSurface.ColorOf(material);
        foreach (ref readonly var particle in system.Particles)
            frame.AddParticle(system.WorldPosition(particle) + system.DrawShift, system.SizeOf(particle), system.ColorOf(particle) * tint, glowing);
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
