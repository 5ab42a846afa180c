/*
 * Assembles a pool from a lit ring of rocks and a self-lit surface, then adds a slowly swelling
 * light and embers. Crust and surface each draw from their own generator, so changing the draws of
 * one leaves the other's shape alone. Sizes across the pool follow the radius, while the heights
 * of the surface, light and embers are fixed.
 */
using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// A pool of lava in a ring of black crust: a self-lit molten surface with darker floating plates, a heavy orange
/// light that swells slowly, and embers rising off it.
/// </summary>
public static class LavaPool
{
    public static SceneObject Create(Transform? parent, Vector3 localPosition, float radius, int seed = 1)
    {
        var root = ArtObjects.Node("Lava", parent, localPosition);
        ArtObjects.Solid("Crust", root.Transform, b =>
        {
            var random = new Seeded(seed);
            const int stones = 11;
            for (int i = 0; i < stones; i++)
            {
                // Stones stand about 0.57 radians apart and shift by at most 0.1, so neighbours
                // keep at least 0.37 between them and never swap places.
                float angle = MathF.Tau * i / stones + random.Range(-0.1f, 0.1f);
                var at = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius * random.Range(0.95f, 1.1f);
                float size = radius * random.Range(0.35f, 0.55f);
                b.Rock(at, new Vector2(size, size * 0.8f), size * random.Range(0.35f, 0.6f), Paint.Topped(Palette.LavaCrust, Palette.Soot.Lighten(0.1f), 0.1f), random.Pick(0, 1 << 20), 0.25f, 5);
            }
        }, seed, crease: new Crease(0.12f, 0.4f));
        ArtObjects.Solid("Molten", root.Transform, b =>
        {
            var random = new Seeded(seed + 1);
            var ring = Loft.Circle(new Vector3(0, 0.03f, 0), radius, radius, 10);
            for (int k = 0; k < ring.Length; k++)
            {
                // Hot at the heart, cooling to deep red at the rim.
                var a = ring[k];
                // The remainder joins the last point back to the first; without it the fan would
                // read past the end of the ring.
                var c = ring[(k + 1) % ring.Length];
                // Slightly above the rim's 0.03, so the surface is a very low cone.
                var heart = new Vector3(0, 0.045f, 0);
                var hot = Palette.Lava.Lighten(0.25f).Wobble(ref random, 0.08f);
                b.Triangle(heart, a, c, hot.Mix(Palette.Ember, 0.4f), Vector3.UnitY);
            }
            for (int i = 0; i < 4; i++)
            {
                // A plate's centre lies at most 0.71 of the radius out and the plate reaches 0.2
                // further, so it stays within the ten-sided surface. Its top, at 0.065, clears the
                // heart.
                var at = new Vector3(random.Range(-0.5f, 0.5f), 0.04f, random.Range(-0.5f, 0.5f)) * radius;
                using (b.At(at, random.Range(0, 180)))
                    b.Prism(Vector3.Zero, radius * random.Range(0.12f, 0.2f), 0.025f, 5, Palette.LavaCrust.Mix(Palette.Ember, 0.25f));
            }
        }, seed, Surfaces.Glow);
        // The last argument grows with the pool: a radius of 1.6 gives 8.
        var light = ArtObjects.Glow(root.Transform, new Vector3(0, 0.5f, 0), Palette.Lava, 2f, radius * 5);
        var swell = light.SceneObject.AddComponent<Flicker>();
        swell.Speed = 0.8f;
        swell.Depth = 0.3f;
        swell.Phase = seed;
        Particles.Motes(root.Transform, new Vector3(0, 0.15f, 0), Palette.Ember, radius * 0.7f, 5);
        return root;
    }
}
