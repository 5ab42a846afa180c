/*
 * Assembles one object from particle systems, a light and rock chunks, with counts, sizes and
 * reach growing with the width. Two mechanisms drive it: the animator moves the chunks through
 * curves bound to them by name, while the clip's event at time 0 has EffectCue play the particles
 * and flare the light. The quiet state is the default and only keeps the chunks shrunk away, so
 * the blast needs both the object activated and its state played.
 */
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Effects.Building;

/// <summary>
/// The blast of a destroyed building of a width: a flash of fire, sparks and a column of smoke, and chunks of
/// masonry thrown out and falling back ("Dead"). It starts hidden and quiet ("Normal"); the building shows it when
/// it dies, and then it plays once.
/// </summary>
public static class Explosion
{
    public const string Blast = "Dead";
    public const string Quiet = "Normal";
    /// <summary>
    /// Time of the last position and scale keys. Smoke particles start with a 1.6 s lifetime, so
    /// they can outlast it.
    /// </summary>
    const float Seconds = 1.3f;

    public static SceneObject Build(int width)
    {
        var root = new SceneObject($"{width}x{width}_vfx_Explosion");
        float size = Math.Max(1, width) * 0.5f;
        var fire = Particles.Sparks(root.Transform, new Vector3(0, 0.4f, 0), Palette.Ember.Lighten(0.3f), 14 + 8 * width);
        fire.StartSize = 0.22f + 0.06f * width;
        fire.StartSpeed = 2.4f + 0.5f * width;
        fire.StartLifetime = 0.5f;
        fire.GravityModifier = 0.2f;
        fire.EndColor = Palette.Lava.Shade(0.5f).WithAlpha(0);
        var sparks = Particles.Sparks(root.Transform, new Vector3(0, 0.5f, 0), Palette.Flame.Lighten(0.5f), 10 + 6 * width);
        sparks.StartSpeed = 4f + width;
        sparks.StartLifetime = 0.8f;
        var smoke = Particles.Dust(root.Transform, new Vector3(0, 0.5f, 0), Palette.Ash.Shade(0.7f), 8 + 4 * width);
        smoke.StartLifetime = 1.6f;
        smoke.StartSize = 0.3f + 0.12f * width;
        smoke.GravityModifier = -0.15f;
        smoke.ShapeRadius = size * 0.6f;
        ArtObjects.Glow(root.Transform, new Vector3(0, 1, 0), Palette.Ember, 3.5f, 3 + 2.5f * width, "Flash");
        // All chunks draw from this one sequence, so adding or reordering a draw changes every
        // later value.
        var random = new Seeded(width * 7 + 3);
        // Width 1 gives 4 chunks; from width 5 on it stays at 8.
        int chunks = 3 + Math.Min(width, 5);
        var clip = new AnimationClip(Blast);
        var quiet = new AnimationClip(Quiet);
        for (int i = 0; i < chunks; i++)
        {
            string name = $"Chunk {i}";
            float chunk = random.Range(0.12f, 0.2f) * (0.7f + 0.15f * width);
            ArtObjects.Solid(name, root.Transform, b => b.Lump(Vector3.Zero, new Vector2(chunk, chunk * 0.8f), chunk * 0.8f,
                Paint.Topped(Palette.Rock, Palette.RockTop, 0.1f), i * 17 + width, 5), i, crease: new Crease(0.05f, 0.3f));
            // Even spacing plus jitter: 8 chunks sit about 0.79 rad apart, and two jitters close
            // that by at most 0.6, so neighbours never swap places.
            float angle = MathF.Tau * i / chunks + random.Range(-0.3f, 0.3f), reach = size * random.Range(0.9f, 1.6f), rise = random.Range(1.2f, 2.2f) + 0.2f * width;
            var out1 = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * reach;
            // Up to the peak at half reach by 0.25 s, down by 0.6 s, then lying still; the
            // tumbling below ends at the same 0.6 s.
            clip.Curve(name, TransformProperty.Position, new Keyframe(0, new Vector3(0, 0.4f, 0)), new Keyframe(0.25f, out1 * 0.5f + new Vector3(0, rise, 0)),
                new Keyframe(0.6f, out1 + new Vector3(0, 0.05f, 0)), new Keyframe(Seconds, out1 + new Vector3(0, 0.05f, 0)));
            clip.Curve(name, TransformProperty.Rotation, new Keyframe(0, Vector3.Zero), new Keyframe(0.6f, new Vector3(random.Range(200, 500), random.Range(0, 360), 0)));
            clip.Curve(name, TransformProperty.Scale, new Keyframe(0, new Vector3(1)), new Keyframe(Seconds - 0.3f, new Vector3(1)), new Keyframe(Seconds, new Vector3(0.001f)));
            quiet.Curve(name, TransformProperty.Scale, new Keyframe(0, new Vector3(0.001f)));
        }
        // Sparks and Dust neither loop nor play on enable, so without this event only the chunks
        // would show.
        clip.Event(0, EffectCue.BurstEvent);
        var controller = new AnimatorController(root.Name);
        controller.DefaultState = controller.AddState(Quiet, quiet);
        controller.AddState(Blast, clip);
        root.AddComponent<EffectCue>().FadeSeconds = 0.7f;
        root.AddComponent<Animator>().Controller = controller;
        // It waits hidden under its building until the building dies.
        root.SetActive(false);
        return root;
    }
}
