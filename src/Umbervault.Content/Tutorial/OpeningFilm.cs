using Umbervault.Engine.Video;

namespace Umbervault.Content.Tutorial;

/// <summary>
/// The tutorial's opening film, drawn frame by frame in the dungeon's own chunky style: the violet night and the rock
/// are cut into flat-shaded facets, the cave mouth glows, five heroes with blocky heads and faceted cloaks march along
/// the ridge and down the path into it, one after the other swallowed by the dark, then the maw draws close until two
/// eyes open in the middle of the picture.
/// </summary>
public sealed class OpeningFilm : IVideoSource
{
    public const float Seconds = 7.5f;

    public int Width => 640;
    public int Height => 360;
    public float FrameRate => 24;
    public long FrameCount => (long)(Seconds * FrameRate);

    static readonly (float R, float G, float B)[] HeroColours =
        [(0.75f, 0.45f, 0.15f), (0.2f, 0.45f, 0.75f), (0.2f, 0.55f, 0.3f), (0.3f, 0.6f, 0.25f), (0.8f, 0.2f, 0.2f)];

    public void DrawFrame(long frame, byte[] rgba)
    {
        float t = frame / FrameRate;
        // The last shot pushes in on the cave and brings the maw up to the middle of the picture, where the eyes open.
        float push = Smooth(PushStart, Seconds, t);
        var look = new Look(1 + push * 2.2f, 0.42f + (MawV + 0.01f - 0.42f) * push, 0.42f + (0.5f - 0.42f) * push);
        float fade = Smooth(0, 0.8f, t) * (1 - Smooth(Seconds - 0.7f, Seconds, t));
        for (int y = 0; y < Height; y++)
        {
            // Rows come bottom first; v runs up from 0 at the bottom to 1 at the top.
            float v = (y + 0.5f) / Height;
            for (int x = 0; x < Width; x++)
            {
                float u = (x + 0.5f) / Width;
                var (r, g, b) = Pixel(u, v, t, look);
                int i = (y * Width + x) * 4;
                rgba[i] = ToByte(r * fade);
                rgba[i + 1] = ToByte(g * fade);
                rgba[i + 2] = ToByte(b * fade);
                rgba[i + 3] = 255;
            }
        }
    }

    /// <summary>Facets across the screen, in columns and rows: a few dozen, so each reads as a flat-shaded face.</summary>
    const int FacetColumns = 36, FacetRows = 20;

    /// <summary>When the last shot begins to push in: by then every hero has gone into the maw.</summary>
    const float PushStart = 4.8f;

    /// <summary>The shot: how far it is pushed in, the height in the scene it looks at and where on the picture that stands.</summary>
    readonly record struct Look(float Zoom, float At, float Shown)
    {
        public float U(float u) => 0.5f + (u - 0.5f) / Zoom;

        public float V(float v) => At + (v - Shown) / Zoom;
    }

    static (float, float, float) Pixel(float u, float v, float t, Look look)
    {
        // The backdrop is coloured once per facet, at its middle, and each facet tilts to the light a little
        // differently: the night and the rock read as cut faces, as the dungeon's rock does.
        var (cu, cv, facet) = Facet(u, v);
        float su = look.U(cu), sv = look.V(cv);
        var (r, g, b) = Backdrop(su, sv, t, out bool lit);
        if (!lit)
        {
            float tilt = 0.86f + 0.28f * Hash(facet, 7.3f);
            (r, g, b) = (r * tilt, g * tilt, b * tilt);
        }
        float pu = look.U(u), pv = look.V(v);
        if (Maw(pu, pv) < MawRim && t > 5.9f && Eyes(pu, pv, t)) (r, g, b) = (1f, 0.95f, 0.55f);
        if (Hero(pu, pv, t) is { } colour) (r, g, b) = colour;
        // Embers drift up from the maw, small square sparks.
        for (int k = 0; k < 14; k++)
        {
            float life = (t * 0.35f + k * 0.071f) % 1;
            float ex = 0.5f + 0.08f * MathF.Sin(k * 2.3f + t * 1.7f) * life, ey = 0.3f + life * 0.6f;
            float size = 0.004f * (1 - life) + 0.0015f;
            if (MathF.Abs(pu - ex) < size * 0.5625f && MathF.Abs(pv - ey) < size) (r, g, b) = (1f, 0.6f + 0.3f * (1 - life), 0.2f);
        }
        return (r, g, b);
    }

