using Umbervault.Engine.Video;

namespace Umbervault.Content.Tutorial;

/// <summary>
/// The tutorial's opening film, drawn frame by frame in the dungeon's own low-poly style: a violet night cut into
/// flat facets over a ridge of faceted rock, a cave mouth with a glowing rim of tilted faces round a dark throat,
/// five faceted heroes marching along the ridge and down the path into it, one after the other swallowed by the
/// dark, then the shot pushes in on the maw until two glowing shards of eyes open in the middle of the picture.
/// </summary>
/// <remarks>
/// Every shape is a polygon in the scene, tested at each pixel, and every facet belongs to the scene too, so edges
/// stay straight and crisp and the faces grow with the shot when it pushes in.
/// </remarks>
public sealed partial class OpeningFilm : IVideoSource
{
    public const float Seconds = 7.5f;

    public int Width => 640;
    public int Height => 360;
    public float FrameRate => 24;
    public long FrameCount => (long)(Seconds * FrameRate);

    /// <summary>The picture's width over its height: shapes are laid out in heights, so they keep their proportions.</summary>
    const float Aspect = 16 / 9f;

    /// <summary>When the last shot begins to push in: by then every hero has gone into the maw.</summary>
    const float PushStart = 4.8f;

    public void DrawFrame(long frame, byte[] rgba)
    {
        float t = frame / FrameRate;
        // The last shot pushes in on the cave and brings the maw up to the middle of the picture, where the eyes open.
        float push = Smooth(PushStart, Seconds, t);
        var look = new Look(1 + push * 2.2f, 0.42f + (MawV + 0.01f - 0.42f) * push, 0.42f + (0.5f - 0.42f) * push);
        var shot = new Shot(t, Walkers(t), Sparks(t));
        float fade = Smooth(0, 0.8f, t) * (1 - Smooth(Seconds - 0.7f, Seconds, t));
        for (int y = 0; y < Height; y++)
        {
            // Rows come bottom first; v runs up from 0 at the bottom to 1 at the top.
            float v = look.V((y + 0.5f) / Height);
            for (int x = 0; x < Width; x++)
            {
                var (r, g, b) = Pixel(look.U((x + 0.5f) / Width), v, shot);
                int i = (y * Width + x) * 4;
                rgba[i] = ToByte(r * fade);
                rgba[i + 1] = ToByte(g * fade);
                rgba[i + 2] = ToByte(b * fade);
                rgba[i + 3] = 255;
            }
        }
    }

    /// <summary>The shot: how far it is pushed in, the height in the scene it looks at and where on the picture that stands.</summary>
    readonly record struct Look(float Zoom, float At, float Shown)
    {
        public float U(float u) => 0.5f + (u - 0.5f) / Zoom;

        public float V(float v) => At + (v - Shown) / Zoom;
    }

    /// <summary>What moves in a frame, worked out once for it rather than at every pixel.</summary>
    readonly record struct Shot(float T, Walker[] Heroes, Spark[] Embers);

    /// <summary>The colour of the scene at a point of it, across and up in shares of the picture's width and height.</summary>
    static (float, float, float) Pixel(float u, float v, in Shot shot)
    {
        var colour = v >= Ridge(u) ? Sky(u, v) : Maw(u, v, shot.T) ?? Rock(u, v);
        if (Hero(u, v, shot.Heroes) is { } hero) colour = hero;
        if (Ember(u, v, shot.Embers) is { } ember) colour = ember;
        return colour;
    }

    /// <summary>Facets of the night, in columns and rows across the scene: a few dozen, so each reads as a flat face.</summary>
    const int SkyColumns = 36, SkyRows = 20;

    /// <summary>The night, violet near the horizon and ink above, coloured once per facet and each tilted a little differently.</summary>
    static (float, float, float) Sky(float u, float v)
    {
        float gx = u * SkyColumns, gy = v * SkyRows;
        float i = MathF.Floor(gx), j = MathF.Floor(gy), fx = gx - i, fy = gy - j;
        // Each cell is cut in two along a diagonal that alternates; the facet is coloured at its middle.
        bool rising = ((int)i + (int)j) % 2 == 0;
        bool first = rising ? fx + fy < 1 : fx > fy;
        float cv = (j + (first ? 1 / 3f : 2 / 3f)) / SkyRows;
        float tilt = 0.86f + 0.28f * Hash(i * 2 + (first ? 0 : 1) + j * 97, 7.3f);
        return ((0.05f + 0.16f * (1 - cv)) * tilt, (0.03f + 0.06f * (1 - cv)) * tilt, (0.1f + 0.2f * (1 - cv)) * tilt);
    }

    /// <summary>Which side of the line from a to b a point lies: above nought on its left.</summary>
    static float Side(float ax, float ay, float bx, float by, float x, float y) => (bx - ax) * (y - ay) - (by - ay) * (x - ax);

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
