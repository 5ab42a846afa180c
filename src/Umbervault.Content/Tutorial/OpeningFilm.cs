using System.Buffers;
using System.Runtime.InteropServices;
using Umbervault.Engine.Video;

namespace Umbervault.Content.Tutorial;

/// <summary>
/// The tutorial's opening film, drawn frame by frame in the dungeon's own low-poly style: a violet night cut into
/// flat facets over a ridge of faceted rock, a cave mouth with a glowing rim of tilted faces round a dark throat,
/// five faceted heroes marching along the ridge and down the path into it, one after the other swallowed by the
/// dark, then the shot pushes in on the maw until two glowing shards of eyes open in the middle of the picture.
/// </summary>
/// <remarks>
/// Every shape is a polygon in the scene, tested at points of the picture, and every facet belongs to the scene too,
/// so edges stay straight and crisp and the faces grow with the shot when it pushes in. The picture is drawn at the
/// window's usual size and its edges are smoothed, so that no stair-steps show when it fills the window.
/// </remarks>
public sealed partial class OpeningFilm : IVideoSource
{
    public const float Seconds = 7.5f;

    public int Width => 1280;
    public int Height => 720;
    public float FrameRate => 24;
    public long FrameCount => (long)(Seconds * FrameRate);

    /// <summary>The picture's width over its height: shapes are laid out in heights, so they keep their proportions.</summary>
    const float Aspect = 16 / 9f;

    /// <summary>When the last shot begins to push in: by then every hero has gone into the maw.</summary>
    const float PushStart = 4.8f;

    /// <summary>
    /// How many pixels apart the scene is first looked at, across and up. Its faces are far larger than that, so a
    /// pixel whose looks round it all agree lies inside one face and takes its colour without looking again.
    /// </summary>
    const int Step = 2;

    /// <summary>
    /// How far apart in any channel colours round a pixel may lie before its edge is smoothed; seams fainter than
    /// this, as between two facets of the night, are drawn crisp from one look at the pixel's middle.
    /// </summary>
    const int SoftEdge = 20;

    /// <summary>Marks a look that found the bare night, with nothing in front of it.</summary>
    const uint Night = 1u << 24;

    /// <summary>Where in a pixel an edge through it is looked at: a grid turned a little, so that neither upright nor level edges fall between.</summary>
    static readonly (float X, float Y)[] EdgeLooks = [(0.375f, 0.125f), (0.875f, 0.375f), (0.125f, 0.625f), (0.625f, 0.875f)];