    /// <summary>The middle of the facet the point lies in (each grid cell cut in two along a diagonal that alternates), and a number for it.</summary>
    static (float U, float V, float Id) Facet(float u, float v)
    {
        float gx = u * FacetColumns, gy = v * FacetRows;
        float i = MathF.Floor(gx), j = MathF.Floor(gy), fx = gx - i, fy = gy - j;
        bool rising = ((int)i + (int)j) % 2 == 0;
        bool first = rising ? fx + fy < 1 : fx > fy;
        var (mx, my) = rising ? (first ? (1 / 3f, 1 / 3f) : (2 / 3f, 2 / 3f)) : (first ? (2 / 3f, 1 / 3f) : (1 / 3f, 2 / 3f));
        return ((i + mx) / FacetColumns, (j + my) / FacetRows, i * 2 + (first ? 0 : 1) + j * 97);
    }

    static float Ridge(float u) => 0.36f + 0.05f * MathF.Sin(u * 9) + 0.025f * MathF.Sin(u * 23 + 1) + 0.12f * Peak(u, 0.5f, 0.18f);

    /// <summary>The cave mouth: its height on the picture, how far its glowing rim reaches and where its dark begins.</summary>
    const float MawV = 0.26f, MawRim = 0.1f, MawDark = 0.075f;

    static float Maw(float u, float v) => Distance(u * 1.4f, v, 0.7f, MawV);

    /// <summary>The night, the rock with the cave's warm rim, and the glowing maw, which is self-lit and keeps one colour.</summary>
    static (float, float, float) Backdrop(float u, float v, float t, out bool lit)
    {
        lit = false;
        // Sky: violet near the horizon, ink above.
        float r = 0.05f + 0.16f * (1 - v), g = 0.03f + 0.06f * (1 - v), b = 0.1f + 0.2f * (1 - v);
        if (v >= Ridge(u)) return (r, g, b);
        // Rock, darker lower down, with a warm rim where the cave's glow reaches.
        float glow = MathF.Max(0, 1 - Distance(u, v, 0.5f, 0.3f) * 5);
        r = 0.1f + 0.09f * v + glow * 0.35f;
        g = 0.07f + 0.05f * v + glow * 0.15f;
        b = 0.14f + 0.1f * v + glow * 0.05f;
        float maw = Maw(u, v);
        if (maw >= MawRim) return (r, g, b);
        lit = true;
        float flicker = 0.85f + 0.15f * MathF.Sin(t * 13 + u * 40);
        return maw < MawDark ? (0.25f * flicker, 0.05f, 0.03f) : (1f * flicker, 0.42f * flicker, 0.12f);
    }

    /// <summary>
    /// The five heroes walking right along the ridge and down the path into the maw, each a chunky figure: a six-sided
    /// head under a pointed helm, a cloak in its own colour widening to the shoulders, two striding legs, every part
    /// lit on its left and shaded on its right like the dungeon's flat-shaded units.
    /// </summary>
    const float HeroSize = 1.6f;

    /// <summary>How far apart the heroes walk and how fast, in shares of the film's width (a second).</summary>
    const float HeroSpacing = 0.09f, HeroPace = 0.29f;

    /// <summary>Where the path leaves the ridge, and where it meets the maw's floor, across the picture.</summary>
    const float PathDown = 0.28f, Door = 0.47f;

