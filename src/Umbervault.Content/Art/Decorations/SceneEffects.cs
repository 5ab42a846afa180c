/*
 * Scatters particle emitters over the floor on a three by three grid and, for lava, sets a pool
 * outside each corner of the map. Build makes a bare root first, and None returns it as it is, so
 * callers get an object for each kind. The jitter comes from a generator seeded by the kind alone,
 * so a kind has the same layout on each build.
 */
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Decorations;

/// <summary>
/// The air of the whole dungeon, one decoration each: none at first; the ancient cavern, where motes of dust drift
/// and cold mist hangs low; the lava cavern, with embers rising everywhere and molten pools glowing beyond the rim.
/// </summary>
public static class SceneEffects
{
    public enum Kind { None, Ancient, Lava }

    /// <summary>
    /// Half the map less a margin of 3: 39 / 2 - 3 = 16.5.
    /// </summary>
    const float Reach = FloorArt.Size / 2f - 3;

    public static SceneObject Build(Kind kind, string name)
    {
        var root = new SceneObject(name);
        if (kind == Kind.None) return root;
        var random = new Seeded((int)kind * 17);
        for (int i = 0; i < 9; i++)
        {
            // Grid steps are 16.5 * 0.66 = 10.89, so with the jitter no centre lies further out
            // than 12.89 on either axis.
            var at = new Vector3((i % 3 - 1) * Reach * 0.66f + random.Range(-2, 2), 1.2f, (i / 3 - 1) * Reach * 0.66f + random.Range(-2, 2));
            var air = Particles.Motes(root.Transform, at, kind == Kind.Lava ? Palette.Ember : new Color(0.75f, 0.72f, 0.85f), 5, kind == Kind.Lava ? 5 : 3);
            air.MaxParticles = 40;
            air.StartLifetime = kind == Kind.Lava ? 3f : 5f;
            air.StartSpeed = kind == Kind.Lava ? 0.35f : 0.12f;
            air.GravityModifier = kind == Kind.Lava ? -0.05f : 0.005f;
            if (kind == Kind.Ancient)
            {
                air.SharedMaterial = Surfaces.Smoke;
                air.StartColor = new Color(0.8f, 0.78f, 0.9f, 0.5f);
                air.StartSize = 0.05f;
                var mist = Particles.Motes(root.Transform, at with { Y = 0.35f }, new Color(0.55f, 0.6f, 0.75f), 4, 0.8f);
                mist.SharedMaterial = Surfaces.Smoke;
                mist.StartColor = new Color(0.55f, 0.62f, 0.78f, 0.12f);
                mist.StartSize = 1.4f;
                mist.EndSizeScale = 1.8f;
                mist.StartLifetime = 7;
                mist.StartSpeed = 0.05f;
                mist.GravityModifier = 0;
            }
        }
        // The pools stand at 16.5 + 6.2 = 22.7 on both axes, past the floor's edge at 19.5. The
        // last argument gives the corners the distinct seeds 1, 7, 11 and 17.
        if (kind == Kind.Lava)
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
                LavaPool.Create(root.Transform, new Vector3(x * (Reach + 6.2f), -0.1f, z * (Reach + 6.2f)), 1.6f, (int)(x * 3 + z * 5 + 9));
        return root;
    }
}
