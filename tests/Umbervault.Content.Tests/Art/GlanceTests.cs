using System.Numerics;
using Umbervault.Content.Art;
using Umbervault.Content.Art.Buildings;
using Umbervault.Content.Art.Effects.Building;
using Umbervault.Content.Art.Figures;
using Umbervault.Content.Art.Traps;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Art;

/// <summary>
/// What the raid's high camera must make out at a glance: a ruin that reads as a broken room, a tarp that reads as
/// cloth inside its scaffolding, a bone archer pale from above and no troop kind dark there, a powder goblin in a
/// colour no other kind wears, a cannon filling its cell in lit wood and metal, and a ballista with its bow and stock
/// standing boldly and high over its cell.
/// </summary>
[Collection(ArtFixture.Name)]
public class GlanceTests
{
    public static TheoryData<string> Rooms => new(ArtLibrary.Names.Where(n => n.StartsWith("Bu", StringComparison.Ordinal)));

    /// <summary>A ruin keeps stubs of its walls standing at every corner, and its remains are lit stone, not soot.</summary>
    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_ruin_stands_broken_at_its_corners_in_lit_stone(string name)
    {
        var art = ArtFixture.Build(name);
        var ruin = art.Transform.Find(BuildingStates.Ruin)!.SceneObject.GetComponent<MeshFilter>()!.Mesh!;
        var floor = art.Transform.Find(BuildingStates.Floor)!.SceneObject.GetComponent<MeshFilter>()!.Mesh!.Bounds;
        float half = floor.Max.X;
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            Assert.True(ruin.Vertices.Any(v => v.X * x > half - 0.5f && v.Z * z > half - 0.5f && v.Y > 0.25f),
                $"nothing of {name}'s ruin stands at its corner ({x}, {z}) of {half}");
        float light = UpwardLight(ruin);
        Assert.True(light > 0.3f, $"{name}'s ruin seen from above is {light:0.00} light, a field of soot");
    }

    /// <summary>
    /// The finished work under its tarp reads as cloth hanging over a bulk, narrowing to a peak, with the scaffolding
    /// standing over it: not a box the width of the frame up to its top.
    /// </summary>
    [Theory]
    [MemberData(nameof(BuildingArtTests.Widths), MemberType = typeof(BuildingArtTests))]
    public void The_tarp_over_finished_work_narrows_to_a_peak_under_the_scaffolding_s_top(int width)
    {
        EngineRuntime.Reset();
        var scaffolding = ContentTemplates.Get(BuildingEffects.Scaffolding(width))!;
        Mesh Part(string part) => scaffolding.Transform.Find(part)!.SceneObject.GetComponent<MeshFilter>()!.Mesh!;
        var (cover, frame) = (Part("Cover"), Part("Frame"));
        float top = cover.Bounds.Max.Y, hem = cover.Bounds.Size.X;
        var high = cover.Vertices.Where(v => v.Y > top * 0.75f).ToList();
        float span = high.Max(v => v.X) - high.Min(v => v.X);
        Assert.True(span < hem * 0.6f, $"the tarp's top quarter spans {span:0.00} of its hem's {hem:0.00}");
        Assert.True(top < frame.Bounds.Max.Y * 0.8f, $"the tarp stands {top:0.00} high under a frame of {frame.Bounds.Max.Y:0.00}");
    }

    /// <summary>From the raid's high camera a bone archer shows a pale skull and shoulders.</summary>
    [Fact]
    public void A_bone_archer_is_pale_from_above()
    {
        var parts = ArtFixture.Build("Hy302_1").GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .Where(r => r.SharedMaterial?.Flags is not { } flags || (flags & MaterialFlags.Unlit) == 0)
            .Select(r => r.GetComponent<MeshFilter>()?.Mesh).OfType<Mesh>().ToList();
        float light = parts.Sum(m => UpwardLight(m) * UpwardArea(m)) / parts.Sum(UpwardArea);
        Assert.True(light > 0.55f, $"the bone archer from above is {light:0.00} light");
    }

