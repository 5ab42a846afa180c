using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Effects;

/// <summary>The particle effects of the world, each a child object with a set-up particle system.</summary>
public static class Particles
{
    /// <summary>Sparks thrown off a landed blow: one quick burst that falls and fades. Play it with Play().</summary>
    public static ParticleSystem Sparks(Transform parent, Vector3 localPosition, Color color, int count = 14)
    {
        var sparks = System("Sparks", parent, localPosition, Surfaces.Spark);
        sparks.Loop = false;
        sparks.PlayOnEnable = false;
        sparks.Duration = 0.1f;
        sparks.EmissionRate = 0;
        sparks.Bursts.Add(new ParticleBurst(0, count));
        sparks.StartLifetime = 0.35f;
        sparks.StartSpeed = 3.2f;
        sparks.StartSize = 0.07f;
        sparks.EndSizeScale = 0.3f;
        sparks.Variation = 0.5f;
        sparks.GravityModifier = 0.6f;
        sparks.Shape = ParticleShape.Sphere;
        sparks.ShapeRadius = 0.08f;
        sparks.StartColor = color;
        sparks.EndColor = color.Shade(0.6f).WithAlpha(0);
        return sparks;
    }

    /// <summary>A steady flame licking upward: fast, short-lived, glowing, shrinking as it rises.</summary>
    public static ParticleSystem Flame(Transform parent, Vector3 localPosition, float scale = 1)
    {
        var flame = System("Flame", parent, localPosition, Surfaces.Spark);
        flame.EmissionRate = 26;
        flame.StartLifetime = 0.45f;
        flame.StartSpeed = 0.7f * scale;
        flame.StartSize = 0.16f * scale;
        flame.EndSizeScale = 0.25f;
        flame.Variation = 0.35f;
        flame.GravityModifier = -0.05f;
        flame.Shape = ParticleShape.Cone;
        flame.ConeAngle = 12;
        flame.ShapeRadius = 0.04f * scale;
        flame.StartColor = new Color(1f, 0.75f, 0.3f);
        flame.EndColor = Palette.Ember.WithAlpha(0);
        flame.MaxParticles = 40;
        // The cone shape sends particles along +z; turn it to send them up.
        flame.Transform.LocalRotation = Engine.Maths.Rotations.Euler(-90, 0, 0);
        return flame;
    }

    /// <summary>A few slow motes drifting up: embers over lava and braziers, glitter over crystal and souls.</summary>
    public static ParticleSystem Motes(Transform parent, Vector3 localPosition, Color color, float radius, float rate = 4)
    {
        var motes = System("Motes", parent, localPosition, Surfaces.Spark);
        motes.EmissionRate = rate;
        motes.StartLifetime = 1.8f;
        motes.StartSpeed = 0.25f;
        motes.StartSize = 0.06f;
        motes.EndSizeScale = 0.2f;
        motes.Variation = 0.5f;
        motes.GravityModifier = -0.03f;
        motes.Shape = ParticleShape.Sphere;
        motes.ShapeRadius = radius;
        motes.StartColor = color;
        motes.EndColor = color.WithAlpha(0);
        motes.MaxParticles = 30;
        return motes;
    }

    /// <summary>A puff of dust: digging, a building going up, a body hitting the floor.</summary>
    public static ParticleSystem Dust(Transform parent, Vector3 localPosition, Color color, int count = 10)
    {
        var dust = System("Dust", parent, localPosition, Surfaces.Smoke);
        dust.Loop = false;
        dust.PlayOnEnable = false;
        dust.Duration = 0.1f;
        dust.EmissionRate = 0;
        dust.Bursts.Add(new ParticleBurst(0, count));
        dust.StartLifetime = 0.7f;
        dust.StartSpeed = 0.9f;
        dust.StartSize = 0.18f;
        dust.EndSizeScale = 2.2f;
        dust.Variation = 0.4f;
        dust.Shape = ParticleShape.Sphere;
        dust.ShapeRadius = 0.15f;
        dust.StartColor = color.WithAlpha(0.6f);
        dust.EndColor = color.WithAlpha(0);
        return dust;
    }

    static ParticleSystem System(string name, Transform parent, Vector3 localPosition, Material material)
    {
        var system = ArtObjects.Node(name, parent, localPosition).AddComponent<ParticleSystem>();
        system.SharedMaterial = material;
        system.SortingLayerName = "Particle";
        return system;
    }
}
