/*
 * Builds a cluster from a lit base and self-lit shards, kept as two objects because each is shown
 * with its own surface, then adds a pulsing light and motes above them. Shards only writes into
 * the builder it is given, so other models can grow crystals in their own mesh. The seed fixes the
 * shapes, and size scales the geometry, the light's reach and the spread of the motes.
 */
using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// A cluster of glowing crystal shards growing out of a rock base, with a slow-breathing light and glitter. The
/// shards are self-lit; the rock under them is not.
/// </summary>
public static class Crystals
{
    public static SceneObject Cluster(Transform? parent, Vector3 localPosition, Color color, int seed = 1, float size = 1)
    {
        var root = ArtObjects.Node("Crystals", parent, localPosition);
        ArtObjects.Solid("Base", root.Transform, b =>
            b.Rock(Vector3.Zero, new Vector2(0.45f, 0.4f) * size, 0.16f * size, Paint.Topped(Palette.Rock, Palette.RockTop), seed, 0.25f, 6),
            seed, crease: new Crease(0.1f, 0.4f));
        ArtObjects.Solid("Shards", root.Transform, b => Shards(b, color, seed, size), seed, Surfaces.Glow);
        var light = ArtObjects.Glow(root.Transform, new Vector3(0, 0.6f * size, 0), color.Lighten(0.2f), 1.3f, 4f * size);
        var pulse = light.SceneObject.AddComponent<Flicker>();
        pulse.Speed = 1.1f;
        pulse.Depth = 0.35f;
        pulse.Phase = seed;
        Particles.Motes(root.Transform, new Vector3(0, 0.45f * size, 0), color.Lighten(0.4f), 0.25f * size, 1.5f);
        return root;
    }

    /// <summary>Leaning hexagonal shards with pointed tips, tallest in the middle.</summary>
    public static void Shards(MeshBuilder builder, Color color, int seed, float size = 1)
    {
        var random = new Seeded(seed * 31 + 7);
        int count = 4 + random.Pick(0, 3);
        for (int i = 0; i < count; i++)
        {
            // The first shard stands upright in the middle and skips the draws for distance,
            // height and radius, so it uses fewer random numbers than the others.
            float angle = random.Range(0, MathF.Tau), distance = i == 0 ? 0 : random.Range(0.06f, 0.16f) * size;
            float height = (i == 0 ? 0.65f : random.Range(0.25f, 0.5f)) * size, radius = (i == 0 ? 0.08f : random.Range(0.04f, 0.06f)) * size;
            var at = new Vector3(MathF.Cos(angle) * distance, 0.05f * size, MathF.Sin(angle) * distance);
            // The tilt follows the shard's place round the middle: at angle 0 it stands out along
            // x and only the z part is left, between -10 and -30.
            var lean = new Vector3(MathF.Sin(angle) * random.Range(10, 30), 0, -MathF.Cos(angle) * random.Range(10, 30));
            var paint = new Paint(color.Shade(0.85f), color.Lighten(0.35f), color.Shade(0.6f), 0.12f);
            using (builder.At(at, i == 0 ? Vector3.Zero : lean))
            {
                builder.Prism(Vector3.Zero, radius, height, 6, paint, topScale: 0.9f);
                // The tip's base matches the prism's narrowed top, 0.9 of the radius, so no ledge
                // shows. The middle shard at size 1 ends at 0.05 + 0.65 + 0.176 = 0.876.
                builder.Cone(new Vector3(0, height, 0), radius * 0.9f, radius * 2.2f, paint, 6);
            }
        }
    }
}
