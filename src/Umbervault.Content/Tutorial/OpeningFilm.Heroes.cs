namespace Umbervault.Content.Tutorial;

// The heroes on the march and the embers rising from the maw.
public sealed partial class OpeningFilm
{
    static readonly (float R, float G, float B)[] HeroColours =
        [(0.75f, 0.45f, 0.15f), (0.2f, 0.45f, 0.75f), (0.2f, 0.55f, 0.3f), (0.3f, 0.6f, 0.25f), (0.8f, 0.2f, 0.2f)];

    /// <summary>How much larger than the parts below measure the heroes are drawn, so that they read on the small film.</summary>
    const float HeroSize = 1.6f;

    /// <summary>How far apart the heroes walk and how fast, in shares of the film's width (a second).</summary>
    const float HeroSpacing = 0.09f, HeroPace = 0.29f;

    /// <summary>Where the path leaves the ridge, and where it meets the maw's floor, across the picture.</summary>
    const float PathDown = 0.28f, Door = 0.47f;

    /// <summary>A hero in a frame: where it stands, how large and how dark it is drawn, and its stride.</summary>
    readonly record struct Walker(int Kind, float X, float Ground, float Size, float Dark, float Stride);

    /// <summary>An ember in a frame: where it is, its size, and how far it has risen, from 0 to 1.</summary>
    readonly record struct Spark(float U, float V, float Size, float Life);

    /// <summary>The path's height: the ridge, then down the hill's face to the floor of the maw.</summary>
    static float Path(float u) => Ridge(u) + (MawV - MawFloor + 0.01f - Ridge(u)) * Smooth(PathDown, Door, u);

    /// <summary>The heroes walking right along the ridge and down the path, until each has gone in at the door.</summary>
    static Walker[] Walkers(float t)
    {
        if (t < 1.6f || t > PushStart + 0.2f) return [];
        var walkers = new List<Walker>(HeroColours.Length);
        for (int k = 0; k < HeroColours.Length; k++)
        {
            float x = -0.1f + (t - 1.6f) * HeroPace - k * HeroSpacing;
            if (x > Door + 0.03f) continue;
            float stride = MathF.Sin(t * 8 + k);
            // On the way down a hero grows smaller with the distance and darker in the maw's shadow.
            walkers.Add(new(k, x, Path(x) + MathF.Abs(stride) * 0.006f, HeroSize * (1 - 0.3f * Smooth(PathDown, Door, x)),
                1 - 0.85f * Smooth(Door - 0.03f, Door + 0.03f, x), stride));
        }
        return [.. walkers];
    }

    /// <summary>
    /// A hero's colour at a point, or null off every hero. Each is a chunky figure of flat faces: a six-sided head
    /// under a pointed helm, a cloak in its own colour widening to the shoulders and folded down the middle, two
    /// striding legs, every part lit on its left and shaded on its right like the dungeon's units.
    /// </summary>
    static (float, float, float)? Hero(float u, float v, Walker[] heroes)
    {
        foreach (var hero in heroes)
        {
            float dx = (u - hero.X) * Aspect / hero.Size, dy = (v - hero.Ground) / hero.Size;
            if (MathF.Abs(dx) > 0.06f || dy < -0.03f || dy > 0.12f) continue;
            float shade = (dx < 0 ? 1f : 0.62f) * hero.Dark;
            // Head: a hexagon, skin-toned, its lower faces turned a little from the light, under an iron helm.
            float hy = dy - 0.082f, ax = MathF.Abs(dx);
            if (MathF.Max(ax, ax * 0.5f + MathF.Abs(hy) * 0.87f) < 0.02f)
            {
                if (hy > 0.004f) return Iron(shade * (hy > 0.012f - ax * 0.5f ? 1 : 0.86f));
                float chin = hy < -0.006f + dx * 0.3f ? 0.85f : 1f;
                return (0.86f * shade * chin, 0.62f * shade * chin, 0.46f * shade * chin);
            }
            // The helm's point.
            if (hy > 0.014f && hy < 0.034f && ax < 0.012f * (1 - (hy - 0.014f) / 0.02f)) return Iron(shade);
            // Cloak: widest at the shoulders, its hem pointed in the middle, and a fold from the neck to one side of it.
            float hem = 0.024f - 0.008f * (1 - ax / 0.014f);
            if (dy > hem && dy < 0.064f && ax < 0.014f + 0.012f * (dy - 0.024f) / 0.04f)
            {
                var (cr, cg, cb) = HeroColours[hero.Kind];
                float fold = dx > 0.004f - (0.064f - dy) * 0.15f ? 0.8f : 1f;
                float lower = dy < 0.044f - ax * 0.6f ? 0.88f : 1f;
                float s = hero.Dark * fold * lower * (dx < -0.006f ? 1.08f : dx < 0.006f ? 0.9f : 0.66f);
                return (cr * s, cg * s, cb * s);
            }
            // Legs: two blocks that swing apart with the stride, each reaching down to the ground under its foot, so
            // that neither dangles over a slope nor sinks into it, and both stay planted while the body bobs.
            float swing = hero.Stride * 0.008f;
            if (dy > 0.026f || v < Path(u)) continue;
            foreach (float leg in (ReadOnlySpan<float>)[-0.008f + swing, 0.008f - swing])
                if (MathF.Abs(dx - leg * (0.026f - dy) / 0.026f - leg * 0.3f) < 0.0055f) return (0.16f * shade, 0.11f * shade, 0.09f * shade);
        }
        return null;
    }

    static (float, float, float) Iron(float shade) => (0.42f * shade, 0.44f * shade, 0.5f * shade);

    /// <summary>The embers drifting up from the maw, fourteen of them, each starting over once it has risen out of sight.</summary>
    static Spark[] Sparks(float t)
    {
        var sparks = new Spark[14];
        for (int k = 0; k < sparks.Length; k++)
        {
            float life = (t * 0.35f + k * 0.071f) % 1;
            sparks[k] = new(0.5f + 0.08f * MathF.Sin(k * 2.3f + t * 1.7f) * life, 0.3f + life * 0.6f, 0.006f * (1 - life) + 0.0025f, life);
        }
        return sparks;
    }

    /// <summary>An ember's colour at a point, or null off every ember: a small upright diamond, lit on its left.</summary>
    static (float, float, float)? Ember(float u, float v, Spark[] embers)
    {
        foreach (var ember in embers)
        {
            float dx = (u - ember.U) * Aspect, dy = v - ember.V;
            if (MathF.Abs(dx) * 1.6f + MathF.Abs(dy) >= ember.Size) continue;
            float lit = dx < 0 ? 1f : 0.8f;
            return (1f * lit, (0.6f + 0.3f * (1 - ember.Life)) * lit, 0.2f * lit);
        }
        return null;
    }
}
