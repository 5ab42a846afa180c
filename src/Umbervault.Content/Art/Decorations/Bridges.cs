using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Decorations;

/// <summary>
/// What lies round the map, one decoration each: the rim of rock the dungeon is cut into, falling away on every
/// side into a dark chasm (the "stage"), and the bridge over the chasm by which visitors come: a stone arch in
/// every dungeon at first, a sagging rope bridge, or a bridge of bones.
/// </summary>
public static class Bridges
{
    public enum Kind { Stone, Rope, Bone }

    /// <summary>The child that the game merges into one static mesh.</summary>
    public const string Stage = "stage";
    const float Edge = FloorArt.Size / 2f;
    const float Gap = 5f;

    public static SceneObject Build(Kind kind, string name)
    {
        var root = new SceneObject(name);
        var stage = ArtObjects.Node(Stage, root.Transform);
        ArtObjects.Solid("Rim", stage.Transform, Rim, 17, crease: new Crease(1.2f, 0.7f, -2.5f));
        ArtObjects.Solid("Far Side", stage.Transform, FarSide, 18, crease: new Crease(1.2f, 0.7f, -2.5f));
        ArtObjects.Solid("Bridge", stage.Transform, b =>
        {
            switch (kind)
            {
                case Kind.Rope: Rope(b); break;
                case Kind.Bone: Bone(b); break;
                default: Arch(b); break;
            }
        }, 19 + (int)kind, crease: new Crease(0.6f, 0.4f, -0.4f));
        Beyond(root.Transform);
        return root;
    }

