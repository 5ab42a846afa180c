using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Effects.Building;

/// <summary>
/// The scaffolding round a building of a width while it goes up: timber poles and planks, a winch with its rope and
/// a hammer at work ("UpLeveling"); once the work is done the building waits under a tarp tied with a red ribbon
/// ("UpLevelOver1"), which flies off as the frame drops away when the player collects it ("UpLevelOver2"). The
/// frame is its last child, so it is what the view checks when the scaffolding goes back to the pool.
/// </summary>
public static class Scaffolding
{
    public const string Building = "UpLeveling";
    public const string Finished = "UpLevelOver1";
    public const string Revealed = "UpLevelOver2";

    public static SceneObject Build(int width)
    {
        var root = new SceneObject($"{width}x{width}_Scaffolding");
        float half = width / 2f - 0.12f, height = 0.75f + 0.22f * width;
        ArtObjects.Solid("Cover", root.Transform, b => Cover(b, half - 0.12f, height * 0.66f, width), width);
        var hammer = ArtObjects.Node("Hammer", root.Transform, new Vector3(-half + 0.35f, 0.35f, -half - 0.02f));
        ArtObjects.Solid("Head", hammer.Transform, b =>
        {
            b.Block(new Vector3(0, 0.16f, 0), new Vector3(0.03f, 0.32f, 0.03f), Palette.Wood);
            b.Block(new Vector3(0, 0.34f, 0), new Vector3(0.16f, 0.07f, 0.08f), Palette.Iron);
        });
        var dust = Particles.Motes(root.Transform, new Vector3(0, 0.2f, 0), Palette.Flagstone.Lighten(0.2f), half * 0.8f, 2 + width);
        dust.SharedMaterial = Surfaces.Smoke;
        dust.StartColor = Palette.Flagstone.Lighten(0.2f).WithAlpha(0.45f);
        dust.StartSize = 0.14f;
        dust.EndSizeScale = 2f;
        ArtObjects.Solid("Frame", root.Transform, b => Frame(b, half, height, width), width + 1, crease: new Crease(0.3f, 0.4f));
        var controller = new AnimatorController(root.Name);
        controller.DefaultState = controller.AddState(Building, Clip(Building, true, height,
            (0, Vector3.Zero, 0.001f, -20, 1), (0.25f, Vector3.Zero, 0.001f, 45, 1), (0.5f, Vector3.Zero, 0.001f, -20, 1)));
        controller.AddState(Finished, Clip(Finished, false, height,
            (0, new(0, 0.25f, 0), 0.6f, 0, 1), (0.15f, new(0, -0.03f, 0), 1.04f, 0, 1), (0.3f, Vector3.Zero, 1, 0, 1)));
        controller.AddState(Revealed, Clip(Revealed, false, height,
            (0, Vector3.Zero, 1, 0, 1), (0.2f, new(0, 0.6f, 0), 1.1f, 0, 1), (0.45f, new(0, 1.4f, 0), 0.3f, 0, 0.6f), (0.6f, new(0, 1.8f, 0), 0.001f, 0, 0.001f)));
        root.AddComponent<Animator>().Controller = controller;
        return root;
    }

