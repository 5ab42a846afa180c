using Umbervault.Content.Art;
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Dungeon.Camera;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.DevTools.CameraRig;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Content.DevTools.CameraRig;

/// <summary>
/// What the camera rig looks at: a hall dug out of a 25 by 25 stretch of rock with pillars, torches at its corners,
/// the throne, a gold vault to lift onto the drag layers, an imp walking its round and a lever on the tap layer.
/// </summary>
public static class CameraRigStage
{
    public const int Cells = 25;
    public const string Vault = "Bu002_2", Throne = "Bu001_3", Imp = "Hy201_1";

    public static readonly Vector3 ThronePlace = new(0, 0, 4);
    public static readonly Vector3 VaultPlace = new(-7, 0, 1);
    public static readonly Vector3 LeverPlace = new(7, 0, 1);
    public static readonly Vector3 PatrolCentre = new(0, 0, -5.5f);

    public static Transform Build()
    {
        RenderSettings.Fog = true;
        RenderSettings.FogStart = 36;
        RenderSettings.FogEnd = 62;
        RenderSettings.AmbientColor = new Color(0.2f, 0.18f, 0.27f);
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(0.9f, 0.78f, 0.64f);
        sun.Transform.Forward = Vector3.Normalize(new Vector3(0.35f, -1f, 0.55f));

        var dungeon = new SceneObject("Dungeon");
        var cave = CaveBuilder.Build("Cave", Cells, Cells, Rock, dungeon.Transform, seed: 7);
        cave.Transform.LocalPosition = new Vector3(-(Cells / 2), 0, -(Cells / 2));
        foreach (var corner in (Vector3[])[new(-9, 0, -9), new(9, 0, -9), new(-9, 0, 9), new(9, 0, 9)])
            Torch.Standing(dungeon.Transform, corner, (int)(corner.X + 2 * corner.Z));
        DungeonCameraRig.GroundPlate(dungeon.Transform);
        return dungeon.Transform;
    }

    /// <summary>Two cells of rock round the edge, taller further out, and four pillars in the hall.</summary>
    static int Rock(int column, int row)
    {
        int edge = Math.Min(Math.Min(column, row), Math.Min(Cells - 1 - column, Cells - 1 - row));
        if (edge < 2) return 3 - edge;
        int x = Math.Abs(column - Cells / 2), z = Math.Abs(row - Cells / 2);
        return x == 5 && z == 5 ? 2 : 0;
    }

    public static SceneObject Model(string art, Vector3 at, Transform parent)
    {
        // Art made outside a template comes to life as it is made, so it needs no copy.
        var model = ArtLibrary.Make(art);
        model.Transform.SetParent(parent, false);
        model.Transform.LocalPosition = at;
        return model;
    }

    /// <summary>An empty point over a model, where its overhead interface stands.</summary>
    public static Transform Anchor(SceneObject model, float height)
    {
        var anchor = new SceneObject("Anchor");
        anchor.Transform.SetParent(model.Transform, false);
        anchor.Transform.LocalPosition = new Vector3(0, height, 0);
        return anchor.Transform;
    }

    public static Patrol Walker(Transform parent)
    {
        var imp = Model(Imp, PatrolCentre, parent);
        var patrol = imp.AddComponent<Patrol>();
        patrol.centre = PatrolCentre;
        patrol.radius = 3;
        return patrol;
    }

    /// <summary>A lever on a plinth beside a crystal; its box is on the layer the tap detector tests.</summary>
    public static TouchLever Lever(Transform parent)
    {
        var root = ArtObjects.Node("Lever", parent, LeverPlace);
        root.Layer = Touch_Camera.DefaultTouchLayer;
        ArtObjects.Solid("Plinth", root.Transform, b =>
        {
            b.Prism(Vector3.Zero, 0.55f, 0.35f, 6, Palette.IronDark, topScale: 0.85f);
            b.Prism(new Vector3(0, 0.35f, 0), 0.2f, 0.12f, 6, Palette.Iron);
        }, seed: 3);
        var handle = ArtObjects.Node("Handle", root.Transform, new Vector3(0, 0.45f, 0));
        ArtObjects.Solid("Rod", handle.Transform, b =>
        {
            b.Prism(Vector3.Zero, 0.05f, 0.8f, 5, Palette.WoodDark);
            b.Orb(new Vector3(0, 0.85f, 0), new Vector3(0.12f, 0.12f, 0.12f), Palette.Ember, 5, 2);
        }, seed: 4);
        Crystals.Cluster(root.Transform, new Vector3(0.7f, 0, 0.3f), Palette.Soul, seed: 5, size: 1.1f);
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.8f, 1.8f, 1.4f);
        box.Center = new Vector3(0.3f, 0.9f, 0.15f);
        var lever = root.AddComponent<TouchLever>();
        lever.handle = handle.Transform;
        lever.glow = ArtObjects.Glow(root.Transform, new Vector3(0.7f, 1.1f, 0.3f), Palette.Soul, lever.restIntensity, 4.5f);
        return lever;
    }
}