    /// <summary>Rock round the grid, its top level with the wall tops, breaking off into the dark below.</summary>
    static void Rim(MeshBuilder b)
    {
        var random = new Seeded(5);
        for (int side = 0; side < 4; side++)
            for (float t = -Edge - 2; t < Edge + 2; t += random.Range(1.2f, 2.2f))
            {
                float depth = random.Range(1.6f, 3.2f), width = random.Range(1.4f, 2.4f);
                var at = side switch
                {
                    0 => new Vector3(t, 0, -Edge - depth / 2 + 0.3f),
                    1 => new Vector3(Edge + depth / 2 - 0.3f, 0, t),
                    2 => new Vector3(t, 0, Edge + depth / 2 - 0.3f),
                    _ => new Vector3(-Edge - depth / 2 + 0.3f, 0, t),
                };
                // The front edge is left open for the bridge.
                if (side == 0 && MathF.Abs(t) < 1.2f) continue;
                var size = side % 2 == 0 ? new Vector2(width, depth) : new Vector2(depth, width);
                // The further out, the darker, until the rim falls away into the dark.
                float fade = Math.Clamp((MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Z)) - Edge) / 2.2f, 0, 1);
                Mesa(b, at, size * 1.2f, random.Range(0.75f, 1.05f) - 0.3f * fade,
                    new Paint(Palette.RockDeep.Mix(Palette.Soot, fade), Palette.Rock.Shade(0.8f).Mix(Palette.Soot, 0.75f * fade), Palette.Soot, 0.08f), random.Pick(0, 1 << 20));
            }
    }

    /// <summary>
    /// How far past the map's edge, in cells, the rock beyond the rim reaches: farther than any view the camera allows
    /// sees before its fog is whole, so the rock fades into the dark rather than ending at an edge.
    /// </summary>
    public const float BeyondReach = 48f;

    /// <summary>
    /// Where the rock beyond the rim is cut, in cells past the map's edge: narrow bands near the rim, where the view
    /// comes close, and ever wider ones out in the fog. The front's chasm ends at the fourth line.
    /// </summary>
    static readonly float[] Bands = [0.3f, 3f, 6.5f, ChasmEnd, 16f, 24f, 34f, BeyondReach];

    const float ChasmEnd = 10.5f, ChasmHalfWidth = 10.5f;

    /// <summary>Where the shelf is cut along the map's sides, between its first bands, so the front's chasm has its own edges.</summary>
    static readonly float[] Across = [-14f, -ChasmHalfWidth, -5.25f, 0f, 5.25f, ChasmHalfWidth, 14f];

    /// <summary>
    /// The grid lines, counted from the far edge on the one side, at which the shelf is cut into pieces: the far
    /// bands, the near bands and the map's width. Each piece is a mesh of its own, so a view draws only the few
    /// pieces it looks at.
    /// </summary>
    static readonly int[] Pieces = [0, 4, Bands.Length - 1, Bands.Length + Across.Length, Bands.Length + Across.Length + 3, 2 * Bands.Length + Across.Length - 1];

    /// <summary>
    /// The rock beyond the rim, to every side of the map: a broad, gently faceted shelf under the rim's tops that
    /// darkens as it goes out and sinks into the fog, so no view looks past the rock into a void. It is one low sheet
    /// of a few large facets in pieces, lying only round the map, never under it, so it hides nothing the map draws.
    /// The chasm in front, where the bridge crosses to
    /// its far lip, is left open.
    /// </summary>
    static void Beyond(Transform root)
    {
        var lines = new List<float>();
        for (int i = Bands.Length - 1; i >= 0; i--) lines.Add(-Edge - Bands[i]);
        lines.AddRange(Across);
        foreach (float band in Bands) lines.Add(Edge + band);
        int inner = Array.IndexOf(Pieces, Bands.Length - 1);
        for (int x = 0; x + 1 < Pieces.Length; x++)
            for (int z = 0; z + 1 < Pieces.Length; z++)
            {
                if (x == inner && z == inner) continue;
                int x0 = Pieces[x], x1 = Pieces[x + 1], z0 = Pieces[z], z1 = Pieces[z + 1];
                ArtObjects.Solid($"Beyond {x}{z}", root, b => Shelf(b, lines, x0, x1, z0, z1), 23 + x * 7 + z, Surfaces.Unlit);
            }
    }

    /// <summary>The shelf's cells between grid lines <paramref name="x0"/>..<paramref name="x1"/> across and <paramref name="z0"/>..<paramref name="z1"/> deep.</summary>
    static void Shelf(MeshBuilder b, List<float> lines, int x0, int x1, int z0, int z1)
    {
        var random = new Seeded(13 + x0 * 31 + z0);
        Vector3 Corner(int i, int j)
        {
            float x = lines[i], z = lines[j];
            float away = MathF.Max(MathF.Abs(x), MathF.Abs(z)) - Edge;
            // The same corner wherever it is asked for, so neighbouring sides meet without a seam.
            var jitter = new Seeded(i * 7919 + j * 104729 + 17);
            float lift = away <= Bands[0] + 0.01f ? 0 : jitter.Signed() * 0.16f;
            float shift = away <= Bands[0] + 0.01f || i == 0 || j == 0 || i == lines.Count - 1 || j == lines.Count - 1 ? 0 : 0.35f;
            return new Vector3(x + jitter.Signed() * shift, 0.55f - 0.35f * Fade(away) + lift, z + jitter.Signed() * shift);
        }
        for (int i = x0; i < x1; i++)
            for (int j = z0; j < z1; j++)
            {
                float x = (lines[i] + lines[i + 1]) / 2, z = (lines[j] + lines[j + 1]) / 2;
                float away = MathF.Max(MathF.Abs(x), MathF.Abs(z)) - Edge;
                if (MathF.Abs(x) < ChasmHalfWidth && z < -Edge && away < ChasmEnd) continue;
                Vector3 a = Corner(i, j), c = Corner(i + 1, j), d = Corner(i + 1, j + 1), e = Corner(i, j + 1);
                var top = BeyondShade(away);
                // The fold runs either way from cell to cell, so the facets do not line up in rows.
                if ((i + j) % 2 == 0)
                {
                    b.Triangle(a, c, d, top.Wobble(ref random, 0.1f), Vector3.UnitY);
                    b.Triangle(a, d, e, top.Wobble(ref random, 0.1f), Vector3.UnitY);
                }
                else
                {
                    b.Triangle(a, c, e, top.Wobble(ref random, 0.1f), Vector3.UnitY);
                    b.Triangle(c, d, e, top.Wobble(ref random, 0.1f), Vector3.UnitY);
                }
            }
    }

    /// <summary>
    /// The shelf's colours as the lit, fogged rock beside it shows them, near the rim and out where the fog is whole:
    /// it is drawn unlit, its light and fog laid into its colours, so each of its pixels costs the renderer next to
    /// nothing. Near the rim it is the rock's own deep shade, so a view far out over a corner of the map
    /// finds rock out to the screen's edge rather than a backdrop.
    /// </summary>
    static readonly Color Near = Palette.RockDeep, Far = new(0.03f, 0.02f, 0.05f);

    /// <summary>The shelf's shade <paramref name="away"/> cells past the map's edge.</summary>
    public static Color BeyondShade(float away) => Near.Mix(Far, Fade(away));

    // Slow near the rim, where the views look, and whole at the shelf's end, so the rock sinks into the fog there.
    static float Fade(float away) => MathF.Pow(Math.Clamp((away - Bands[0]) / (BeyondReach - Bands[0]), 0, 1), 1.5f);

    /// <summary>
    /// The far lip of the chasm in front, where the bridge lands: a ragged tongue of rock round the landing that
    /// sinks and darkens toward its ends, so that from any angle it reads as broken rock going into the dark rather
    /// than as one flat shelf.
    /// </summary>
    static void FarSide(MeshBuilder b)
    {
        var random = new Seeded(9);
        const float Reach = 9f;
        for (float x = -Reach; x < Reach; x += random.Range(1.1f, 1.8f))
        {
            float fade = MathF.Min(1, MathF.Abs(x) / Reach);
            // Near the landing the lip stands up to meet the bridge; further out it breaks into lower, staggered lumps.
            float top = random.Range(0.35f, 0.75f) - 0.9f * fade * fade;
            float back = random.Range(0f, 1.6f) * (0.4f + fade);
            var at = new Vector3(x, 0, -Edge - Gap - 1.6f - back);
            var size = new Vector2(random.Range(1.8f, 2.8f), random.Range(2.2f, 3.4f));
            Mesa(b, at, size, top,
                new Paint(Palette.RockDeep.Shade(0.8f).Mix(Palette.Soot, 0.3f + 0.7f * fade), Palette.Rock.Shade(0.7f).Mix(Palette.Soot, 0.35f + 0.65f * fade), Palette.Soot, 0.08f),
                random.Pick(0, 1 << 20));
            // A second, lower row behind breaks the line of the lip's back edge.
            if (random.Chance(0.6f))
                Mesa(b, at + new Vector3(random.Signed() * 0.6f, 0, -random.Range(1.8f, 2.8f)), size * 0.8f, top - random.Range(0.3f, 0.8f),
                    new Paint(Palette.Soot, Palette.RockDeep.Shade(0.6f).Mix(Palette.Soot, 0.5f + 0.5f * fade), Palette.Soot, 0.06f), random.Pick(0, 1 << 20));
        }
    }

    static float Span(float t) => -Edge - Gap + t * (Gap + 0.6f);

    static void Arch(MeshBuilder b)
    {
        var stone = new Paint(Palette.Stone.Shade(0.55f), Palette.Stone.Shade(0.75f), Palette.Soot, 0.08f);
        const int Blocks = 9;
        for (int i = 0; i < Blocks; i++)
        {
            float t0 = (float)i / Blocks, t1 = (float)(i + 1) / Blocks;
            float sag = MathF.Sin(MathF.PI * (t0 + t1) / 2) * 0.25f;
            b.BevelBox(new Vector3(-0.9f, -0.35f + sag, Span(t0) + 0.03f), new Vector3(0.9f, 0.02f + sag, Span(t1) - 0.03f), 0.05f, stone);
            b.Box(new Vector3(-1f, 0.02f + sag, Span(t0)), new Vector3(-0.82f, 0.3f + sag, Span(t1)), stone);
            b.Box(new Vector3(0.82f, 0.02f + sag, Span(t0)), new Vector3(1f, 0.3f + sag, Span(t1)), stone);
        }
        b.Prism(new Vector3(0, -2.6f, Span(0.5f)), 0.6f, 2.4f, 6, stone, topScale: 0.7f);
    }

    static void Rope(MeshBuilder b)
    {
        var random = new Seeded(3);
        const int Planks = 14;
        for (int i = 0; i < Planks; i++)
        {
            float t = (i + 0.5f) / Planks, sag = -MathF.Sin(MathF.PI * t) * 0.5f;
            using (b.At(new Vector3(0, sag, Span(t)), new Vector3(random.Range(-3, 3), random.Range(-6, 6), random.Range(-4, 4))))
                b.Box(new Vector3(-0.75f, -0.05f, -0.16f), new Vector3(0.75f, 0.03f, 0.16f), Paint.Of(Palette.Wood.Mix(Palette.WoodDark, random.Next()), 0.1f));
        }
        for (int i = 0; i <= 6; i++)
        {
            float t = i / 6f, sag = -MathF.Sin(MathF.PI * t) * 0.5f;
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                b.Block(new Vector3(side * 0.8f, sag + 0.3f, Span(t)), new Vector3(0.04f, 0.65f, 0.04f), Palette.Rope);
                if (i < 6) b.Block(new Vector3(side * 0.8f, sag + 0.62f - MathF.Cos(MathF.PI * t) * 0.05f, (Span(t) + Span(t + 1 / 6f)) / 2), new Vector3(0.03f, 0.03f, (Gap + 0.6f) / 6), Palette.Rope);
            }
        }
        foreach (float z in (ReadOnlySpan<float>)[0f, 1f])
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                b.Prism(new Vector3(side * 0.85f, -0.1f, Span(z)), 0.09f, 1.1f, 6, Paint.Of(Palette.WoodDark), topScale: 0.8f);
    }

    static void Bone(MeshBuilder b)
    {
        var bone = new Paint(Palette.Bone.Shade(0.85f), Palette.Bone, Palette.Bone.Shade(0.55f), 0.07f);
        const int Ribs = 10;
        // A spine laid across the gap, ribs curling up either side as rails.
        for (int i = 0; i < Ribs; i++)
        {
            float t = (i + 0.5f) / Ribs, sag = -MathF.Sin(MathF.PI * t) * 0.2f;
            b.Orb(new Vector3(0, sag - 0.05f, Span(t)), new Vector3(0.75f, 0.1f, 0.26f), bone, 6, 1);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                using (b.At(new Vector3(side * 0.7f, sag, Span(t)), new Vector3(0, 0, -side * 18)))
                {
                    b.Prism(Vector3.Zero, 0.05f, 0.55f, 5, bone, topScale: 0.6f);
                    b.Cone(new Vector3(0, 0.55f, 0), 0.035f, 0.15f, bone, 5);
                }
        }
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            b.Orb(new Vector3(side * 0.95f, 0.25f, Span(0)), new Vector3(0.28f, 0.24f, 0.3f), bone, 7, 2);
            b.Block(new Vector3(side * 0.95f, 0.22f, Span(0) - 0.27f), new Vector3(0.22f, 0.06f, 0.05f), Palette.EyeDark);
        }
    }

    /// <summary>A block of rock with a lumpy, nearly flat top at a height, its sides falling far into the dark.</summary>
    static void Mesa(MeshBuilder b, Vector3 at, Vector2 size, float top, Paint paint, int seed)
    {
        var random = new Seeded(seed);
        float turn = random.Range(0, 360);
        Vector3[] Ring(float y, float scale)
        {
            var ring = Loft.Circle(at + new Vector3(0, y, 0), size.X / 2 * scale, size.Y / 2 * scale, 6, turn);
            for (int k = 0; k < ring.Length; k++) ring[k] += new Vector3(random.Signed(), random.Signed() * 0.3f, random.Signed()) * 0.08f;
            return ring;
        }
        b.Rings([Ring(-3.5f, 0.75f), Ring(top - 0.35f, 1f), Ring(top, 0.85f)], paint, capStart: false, endPeak: 0.12f);
    }
}
