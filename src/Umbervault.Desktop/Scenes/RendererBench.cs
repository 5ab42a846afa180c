using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Desktop.Scenes;

/// <summary>
/// The renderer's measuring scene: a full 39 by 39 dungeon with 100 figures walking across it, their blob shadows,
/// and glowing crystals lighting the halls. It is what the frame-rate target is measured on.
/// </summary>
public sealed class RendererBench : IWorldSource, IDisposable
{
    public const string SceneName = "renderer-bench";
    public const int UnitCount = 100;
    const float WalkSpeed = 1.6f / 30f;

    static readonly Vector3[] Colours =
    [
        new(0.85f, 0.25f, 0.2f), new(0.25f, 0.55f, 0.9f), new(0.3f, 0.75f, 0.35f), new(0.9f, 0.75f, 0.2f),
        new(0.6f, 0.3f, 0.8f), new(0.2f, 0.75f, 0.7f), new(0.9f, 0.5f, 0.2f), new(0.75f, 0.75f, 0.8f),
    ];

    readonly BenchMap map;
    readonly BenchModels models;
    readonly BenchUnit[] units = new BenchUnit[UnitCount];
    readonly Random random;
    long ticks;

    public RendererBench(int seed = 7)
    {
        random = new Random(seed);
        map = new BenchMap(seed);
        models = new BenchModels(map, seed);
        for (var i = 0; i < units.Length; i++)
        {
            var start = BenchMap.CellCentre(map.DugCells[random.Next(map.DugCells.Count)]);
            units[i] = new BenchUnit { Position = start, Target = start, Tint = Colours[i % Colours.Length], Stride = i };
        }
    }

    /// <summary>Puts the camera over the dungeon, looking down at it as the game does.</summary>
    public static void Build()
    {
        var rig = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var camera = rig.AddComponent<Camera>();
        camera.FieldOfView = 40;
        camera.FarClip = 200;
        rig.Transform.Position = new Vector3(BenchMap.Size / 2f, 34, -4);
        rig.Transform.LookAt(new Vector3(BenchMap.Size / 2f, 0, BenchMap.Size / 2f - 2));
    }

    /// <summary>One logic tick: every figure walks towards its target and picks another on arrival.</summary>
    public void Tick()
    {
        ticks++;
        for (var i = 0; i < units.Length; i++)
        {
            ref var unit = ref units[i];
            var toTarget = unit.Target - unit.Position;
            if (toTarget.Length() < WalkSpeed)
            {
                unit.Position = unit.Target;
                unit.Target = BenchMap.CellCentre(map.DugCells[random.Next(map.DugCells.Count)]);
                continue;
            }
            var step = Vector3.Normalize(toTarget);
            unit.Position += step * WalkSpeed;
            unit.Yaw = MathF.Atan2(step.X, step.Z);
            unit.Stride += 0.35f;
        }
    }

    public void Gather(Camera camera, WorldFrame frame, WorldRenderer renderer)
    {
        if (!camera.SeesLayer(Layers.Default)) return;
        for (var i = 0; i < models.Lights.Count; i++)
            frame.Lighting.Lights.Add(models.Lights[i]);
        AddEmbers(frame);
        frame.Lighting.Edge = (new Vector2(BenchMap.Size / 2f), BenchMap.Size * 0.5f, BenchMap.Size * 0.62f);
        for (var i = 0; i < models.Scenery.Count; i++)
            frame.AddSingle(models.Scenery[i], Surface.Lit, Matrix4x4.Identity, Color.White);
        frame.AddSingle(models.Glow, new Surface(Emission: 0.85f), Matrix4x4.Identity, Color.White);
        for (var i = 0; i < units.Length; i++)
        {
            ref readonly var unit = ref units[i];
            var placement = Matrix4x4.CreateRotationY(unit.Yaw) * Matrix4x4.CreateTranslation(unit.Position);
            var swing = MathF.Sin(unit.Stride) * 0.6f;
            var bob = Matrix4x4.CreateTranslation(0, MathF.Abs(MathF.Cos(unit.Stride)) * 0.03f, 0);
            frame.Add(models.Body, Surface.Lit, bob * placement, unit.Tint);
            frame.Add(models.Head, Surface.Lit, bob * placement, Vector3.One);
            frame.Add(models.Leg, Surface.Lit, Joint(swing, -0.08f, 0.3f) * placement, Vector3.One);
            frame.Add(models.Leg, Surface.Lit, Joint(-swing, 0.08f, 0.3f) * placement, Vector3.One);
            frame.Add(models.Arm, Surface.Lit, Joint(-swing, -0.21f, 0.58f) * bob * placement, unit.Tint);
            frame.Add(models.Arm, Surface.Lit, Joint(swing, 0.21f, 0.58f) * bob * placement, unit.Tint);
            renderer.AddShadow(frame, unit.Position, 0.32f);
            // The first figure stands out as the selected one.
            if (i == 0)
            {
                frame.AddOutline(models.Head, bob * placement, new Vector3(1, 0.6f, 0.2f));
                frame.AddOutline(models.Body, bob * placement, new Vector3(1, 0.6f, 0.2f));
                var lift = new Vector3(0, 0.05f, 0);
                frame.AddLine(unit.Position + lift, unit.Target + lift, new Color(1, 0.6f, 0.2f, 0.8f));
            }
        }
    }

    /// <summary>Embers rising from each crystal, each on its own slow loop.</summary>
    void AddEmbers(WorldFrame frame)
    {
        for (var i = 0; i < models.Lights.Count; i++)
        {
            var light = models.Lights[i];
            var color = new Color(light.Color.X / 1.4f, light.Color.Y / 1.4f, light.Color.Z / 1.4f);
            for (var ember = 0; ember < 6; ember++)
            {
                var phase = (ticks / 45f + ember / 6f + i * 0.37f) % 1f;
                var angle = ember * 1.7f + i;
                var drift = new Vector3(MathF.Sin(angle) * 0.25f, phase * 1.4f, MathF.Cos(angle) * 0.25f);
                frame.AddParticle(light.Position + drift - new Vector3(0, 0.5f, 0), 0.12f, color.WithAlpha(1 - phase));
            }
        }
    }

    static Matrix4x4 Joint(float swing, float x, float y) =>
        Matrix4x4.CreateRotationX(swing) * Matrix4x4.CreateTranslation(x, y, 0);

    public void Dispose() => models.Dispose();
}
