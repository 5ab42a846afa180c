using Umbervault.Engine.Video;

namespace Umbervault.Content.Tutorial;

/// <summary>
/// The tutorial's opening film, drawn frame by frame: a cave mouth glowing under a violet night, five heroes
/// marching along the ridge toward it, then the maw drawing close until two eyes open in the dark.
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
        // The last shot pushes in on the cave.
        float zoom = 1 + Smooth(4.8f, Seconds, t) * 2.2f;
        float fade = Smooth(0, 0.8f, t) * (1 - Smooth(Seconds - 0.7f, Seconds, t));
        for (int y = 0; y < Height; y++)
        {
            // Rows come bottom first; v runs up from 0 at the bottom to 1 at the top.
            float v = (y + 0.5f) / Height;
            for (int x = 0; x < Width; x++)
            {
                float u = (x + 0.5f) / Width;
                float su = 0.5f + (u - 0.5f) / zoom, sv = 0.42f + (v - 0.42f) / zoom;
                var (r, g, b) = Pixel(su, sv, t);
                int i = (y * Width + x) * 4;
                rgba[i] = ToByte(r * fade);
                rgba[i + 1] = ToByte(g * fade);
                rgba[i + 2] = ToByte(b * fade);
                rgba[i + 3] = 255;
            }
        }
    }

    static (float, float, float) Pixel(float u, float v, float t)
    {
        // Sky: violet near the horizon, ink above, a few stars.
        float r = 0.05f + 0.16f * (1 - v), g = 0.03f + 0.06f * (1 - v), b = 0.1f + 0.2f * (1 - v);
        if (Hash(MathF.Floor(u * 220), MathF.Floor(v * 130)) > 0.996f && v > 0.55f) (r, g, b) = (0.8f, 0.75f, 0.9f);
        float ridge = 0.36f + 0.05f * MathF.Sin(u * 9) + 0.025f * MathF.Sin(u * 23 + 1) + 0.12f * Peak(u, 0.5f, 0.18f);
        if (v < ridge)
        {
            // Rock, darker lower down, with a warm rim where the cave's glow reaches.
            float glow = MathF.Max(0, 1 - Distance(u, v, 0.5f, 0.3f) * 5);
            r = 0.1f + 0.09f * v + glow * 0.35f;
            g = 0.07f + 0.05f * v + glow * 0.15f;
            b = 0.14f + 0.1f * v + glow * 0.05f;
            float maw = Distance(u * 1.4f, v, 0.7f, 0.26f);
            if (maw < 0.07f)
            {
                float flicker = 0.85f + 0.15f * MathF.Sin(t * 13 + u * 40);
                (r, g, b) = (1f * flicker, 0.42f * flicker, 0.12f);
                if (t > 5.9f && Eyes(u, v, t)) (r, g, b) = (1f, 0.95f, 0.55f);
                else if (maw < 0.05f) (r, g, b) = (0.25f * flicker, 0.05f, 0.03f);
            }
        }
        if (Hero(u, v, t, ridge) is { } colour) (r, g, b) = colour;
        // Embers drift up from the maw.
        for (int k = 0; k < 14; k++)
        {
            float life = (t * 0.35f + k * 0.071f) % 1;
            float ex = 0.5f + 0.08f * MathF.Sin(k * 2.3f + t * 1.7f) * life, ey = 0.3f + life * 0.6f;
            if (Distance(u, v * 0.5625f, ex, ey * 0.5625f) < 0.004f * (1 - life) + 0.001f) (r, g, b) = (1f, 0.6f + 0.3f * (1 - life), 0.2f);
        }
        return (r, g, b);
    }

    /// <summary>The five heroes, each a dark figure with a coloured cloak, walking right along the ridge.</summary>
    static (float, float, float)? Hero(float u, float v, float t, float ridge)
    {
        if (t < 1.6f || t > 5.6f) return null;
        for (int k = 0; k < HeroColours.Length; k++)
        {
            float hx = -0.1f + (t - 1.6f) * 0.15f - k * 0.055f;
            float ground = 0.36f + 0.05f * MathF.Sin(hx * 9) + 0.025f * MathF.Sin(hx * 23 + 1) + 0.12f * Peak(hx, 0.5f, 0.18f);
            float step = MathF.Abs(MathF.Sin(t * 8 + k)) * 0.006f;
            float dx = u - hx, dy = v - ground - step;
            bool head = Distance(dx * 1.78f, dy, 0, 0.075f) < 0.018f;
            bool body = MathF.Abs(dx) < 0.012f && dy > 0 && dy < 0.06f;
            if (head) return (0.05f, 0.03f, 0.06f);
            if (body)
            {
                var (cr, cg, cb) = HeroColours[k];
                return dy > 0.035f ? (cr * 0.6f, cg * 0.6f, cb * 0.6f) : (0.05f, 0.03f, 0.06f);
            }
        }
        _ = ridge;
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