    /// <summary>Keys of the cover's place and size, the hammer's swing and the frame's size.</summary>
    static AnimationClip Clip(string name, bool loop, float height, params (float Time, Vector3 Cover, float CoverScale, float Swing, float Frame)[] keys) =>
        new AnimationClip(name) { Loop = loop }
            .Curve("Cover", TransformProperty.Position, [.. keys.Select(k => new Keyframe(k.Time, k.Cover))])
            .Curve("Cover", TransformProperty.Scale, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(k.CoverScale)))])
            .Curve("Hammer", TransformProperty.Rotation, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(k.Swing, 0, 0)))])
            .Curve("Frame", TransformProperty.Scale, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(1, Math.Max(k.Frame, 0.001f), 1)))])
            .Curve("Frame", TransformProperty.Position, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(0, (k.Frame - 1) * height * 0.3f, 0)))]);

    static void Frame(MeshBuilder b, float half, float height, int width)
    {
        var pole = new Paint(Palette.Wood, Palette.Wood.Lighten(0.15f), Palette.WoodDark, 0.08f);
        var plank = new Paint(Palette.Wood.Lighten(0.1f), Palette.Straw.Mix(Palette.Wood, 0.45f), Palette.WoodDark, 0.1f);
        var lash = Paint.Of(Palette.Rope, 0.05f);
        int spans = Math.Max(1, width - 1);
        for (int i = 0; i <= spans; i++)
        {
            float t = -half + 2 * half * i / spans;
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(t, -half), (t, half), (-half, t), (half, t)])
            {
                b.Block(new Vector3(x, height / 2 + 0.05f, z), new Vector3(0.1f, height + 0.1f, 0.1f), pole);
                b.Block(new Vector3(x, height * 0.45f + 0.03f, z), new Vector3(0.13f, 0.05f, 0.13f), lash);
            }
        }
        // A walkway of boards all round at mid height and a rail at the top.
        foreach (var (y, deep) in (ReadOnlySpan<(float, float)>)[(height * 0.45f, 0.3f), (height, 0.1f)])
        {
            b.Box(new Vector3(-half - 0.06f, y, -half - deep), new Vector3(half + 0.06f, y + 0.05f, -half + 0.06f), plank);
            b.Box(new Vector3(-half - 0.06f, y, half - 0.06f), new Vector3(half + 0.06f, y + 0.05f, half + deep), plank);
            b.Box(new Vector3(-half - deep, y, -half + 0.06f), new Vector3(-half + 0.06f, y + 0.05f, half - 0.06f), plank);
            b.Box(new Vector3(half - 0.06f, y, -half + 0.06f), new Vector3(half + deep, y + 0.05f, half - 0.06f), plank);
        }
        // Cross braces on every side.
        float brace = MathF.Sqrt(4 * half * half + height * height * 0.2f), tilt = MathF.Atan2(height * 0.45f, 2 * half) * 57.3f;
        for (int side = 0; side < 4; side++)
            using (b.At(Vector3.Zero, side * 90))
            using (b.At(new Vector3(0, height * 0.72f, -half - 0.05f), new Vector3(0, 0, side % 2 == 0 ? tilt : -tilt)))
                b.Block(Vector3.Zero, new Vector3(brace, 0.06f, 0.05f), pole);
        // A ladder up the front, a hoist on the corner with a block of stone on its rope, a red pennant.
        for (int rung = 0; rung < 5; rung++)
            b.Block(new Vector3(half * 0.35f, 0.12f + rung * height * 0.09f, -half - 0.36f), new Vector3(0.32f, 0.035f, 0.04f), pole);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            b.Block(new Vector3(half * 0.35f + side * 0.16f, height * 0.23f, -half - 0.36f), new Vector3(0.04f, height * 0.48f, 0.05f), pole);
        b.Box(new Vector3(-half - 0.05f, height + 0.05f, -half - 0.6f), new Vector3(-half + 0.05f, height + 0.15f, -half + 0.05f), pole);
        b.Block(new Vector3(-half, height - 0.25f, -half - 0.55f), new Vector3(0.02f, 0.6f, 0.02f), Palette.Rope);
        b.BevelBox(new Vector3(-half - 0.12f, height - 0.72f, -half - 0.67f), new Vector3(-half + 0.12f, height - 0.52f, -half - 0.43f), 0.03f, Paint.Of(Palette.Stone));
        using (b.At(new Vector3(half, height + 0.1f, -half)))
        {
            b.Block(new Vector3(0, 0.3f, 0), new Vector3(0.04f, 0.6f, 0.04f), Palette.IronDark);
            b.Extrude([new(0, 0), new(0.34f, -0.08f), new(0, -0.18f)], 0.02f, Paint.Of(Palette.Velvet.Lighten(0.15f)));
        }
        b.Crate(new Vector3(half - 0.3f, 0, -half - 0.45f), 20, 0.28f);
        b.StoneStack(new Vector3(-half + 0.4f, 0, -half - 0.4f), 5, 1, width);
    }

    /// <summary>How the tarp falls, from hem to peak: height and width as shares of the cover's, and how far back it leans.</summary>
    static readonly (float T, float Spread, float Back)[] Drape = [(0, 1.04f, 0), (0.3f, 0.95f, 0), (0.36f, 0.84f, 0.02f), (0.45f, 0.92f, 0.04f), (0.78f, 0.8f, 0.1f), (1, 0.45f, 0.2f)];

    /// <summary>
    /// The finished building under a tarp, tied with a ribbon and bow: a present for its owner. The canvas hangs in
    /// folds over the bulk of what it hides, pulled in by a rope a third of the way up and patched, so it reads as cloth
    /// over a room inside the frame rather than a block.
    /// </summary>
    static void Cover(MeshBuilder b, float half, float height, int width)
    {
        var canvas = new Color(0.5f, 0.44f, 0.32f);
        var cloth = new Paint(canvas, canvas.Lighten(0.12f), canvas.Shade(0.6f), 0.08f);
        var random = new Seeded(width * 13);
        const int Folds = 12;
        var rings = new List<Vector3[]>();
        foreach (var (t, spread, back) in Drape)
        {
            var centre = new Vector3(0, height * t, half * back);
            var ring = Loft.Circle(centre, half * spread, half * spread, Folds, 15);
            for (int i = 0; i < ring.Length; i++)
            {
                // Every other corner stands out: the folds the canvas falls in, deepest at the hem.
                float fold = (i % 2 == 0 ? 0.07f : -0.05f) * (1.2f - t);
                ring[i] = centre + (ring[i] - centre) * (1 + fold) + new Vector3(random.Signed(), 0, random.Signed()) * 0.03f;
            }
            rings.Add(ring);
        }
        b.Rings(rings, cloth, capStart: false, endPeak: height * 0.12f);
        // The rope round its waist and the patches sewn over its tears.
        var rope = Paint.Of(Palette.Rope, 0.04f);
        b.Rings([Loft.Circle(new Vector3(0, height * 0.35f, 0.01f), half * 0.9f, half * 0.9f, Folds, 15), Loft.Circle(new Vector3(0, height * 0.38f, 0.02f), half * 0.9f, half * 0.9f, Folds, 15)],
            rope, capStart: false, capEnd: false);
        foreach (var (yaw, up, size) in (ReadOnlySpan<(float, float, float)>)[(20, 0.6f, 0.3f), (150, 0.2f, 0.26f), (250, 0.55f, 0.22f)])
            using (b.At(new Vector3(0, height * up, 0), yaw))
                b.Block(new Vector3(0, 0, -half * (0.9f - 0.15f * up)), new Vector3(size * half * 0.5f, size * half * 0.45f, 0.03f), Paint.Of(canvas.Mix(Palette.Leather, 0.5f), 0.05f));
        // The ribbon, crossed over the canvas from hem to peak, and its bow on top.
        var red = Palette.Velvet.Lighten(0.1f);
        var peak = new Vector3(0, height * 1.12f, half * Drape[^1].Back);
        foreach (var outward in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var across = new Vector3(outward.Z, 0, outward.X) * 0.08f;
            Vector3 Over(int k) => new Vector3(0, height * Drape[k].T, half * Drape[k].Back) + outward * (half * Drape[k].Spread * 0.98f + 0.03f);
            for (int k = 0; k < Drape.Length; k++)
            {
                var (from, to) = (Over(k), k + 1 < Drape.Length ? Over(k + 1) : peak);
                b.Quad(from - across, from + across, to + across, to - across, red, outward + Vector3.UnitY * 0.2f);
            }
        }
        using (b.At(peak + new Vector3(0, 0.04f, 0), 45, Math.Clamp(half * 0.8f, 0.4f, 1)))
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                using (b.At(new Vector3(side * 0.16f, 0, 0), new Vector3(0, 0, side * 30)))
                    b.Orb(Vector3.Zero, new Vector3(0.2f, 0.1f, 0.07f), Paint.Of(red, 0.04f), 5, 1);
    }
}