    /// <summary>
    /// Draws a frame: the scene is looked at every <see cref="Step"/> pixels; a pixel amid looks that all agree
    /// takes their colour, and one that an edge runs through is looked at again at several points inside it and
    /// given their mean, so that the facets' edges stay smooth when the film is shown large.
    /// </summary>
    public void DrawFrame(long frame, byte[] rgba)
    {
        float t = frame / FrameRate;
        // The last shot pushes in on the cave and brings the maw up to the middle of the picture, where the eyes open.
        float push = Smooth(PushStart, Seconds, t);
        var look = new Look(1 + push * 2.2f, 0.42f + (MawV + 0.01f - 0.42f) * push, 0.42f + (0.5f - 0.42f) * push);
        var shot = new Shot(t, Walkers(t), Sparks(t));
        float fade = Smooth(0, 0.8f, t) * (1 - Smooth(Seconds - 0.7f, Seconds, t));
        // Every look at a column of pixels stands at one of a few points across the scene, its middle or one of the
        // edge looks, and shares the heights of the rock's rows there; those are worked out once, for a column past
        // the picture's right edge too.
        int points = EdgeLooks.Length + 1, middle = EdgeLooks.Length, rowsOfRock = RockCorners.Length;
        var heights = ArrayPool<float>.Shared.Rent((Width + 1) * points * rowsOfRock);
        for (int x = 0; x <= Width; x++)
            for (int k = 0; k < points; k++)
            {
                float u = look.U((x + (k == middle ? 0.5f : EdgeLooks[k].X)) / Width);
                for (int row = 0; row < rowsOfRock; row++) heights[(x * points + k) * rowsOfRock + row] = RowHeight(RockCorners[row], u);
            }
        // A look at a pixel's column, at its middle or at one of its edge looks.
        (float, float, float) At(int x, int k, float y, bool night, out bool open)
        {
            float u = look.U((x + (k == middle ? 0.5f : EdgeLooks[k].X)) / Width), v = look.V(y / Height);
            open = night;
            var (r, g, b) = night ? Sky(u, v) : Pixel(u, v, shot, out open, heights.AsSpan((x * points + k) * rowsOfRock, rowsOfRock));
            return (r * fade, g * fade, b * fade);
        }

        // Rows come bottom first; v runs up from 0 at the bottom to 1 at the top. The colours looked at every Step
        // pixels, a row and a column past the picture's far edges, are kept packed with a mark for the bare night.
        int columns = Width / Step + 1, rows = Height / Step + 1;
        var grid = ArrayPool<uint>.Shared.Rent(columns * rows);
        // Whether the four looks at the corners of each cell between them agree, and along a row of pixels whether
        // the cells it reaches into, up to two rows of them, all do.
        var even = ArrayPool<bool>.Shared.Rent((columns - 1) * (rows - 1));
        // Rows are drawn side by side on the machine's cores: each depends only on the frame, so the picture is the
        // same however they are shared out.
        Parallel.For(0, rows, j =>
        {
            for (int i = 0; i < columns; i++)
            {
                var (r, g, b) = At(i * Step, middle, j * Step + 0.5f, false, out bool open);
                grid[j * columns + i] = Pack(r, g, b) | (open ? Night : 0);
            }
        });
        for (int j = 0; j < rows - 1; j++)
            for (int i = 0; i < columns - 1; i++)
            {
                int k = j * columns + i;
                uint c = grid[k];
                even[j * (columns - 1) + i] = grid[k + 1] == c && grid[k + columns] == c && grid[k + columns + 1] == c;
            }

        Parallel.For(0, Height, y =>
        {
            var pixels = MemoryMarshal.Cast<byte, uint>(rgba.AsSpan(y * Width * 4, Width * 4));
            Span<bool> across = stackalloc bool[columns - 1];
            // The cells between looks that a pixel's square reaches into: one for a pixel between looks, two for one on
            // a look, across and up. Those of a row are worked out once for it.
            int bottom = Math.Max(0, (y - 1) / Step), top = y / Step;
            for (int i = 0; i < columns - 1; i++)
                across[i] = even[bottom * (columns - 1) + i] && even[top * (columns - 1) + i];
            for (int x = 0; x < Width; x++)
            {
                int left = Math.Max(0, (x - 1) / Step), right = x / Step, p = x;
                if (across[left] && across[right])
                    pixels[p] = grid[top * columns + right] | Opaque;
                else if (Spread(grid, left, right + 1, bottom, top + 1, columns, out bool night) <= SoftEdge)
                {
                    var (r, g, b) = At(x, middle, y + 0.5f, night, out _);
                    pixels[p] = Pack(r, g, b) | Opaque;
                }
                else
                {
                    float r = 0, g = 0, b = 0;
                    for (int k = 0; k < EdgeLooks.Length; k++)
                    {
                        var (lr, lg, lb) = At(x, k, y + EdgeLooks[k].Y, night, out _);
                        (r, g, b) = (r + lr, g + lg, b + lb);
                    }
                    float share = 1f / EdgeLooks.Length;
                    pixels[p] = Pack(r * share, g * share, b * share) | Opaque;
                }
            }
        });
        ArrayPool<float>.Shared.Return(heights);
        ArrayPool<uint>.Shared.Return(grid);
        ArrayPool<bool>.Shared.Return(even);
    }

    /// <summary>A colour as one pixel's red, green and blue bytes, in the order they lie in memory.</summary>
    static uint Pack(float r, float g, float b) => (uint)(ToByte(r) | ToByte(g) << 8 | ToByte(b) << 16);

    const uint Opaque = 0xFF000000;

    /// <summary>
    /// How far apart in the most different channel the looks from column <paramref name="left"/> to
    /// <paramref name="right"/> and row <paramref name="bottom"/> to <paramref name="top"/> lie, and whether they all
    /// found the bare night, so that only the night's facets need be looked at between them.
    /// </summary>
    static int Spread(uint[] grid, int left, int right, int bottom, int top, int columns, out bool night)
    {
        int spread = 0;
        uint first = grid[bottom * columns + left], all = Night;
        for (int j = bottom; j <= top; j++)
            for (int i = left; i <= right; i++)
            {
                uint c = grid[j * columns + i];
                all &= c;
                for (int shift = 0; shift < 24; shift += 8)
                    spread = Math.Max(spread, Math.Abs((int)(c >> shift & 255) - (int)(first >> shift & 255)));
            }
        night = all != 0;
        return spread;
    }