    /// <summary>
    /// A ballista's turning part is a bow across its cell on a stock along it, not a disc, and it rides high on its
    /// column, so that even at the far end of a view it stands out of the floor rather than crouching on it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_ballista_spans_its_cell_with_its_bow_and_its_stock(int level)
    {
        var art = ArtFixture.Build($"{TrapArt.Ballista}_{level}");
        var turret = art.GetComponentsInChildren<Transform>(true).First(t => t.SceneObject.Name == TrapArt.Turret);
        var size = turret.SceneObject.GetComponentsInChildren<MeshFilter>(true).Select(f => f.Mesh!.Bounds)
            .Aggregate((a, b) => a.Encapsulate(b)).Size;
        Assert.True(size.X > 0.7f && size.Z > 0.7f, $"the ballista's turret spans {size.X:0.00} across and {size.Z:0.00} along");
        float top = turret.SceneObject.GetComponentsInChildren<MeshFilter>(true)
            .Max(f => f.Mesh!.Vertices.Max(v => Vector3.Transform(v, f.Transform.LocalToWorld * art.Transform.WorldToLocal).Y));
        Assert.True(top > 0.85f, $"the ballista's bow rises only {top:0.00} over the floor");
    }

    public static TheoryData<string> Troops => new(ArtLibrary.Names.Where(n => n.StartsWith("Hy", StringComparison.Ordinal)));

    /// <summary>
    /// Seen straight down, as the raid's high camera nearly sees it, no troop kind is a dark blot among the lighter
    /// heads of a crowd: what it shows on top (cap, helmet, hood, shoulders) is lit colour. Its crown alone, the middle
    /// of its head where a helmet or cap sits, is no dark hole either, though broad lit shoulders and a bright crest
    /// round it would lift the whole: an iron ogre's helmet is lit iron, not soot.
    /// </summary>
    [Theory]
    [MemberData(nameof(Troops))]
    public void A_troop_seen_from_above_shows_lit_colour(string name)
    {
        var art = ArtFixture.Build(name);
        var (_, light, _, _) = FromAbove(art, 0.5f, 0);
        Assert.True(light > 0.35f, $"{name} from above is {light:0.00} light");
        var head = art.GetComponentsInChildren<Transform>(true).First(t => t.SceneObject.Name == Joints.Name(Joint.Head));
        var (_, crown, _, _) = FromAbove(head.SceneObject, 0.1f, 0);
        Assert.True(crown > 0.3f, $"{name}'s crown from above is {crown:0.00} light");
    }

    /// <summary>
    /// From a raid's height a ballista stands out of its cell as boldly as a cannon: what stands above its foot
    /// covers half the cell seen from above, and nothing of it reaches past the cell.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_ballista_covers_half_its_cell_from_above(int level)
    {
        var (share, _, reach, _) = FromAbove(ArtFixture.Build($"{TrapArt.Ballista}_{level}"), 0.5f, 0.08f);
        Assert.True(share > 0.45f, $"the ballista's standing parts cover {share:0.00} of its cell");
        Assert.True(reach <= 0.5f, $"the ballista reaches {reach:0.00} from its foot, past its cell");
    }

    /// <summary>
    /// A cannon reads as a gun at a glance from the camera's height: what stands above its foot covers more than half
    /// its cell seen from above, in lit wood and metal rather than a dark knot, and nothing of it reaches past the cell.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_cannon_fills_its_cell_in_lit_wood_and_metal(int level)
    {
        var (share, light, reach, _) = FromAbove(ArtFixture.Build($"{TrapArt.Cannon}_{level}"), 0.5f, 0.08f);
        Assert.True(share > 0.55f, $"the cannon's standing parts cover {share:0.00} of its cell");
        Assert.True(light > 0.42f, $"the cannon from above is {light:0.00} light");
        Assert.True(reach <= 0.5f, $"the cannon reaches {reach:0.00} from its foot, past its cell");
    }

