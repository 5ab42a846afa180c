using Umbervault.Content.Scenes;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>
/// The development sandbox: the full 39 by 39 grid of rock and flagstone, a hundred figures walking between random
/// cells by path requests, a counting zone in the central hall, a turret on its wall firing bolts at passers-by,
/// and a corner panel with a turning model and the frame rate. It shows the engine's parts working together, and
/// the renderer is measured on it.
/// </summary>
public static class SandboxScene
{
    public const string Name = "sandbox";
    public const int Seed = 20261228;

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        var random = new Random(Seed);
        var map = new SandboxMap(Seed);
        PathFinder.Install();
        PhysicsWorld.Install();
        MainCamera();
        SandboxLighting.Build(map, random);
        SandboxDungeon.Build(map, random);
        // The path finder learns the rock from its obstacles; the scan is synchronous, so routes are right at once.
        PathFinder.Scan();
        var trap = Layers.NameToLayer("Trap");
        PhysicsWorld.IgnoreLayerCollision(trap, Layers.NameToLayer("Ground"));
        PhysicsWorld.IgnoreLayerCollision(trap, Layers.NameToLayer("Wall"));
        PhysicsWorld.IgnoreLayerCollision(trap, Layers.NameToLayer("FlyItem"));
        var zone = SandboxZone.Build();
        var turret = SandboxTurret.Build(map);
        var kinds = SandboxFigures.Templates();
        SandboxFigures.Build(map, kinds, random);
        SandboxPanel.Build(zone, turret, kinds[Array.IndexOf(SandboxFigures.Kinds, SandboxPanel.ViewerKind)]);
    }

    /// <summary>Over the dungeon from the south, looking down at it as the game does; the interface layers are left to their own cameras.</summary>
    static void MainCamera()
    {
        var rig = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var camera = rig.AddComponent<Camera>();
        camera.FieldOfView = 40;
        camera.NearClip = 1;
        camera.FarClip = 120;
        camera.CullingMask = ~(1 << Layers.UI | 1 << Layers.NameToLayer("UI3D"));
        rig.Transform.Position = new Vector3(0, 36, -26);
        rig.Transform.LookAt(new Vector3(0, 0, -1.5f));
    }
}
