using Umbervault.Content.Art;
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Motion;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Display;

namespace Umbervault.Content.DevTools.CoreTools;

/// <summary>The cave of the core-tools scene: floor, torches, the demon's dais, the grunts' racks and the drag area.</summary>
public static class CoreToolsStage
{
    public const string DemonArt = "De001_3";
    public const string GruntArt = "Hy307_1";
    public const int RackCount = 4;
    const float RackSpacing = 0.95f;
    static readonly Vector3 DemonAt = new(-1.2f, 0, 0.6f);
    static readonly Vector3 RacksAt = new(-0.9f, 0, -1.6f);

    /// <summary>Camera, light and a patch of dungeon floor walled in rock, with torches at its corners.</summary>
    public static Transform Build()
    {
        RenderSettings.Fog = true;
        RenderSettings.FogStart = 9;
        RenderSettings.FogEnd = 22;
        var view = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 40;
        camera.FarClip = 60;
        view.Transform.Position = new Vector3(0.4f, 4.2f, -7.4f);
        view.Transform.LookAt(new Vector3(0.4f, 0.6f, -0.2f));
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(0.55f, 0.55f, 0.7f);
        sun.Intensity = 0.8f;
        sun.Transform.Rotation = Rotations.Euler(55, 30, 0);

        var stage = new SceneObject("Stage").Transform;
        const int columns = 13, rows = 9;
        var cave = CaveBuilder.Build("Floor", columns, rows, (c, r) => c < 1 || r < 1 || c >= columns - 1 || r >= rows - 1 ? 1 + (c + r) % 2 : 0, stage, 7);
        cave.Transform.LocalPosition = new Vector3(-(columns - 1) / 2f, 0, -(rows - 1) / 2f);
        int seed = 0;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(-4.6f, 0, -2.6f), new(4.6f, 0, -2.6f), new(-4.6f, 0, 2.8f), new(4.6f, 0, 2.8f)])
            Torch.Standing(stage, corner, ++seed);
        ArtObjects.Glow(stage, new Vector3(-1.2f, 3.2f, -0.6f), Palette.TorchLight, 0.9f, 9);
        return stage;
    }

    /// <summary>The demon on its dais, turned by drags that start on <paramref name="dragArea"/>.</summary>
    public static DragRotate Demon(Transform stage, UiEventListener dragArea)
    {
        Dais(stage, DemonAt, 0.9f, 1);
        SceneObject template;
        // Built as a template so the turner knows its drag area when it comes to life.
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Demon");
            template.Transform.LocalRotation = Rotations.Euler(0, 200, 0);
            ArtLibrary.Make(DemonArt).Transform.SetParent(template.Transform, false);
            template.AddComponent<DragRotate>().dragAreaListener = dragArea;
        }
        var demon = SceneObject.Instantiate(template, stage);
        demon.Name = template.Name;
        demon.Transform.LocalPosition = DemonAt + new Vector3(0, 0.13f, 0);
        Idle(demon);
        return demon.GetComponent<DragRotate>()!;
    }

    /// <summary>The racks the cached grunts stand on, each an empty holder above its own small dais.</summary>
    public static Transform[] Racks(Transform stage)
    {
        var racks = new Transform[RackCount];
        for (int i = 0; i < RackCount; i++)
        {
            var at = RacksAt + new Vector3((i - (RackCount - 1) / 2f) * RackSpacing, 0, 0);
            Dais(stage, at, 0.38f, i + 2);
            // The holder carries nothing but the grunt, so recycling its children never takes the dais.
            racks[i] = ArtObjects.Node($"Rack {i + 1}", stage, at + new Vector3(0, 0.1f, 0)).Transform;
            racks[i].LocalRotation = Rotations.Euler(0, 180, 0);
        }
        return racks;
    }

    /// <summary>The grunt that the cache copies when it has none free.</summary>
    public static SceneObject GruntTemplate()
    {
        using (TemplateScope.Begin()) return ArtLibrary.Make(GruntArt);
    }

    /// <summary>The touch area over the cave, left of the window: drags that start here turn the demon.</summary>
    public static SceneObject DragArea(UiRoot root, int rightMargin)
    {
        var area = new SceneObject("Drag Area") { Layer = Layers.UI };
        area.Transform.SetParent(root.Transform, worldPositionStays: false);
        var box = area.AddComponent<Box>();
        box.SetAnchor(root.Transform, 0, 0, -rightMargin, 0);
        area.AddComponent<WidgetCollider>();
        return area;
    }

    /// <summary>Starts a figure's idle, so it breathes on its stand.</summary>
    public static void Idle(SceneObject figure)
    {
        foreach (var animator in figure.GetComponentsInChildren<Animator>())
            if (animator.HasState(UnitStates.Idle)) animator.Play(UnitStates.Idle, 0);
    }

    /// <summary>A round stand of brass and flagstone for a figure or a prop.</summary>
    public static void Dais(Transform stage, Vector3 at, float radius, int seed) =>
        ArtObjects.Solid("Dais", stage, b =>
        {
            b.Prism(new Vector3(0, -0.04f, 0), radius + 0.08f, 0.08f, 12, Palette.Brass.Shade(0.7f), topScale: 0.97f);
            b.Prism(new Vector3(0, 0.02f, 0), radius, 0.05f, 12, Palette.Flagstone.Shade(0.9f), topScale: 0.98f);
        }, seed, localPosition: at);
}