    /// <summary>
    /// A cannon's bore opens ahead, the way its turret is turned to face its target, not out of its breech: the dark
    /// mouth stands at the front of the turret.
    /// </summary>
    [Fact]
    public void A_cannon_s_bore_faces_the_way_it_turns_to_aim()
    {
        var turret = ArtFixture.Build($"{TrapArt.Cannon}_1").GetComponentsInChildren<Transform>(true).First(t => t.SceneObject.Name == TrapArt.Turret);
        var bore = turret.SceneObject.GetComponentsInChildren<MeshFilter>(true).SelectMany(f =>
        {
            var toTurret = f.Transform.LocalToWorld * turret.WorldToLocal;
            var mesh = f.Mesh!;
            return mesh.Vertices.Where((_, i) => mesh.Colors.Length > i && 0.2126f * mesh.Colors[i].R + 0.7152f * mesh.Colors[i].G + 0.0722f * mesh.Colors[i].B < 0.12f)
                .Select(v => Vector3.Transform(v, toTurret));
        }).ToList();
        Assert.NotEmpty(bore);
        Assert.True(bore.Average(v => v.Z) > 0.3f, $"the cannon's bore stands {bore.Average(v => v.Z):0.00} ahead of its turret's middle");
    }

    /// <summary>
    /// In a raid of a hundred the powder goblin is found by its cap: the colour that covers most of it seen from above,
    /// as the raid's high camera nearly sees it, is one that no other troop kind shows over more than a sliver of its
    /// own top, so the goblins never melt into a swarm of imps or a file of grunts.
    /// </summary>
    [Fact]
    public void A_powder_goblin_from_above_wears_a_colour_no_other_troop_kind_shows()
    {
        var others = ArtLibrary.Names.Where(n => n.StartsWith("Hy", StringComparison.Ordinal) && !n.StartsWith("Hy201_", StringComparison.Ordinal))
            .Select(n => (Name: n, FromAbove(ArtFixture.Build(n), 0.5f, 0).Seen)).ToList();
        var near = new List<string>();
        for (int level = 1; level <= 3; level++)
        {
            var (colour, share) = Commonest(FromAbove(ArtFixture.Build($"Hy201_{level}"), 0.5f, 0).Seen);
            Assert.True(share > 0.3f, $"the powder goblin's commonest colour from above covers only {share:0.00} of it");
            foreach (var (name, seen) in others)
                if (seen.Count(c => KindColourTests.Apart(c, colour) < NearColour) / (float)seen.Count is var shown && shown > 0.05f)
                    near.Add($"{name} shows the level {level} goblin's ({colour.R:0.00}, {colour.G:0.00}, {colour.B:0.00}) over {shown:0.00} of its top");
        }
        Assert.True(near.Count == 0, string.Join("\n", near));
    }

    /// <summary>How close, in the Oklab space, a colour stands to another to read as the same in a crowd.</summary>
    const double NearColour = 0.12;

    /// <summary>
    /// The colour that, with its shades within a near step of it, covers the most of what is seen, and the share it
    /// covers: the flat faces of one paint differ only by their lit and shaded variants.
    /// </summary>
    static (Color Colour, float Share) Commonest(IReadOnlyList<Color> seen)
    {
        var counts = seen.GroupBy(c => c).Select(g => (Colour: g.Key, Count: g.Count())).ToList();
        var (best, most) = (counts[0].Colour, 0);
        foreach (var (colour, _) in counts)
            if (counts.Where(o => KindColourTests.Apart(o.Colour, colour) < NearColour / 3).Sum(o => o.Count) is var count && count > most)
                (best, most) = (colour, count);
        return (best, most / (float)seen.Count);
    }

