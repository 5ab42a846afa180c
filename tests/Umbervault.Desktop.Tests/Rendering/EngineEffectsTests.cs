/*
 * Checks how EngineEffects turns trails and particle systems into the contents of a WorldFrame.
 * Trails become ribbon vertices, and particles go to the glowing or the blended list according to
 * their material. Both read live engine objects, so each test resets the engine first.
 */
using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Desktop.Tests.Rendering;

[Collection(EngineState.Name)]
public class EngineEffectsTests
{
    [Fact]
    public void A_trail_becomes_a_strip_from_its_oldest_point_to_its_object()
    {
        EngineRuntime.Reset();
        var trail = new SceneObject("Bolt").AddComponent<TrailRenderer>();
        trail.Time = 10;
        // Moves the bolt one unit along x before each tick, so the trail's oldest point is at x =
        // 0.
        for (var i = 0; i < 5; i++)
        {
            trail.Transform.Position = new Vector3(i, 0, 0);
            GameLoop.Tick();
        }
        var frame = new WorldFrame();
        // Each piece between neighbouring points takes two triangles, 6 vertices, so five points
        // would give 4 * 6 = 24.
        EngineEffects.AddTrail(frame, trail, new Vector3(2, 10, 0));
        // The newest point is where the bolt stands, so that last piece has no length and is left out.
        Assert.Equal((trail.PointCount - 1) * 6, frame.Ribbons.Count);
        Assert.Equal(0, frame.Ribbons[0].Position.X, 4);
    }

    [Fact]
    public void Particles_glow_without_a_material_and_blend_with_a_transparent_one()
    {
        EngineRuntime.Reset();
        var sparks = new SceneObject("Sparks").AddComponent<ParticleSystem>();
        sparks.Emit(3);
        var smoke = new SceneObject("Smoke").AddComponent<ParticleSystem>();
        smoke.SharedMaterial = new Material { Flags = MaterialFlags.Transparent };
        smoke.Emit(2);
        var frame = new WorldFrame();
        EngineEffects.AddParticles(frame, sparks);
        EngineEffects.AddParticles(frame, smoke);
        Assert.Equal(3, frame.GlowingParticles.Count);
        Assert.Equal(2, frame.BlendedParticles.Count);
    }
}
