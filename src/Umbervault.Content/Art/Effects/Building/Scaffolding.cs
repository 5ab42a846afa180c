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
        ArtObjects.Solid("Cover", root.Transform, b => Cover(b, half - 0.08f, height * 0.78f, width), width);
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
        var pole = Paint.Of(Palette.Wood, 0.08f);
        var plank = Paint.Of(Palette.Wood.Lighten(0.08f), 0.08f);
        int spans = Math.Max(1, width - 1);
        for (int i = 0; i <= spans; i++)
        {
            float t = -half + 2 * half * i / spans;
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(t, -half), (t, half), (-half, t), (half, t)])
                b.Block(new Vector3(x, height / 2, z), new Vector3(0.07f, height, 0.07f), pole);
        }
        foreach (float y in (ReadOnlySpan<float>)[height * 0.45f, height * 0.95f])
        {
            b.Box(new Vector3(-half - 0.05f, y, -half - 0.18f), new Vector3(half + 0.05f, y + 0.04f, -half + 0.02f), plank);
            b.Box(new Vector3(-half - 0.05f, y, half - 0.02f), new Vector3(half + 0.05f, y + 0.04f, half + 0.18f), plank);
            b.Box(new Vector3(-half - 0.18f, y, -half), new Vector3(-half + 0.02f, y + 0.04f, half), plank);
            b.Box(new Vector3(half - 0.02f, y, -half), new Vector3(half + 0.18f, y + 0.04f, half), plank);
        }
        // Cross braces on the two faces the camera sees, and a winch with its rope over the front.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            using (b.At(new Vector3(side * (half + 0.01f), height * 0.45f, 0), new Vector3(MathF.Atan2(height * 0.9f, 2 * half) * 57.3f, 90, 0)))
                b.Block(Vector3.Zero, new Vector3(0.04f, 0.05f, MathF.Sqrt(4 * half * half + height * height * 0.8f)), pole);
        using (b.At(new Vector3(0, height * 0.45f, -half - 0.01f), new Vector3(0, 0, MathF.Atan2(height * 0.9f, 2 * half) * 57.3f)))
            b.Block(Vector3.Zero, new Vector3(MathF.Sqrt(4 * half * half + height * height * 0.8f), 0.05f, 0.04f), pole);
        b.Box(new Vector3(-0.05f, height, -half - 0.45f), new Vector3(0.05f, height + 0.08f, -half + 0.05f), pole);
        b.Block(new Vector3(0, height - 0.3f, -half - 0.42f), new Vector3(0.015f, 0.6f, 0.015f), Palette.Rope);
        b.Block(new Vector3(0, height - 0.64f, -half - 0.42f), new Vector3(0.14f, 0.1f, 0.1f), Paint.Of(Palette.Stone));
        b.Crate(new Vector3(half - 0.25f, 0, -half - 0.3f), 20, 0.24f);
        b.Box(new Vector3(-half + 0.1f, 0, -half - 0.4f), new Vector3(-half + 0.6f, 0.06f, -half - 0.2f), plank);
    }

    /// <summary>The finished building under a tarp, tied with a ribbon and bow: a present for its owner.</summary>
    static void Cover(MeshBuilder b, float half, float height, int width)
    {
        var cloth = new Paint(new Color(0.62f, 0.52f, 0.36f), new Color(0.72f, 0.62f, 0.44f), new Color(0.4f, 0.33f, 0.22f), 0.07f);
        var random = new Seeded(width * 13);
        var rings = new List<Vector3[]>();
        for (int k = 0; k <= 3; k++)
        {
            float t = k / 3f, y = height * t, spread = half * (1.05f - 0.25f * t * t);
            var ring = Loft.Octagon(new Vector3(0, y, 0), spread, spread, 0.3f);
            for (int i = 0; i < ring.Length; i++) ring[i] += new Vector3(random.Signed(), 0, random.Signed()) * 0.05f * (k == 0 ? 1.5f : 1);
            rings.Add(ring);
        }
        b.Rings(rings, cloth, capStart: false, endPeak: height * 0.15f);
        var ribbon = Paint.Of(Palette.Velvet.Lighten(0.1f), 0.04f);
        float top = height * 1.02f;
        b.Box(new Vector3(-0.06f, 0, -half * 1.06f), new Vector3(0.06f, top, -half * 1.02f), ribbon);
        b.Box(new Vector3(-half * 1.06f, 0, -0.06f), new Vector3(-half * 1.02f, top, 0.06f), ribbon);
        using (b.At(new Vector3(0, height * 1.12f, 0), 45))
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                using (b.At(new Vector3(side * 0.12f, 0, 0), new Vector3(0, 0, side * 30)))
                    b.Orb(Vector3.Zero, new Vector3(0.14f, 0.07f, 0.05f), ribbon, 5, 1);
    }
}