    /// <summary>
    /// What the art shows seen straight down over the square of half-side <paramref name="half"/> round its foot, of
    /// what stands at least <paramref name="least"/> high (its ruin aside): the share of the square it covers, the
    /// mean lightness of the topmost faces there, how far from the foot, across or along, it reaches at all, and the
    /// colour of the topmost face over each point of the square it covers.
    /// </summary>
    static (float Share, float Light, float Reach, IReadOnlyList<Color> Seen) FromAbove(SceneObject art, float half, float least)
    {
        const int n = 80;
        float step = 2 * half / n, reach = 0;
        var top = new float[n, n];
        var light = new float[n, n];
        var colours = new Color[n, n];
        for (int i = 0; i < n; i++)
            for (int j = 0; j < n; j++) top[i, j] = float.NegativeInfinity;
        foreach (var r in art.GetComponentsInChildren<MeshRenderer>(includeInactive: false))
        {
            if (!r.Enabled || r.GetComponent<MeshFilter>()?.Mesh is not { } mesh) continue;
            var toArt = r.Transform.LocalToWorld * art.Transform.WorldToLocal;
            var v = mesh.Vertices.Select(x => Vector3.Transform(x, toArt)).ToArray();
            reach = v.Aggregate(reach, (most, x) => MathF.Max(most, MathF.Max(MathF.Abs(x.X), MathF.Abs(x.Z))));
            var (t, c) = (mesh.Triangles, mesh.Colors);
            for (int k = 0; k + 2 < t.Length; k += 3)
            {
                var (a, b, d) = (v[t[k]], v[t[k + 1]], v[t[k + 2]]);
                float across = (b.Z - d.Z) * (a.X - d.X) + (d.X - b.X) * (a.Z - d.Z);
                if (MathF.Abs(across) < 1e-9f) continue;
                var colour = c.Length > 0 ? c[t[k]] : new Color(1, 1, 1);
                float lightness = 0.2126f * colour.R + 0.7152f * colour.G + 0.0722f * colour.B;
                int Index(float at) => Math.Clamp((int)MathF.Floor((at + half) / step), 0, n - 1);
                for (int i = Index(MathF.Min(a.X, MathF.Min(b.X, d.X))); i <= Index(MathF.Max(a.X, MathF.Max(b.X, d.X))); i++)
                    for (int j = Index(MathF.Min(a.Z, MathF.Min(b.Z, d.Z))); j <= Index(MathF.Max(a.Z, MathF.Max(b.Z, d.Z))); j++)
                    {
                        float x = -half + (i + 0.5f) * step, z = -half + (j + 0.5f) * step;
                        float wa = ((b.Z - d.Z) * (x - d.X) + (d.X - b.X) * (z - d.Z)) / across, wb = ((d.Z - a.Z) * (x - d.X) + (a.X - d.X) * (z - d.Z)) / across;
                        if (wa < 0 || wb < 0 || wa + wb > 1) continue;
                        float y = wa * a.Y + wb * b.Y + (1 - wa - wb) * d.Y;
                        if (y >= least && y > top[i, j]) (top[i, j], light[i, j], colours[i, j]) = (y, lightness, colour);
                    }
            }
        }
        var seen = new List<Color>();
        float sum = 0;
        for (int i = 0; i < n; i++)
            for (int j = 0; j < n; j++)
                if (!float.IsNegativeInfinity(top[i, j]))
                {
                    sum += light[i, j];
                    seen.Add(colours[i, j]);
                }
        return (seen.Count / (float)(n * n), seen.Count == 0 ? 0 : sum / seen.Count, reach, seen);
    }

    static IEnumerable<(float Area, Color Colour)> Upward(Mesh mesh)
    {
        var (v, t, c) = (mesh.Vertices, mesh.Triangles, mesh.Colors);
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            var normal = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            float area = normal.Length() / 2;
            if (area > 0 && normal.Y / (2 * area) > 0.5f) yield return (area, c[t[i]]);
        }
    }

    static float UpwardArea(Mesh mesh) => Upward(mesh).Sum(f => f.Area);

    /// <summary>The mean lightness of the faces that look up, by area.</summary>
    static float UpwardLight(Mesh mesh)
    {
        var faces = Upward(mesh).ToList();
        float area = faces.Sum(f => f.Area);
        return area == 0 ? 0 : faces.Sum(f => f.Area * (0.2126f * f.Colour.R + 0.7152f * f.Colour.G + 0.0722f * f.Colour.B)) / area;
    }
}