    /// <summary>The path's height: the ridge, then down the hill's face to the floor of the maw.</summary>
    static float Path(float u) => Ridge(u) + (MawV - MawDark + 0.01f - Ridge(u)) * Smooth(PathDown, Door, u);

    static (float, float, float)? Hero(float u, float v, float t)
    {
        if (t < 1.6f || t > PushStart + 0.2f) return null;
        for (int k = 0; k < HeroColours.Length; k++)
        {
            float hx = -0.1f + (t - 1.6f) * HeroPace - k * HeroSpacing;
            // Past the door a hero is gone; on the way down it grows smaller with the distance and darker in the maw's shadow.
            if (hx > Door + 0.03f) continue;
            float ground = Path(hx);
            float size = HeroSize * (1 - 0.3f * Smooth(PathDown, Door, hx));
            float dark = 1 - 0.85f * Smooth(Door - 0.03f, Door + 0.03f, hx);
            float stride = MathF.Sin(t * 8 + k);
            float bob = MathF.Abs(stride) * 0.006f;
            // Drawn at a size that reads on the small film: the parts below are measured for a figure 1 / size as tall.
            float dx = (u - hx) * 1.78f / size, dy = (v - ground - bob) / size;
            if (MathF.Abs(dx) > 0.06f || dy < -0.01f || dy > 0.12f) continue;
            bool litSide = dx < 0;
            var (cr, cg, cb) = HeroColours[k];
            float shade = (litSide ? 1f : 0.62f) * dark;
            // Head: a hexagon, skin-toned, under a helm of iron that ends in a point.
            float hy = dy - 0.082f;
            if (MathF.Max(MathF.Abs(dx), MathF.Abs(dx) * 0.5f + MathF.Abs(hy) * 0.87f) < 0.02f)
                return hy > 0.004f ? (0.42f * shade, 0.44f * shade, 0.5f * shade) : (0.86f * shade, 0.62f * shade, 0.46f * shade);
            if (hy > 0.014f && hy < 0.034f && MathF.Abs(dx) < 0.012f * (1 - (hy - 0.014f) / 0.02f)) return (0.42f * shade, 0.44f * shade, 0.5f * shade);
            // Cloak: a trapezoid, widest at the shoulders.
            if (dy > 0.024f && dy < 0.064f && MathF.Abs(dx) < 0.014f + 0.012f * (dy - 0.024f) / 0.04f) return (cr * shade, cg * shade, cb * shade);
            // Legs: two blocks that swing apart with the stride.
            float swing = stride * 0.008f;
            foreach (float leg in (ReadOnlySpan<float>)[-0.008f + swing, 0.008f - swing])
                if (dy >= 0 && dy <= 0.026f && MathF.Abs(dx - leg * (0.026f - dy) / 0.026f - leg * 0.3f) < 0.0055f) return (0.16f * shade, 0.11f * shade, 0.09f * shade);
        }
        return null;
    }

    static bool Eyes(float u, float v, float t)
    {
        float open = Smooth(5.9f, 6.4f, t) * 0.006f;
        return MathF.Abs(v - 0.27f) < open && (MathF.Abs(u - 0.485f) < 0.008f || MathF.Abs(u - 0.515f) < 0.008f);
    }

    static float Peak(float u, float at, float width) => MathF.Max(0, 1 - MathF.Abs(u - at) / width);

    static float Distance(float ax, float ay, float bx, float by) => MathF.Sqrt((ax - bx) * (ax - bx) + (ay - by) * (ay - by));

    static float Smooth(float from, float to, float t)
    {
        float x = Math.Clamp((t - from) / (to - from), 0, 1);
        return x * x * (3 - 2 * x);
    }

    static float Hash(float x, float y)
    {
        float h = MathF.Sin(x * 127.1f + y * 311.7f) * 43758.547f;
        return h - MathF.Floor(h);
    }

    static byte ToByte(float value) => (byte)Math.Clamp((int)(value * 255), 0, 255);
}