    /// <summary>The shot: how far it is pushed in, the height in the scene it looks at and where on the picture that stands.</summary>
    readonly record struct Look(float Zoom, float At, float Shown)
    {
        public float U(float u) => 0.5f + (u - 0.5f) / Zoom;

        public float V(float v) => At + (v - Shown) / Zoom;
    }

    /// <summary>What moves in a frame, worked out once for it rather than at every pixel.</summary>
    readonly record struct Shot(float T, Walker[] Heroes, Spark[] Embers)
    {
        /// <summary>Where in the scene any hero may be drawn, so that most points need not ask each one.</summary>
        public Bounds AnyHero { get; } = Bounds.Round(Heroes, h => (h.X, h.Ground + 0.045f * h.Size, 0.06f * h.Size / Aspect, 0.075f * h.Size));

        /// <summary>Where in the scene any ember may be drawn.</summary>
        public Bounds AnyEmber { get; } = Bounds.Round(Embers, e => (e.U, e.V, e.Size / 1.6f / Aspect, e.Size));
    }

    /// <summary>A box of the scene, across from <see cref="Left"/> to <see cref="Right"/> and up from <see cref="Bottom"/> to <see cref="Top"/>.</summary>
    readonly record struct Bounds(float Left, float Right, float Bottom, float Top)
    {
        public bool Holds(float u, float v) => u >= Left && u <= Right && v >= Bottom && v <= Top;

        /// <summary>The box round things, each given by its middle and how far it reaches from it across and up.</summary>
        public static Bounds Round<T>(T[] things, Func<T, (float U, float V, float Across, float Up)> reach)
        {
            var box = new Bounds(float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
            foreach (var thing in things)
            {
                var (u, v, across, up) = reach(thing);
                box = new(MathF.Min(box.Left, u - across), MathF.Max(box.Right, u + across), MathF.Min(box.Bottom, v - up), MathF.Max(box.Top, v + up));
            }
            return box;
        }
    }

    /// <summary>
    /// The colour of the scene at a point of it, across and up in shares of the picture's width and height, and
    /// whether it is the bare night, given the heights of the rock's rows there, the ridge's first.
    /// </summary>
    static (float, float, float) Pixel(float u, float v, in Shot shot, out bool night, ReadOnlySpan<float> heights)
    {
        night = v >= heights[0];
        var colour = night ? Sky(u, v) : Maw(u, v, shot.T) ?? Rock(u, v, heights);
        if (shot.AnyHero.Holds(u, v) && Hero(u, v, shot.Heroes) is { } hero) (colour, night) = (hero, false);
        if (shot.AnyEmber.Holds(u, v) && Ember(u, v, shot.Embers) is { } ember) (colour, night) = (ember, false);
        return colour;
    }

    /// <summary>Facets of the night, in columns and rows across the scene: a few dozen, so each reads as a flat face.</summary>
    const int SkyColumns = 36, SkyRows = 20;

    /// <summary>The night's facets, two to a cell, row by row, and a row past the top for the shot's upper edge.</summary>
    static readonly (float, float, float)[] SkyFaces = [.. Enumerable.Range(0, SkyColumns * (SkyRows + 1) * 2).Select(ShadeSky)];

    /// <summary>The night, violet near the horizon and ink above, coloured once per facet and each tilted a little differently.</summary>
    static (float, float, float) Sky(float u, float v)
    {
        float gx = u * SkyColumns, gy = v * SkyRows;
        float i = MathF.Floor(gx), j = MathF.Floor(gy), fx = gx - i, fy = gy - j;
        // Each cell is cut in two along a diagonal that alternates.
        bool rising = ((int)i + (int)j) % 2 == 0;
        bool first = rising ? fx + fy < 1 : fx > fy;
        int column = Math.Clamp((int)i, 0, SkyColumns - 1), row = Math.Clamp((int)j, 0, SkyRows);
        return SkyFaces[(row * SkyColumns + column) * 2 + (first ? 0 : 1)];
    }

    /// <summary>A facet of the night, coloured at its middle.</summary>
    static (float, float, float) ShadeSky(int face)
    {
        int cell = face / 2, i = cell % SkyColumns, j = cell / SkyColumns;
        bool first = face % 2 == 0;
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
