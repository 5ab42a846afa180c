/*
 * Builds the whole measuring scene in one call: camera, sun and fog first, then the dungeon's
 * meshes, up to eight crystals and a hundred figures, each a small tree of scene objects. The map
 * and models are made once and reused, while scene objects and materials are new at each build.
 * One seeded Random passes through the crystals, then the figures, and stays with their walkers,
 * so the order of calls decides where things land.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Desktop.Scenes;

/// <summary>
/// The renderer's measuring scene, built from ordinary scene objects: a full 39 by 39 dungeon in merged meshes, 100
/// jointed figures walking across it with blob shadows, glowing crystals with their lights and embers, one figure
/// outlined with its path drawn. It is what the frame-rate target is measured on.
/// </summary>
public static class RendererBench
{
    public const string SceneName = "renderer-bench";
    public const int UnitCount = 100;
    const int Seed = 7;

    /// <summary>
    /// Cloth colours, handed out by figure index modulo the eight entries: a hundred figures put 13
    /// in each of the first four colours and 12 in each of the rest.
    /// </summary>
    static readonly Color[] Colours =
    [
        new(0.85f, 0.25f, 0.2f), new(0.25f, 0.55f, 0.9f), new(0.3f, 0.75f, 0.35f), new(0.9f, 0.75f, 0.2f),
        new(0.6f, 0.3f, 0.8f), new(0.2f, 0.75f, 0.7f), new(0.9f, 0.5f, 0.2f), new(0.75f, 0.75f, 0.8f),
    ];

    /// <summary>
    /// Runs at the first Build; later builds get the same map and meshes back. The map comes first
    /// because the models are made from it.
    /// </summary>
    static readonly Lazy<(BenchMap Map, BenchModels Models)> Art = new(() =>
    {
        var map = new BenchMap(Seed);
        return (map, new BenchModels(map, Seed));
    });

    public static void Build()
    {
        var (map, models) = Art.Value;
        var random = new Random(Seed);
        Stage();
        var dungeon = new SceneObject("Dungeon");
        foreach (var chunk in models.Scenery)
            Piece(dungeon.Transform, chunk.Name, chunk, new Material("Stone"));
        // Must stay ahead of the figures: it draws from the shared Random, so moving it or
        // changing how much it draws shifts every figure's starting cell.
        Crystals(map, models, random);
        var materials = Colours.Select((colour, i) => new Material($"Cloth {i}") { Color = colour }).ToArray();
        var skin = new Material("Skin");
        for (var i = 0; i < UnitCount; i++)
            Figure(map, models, random, i, materials[i % materials.Length], skin);
    }

    static void Stage()
    {
        var rig = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var camera = rig.AddComponent<Camera>();
        camera.FieldOfView = 40;
        camera.FarClip = 200;
        rig.AddComponent<PostEffects>().Profile = new PostEffectProfile("Dungeon")
        {
            Contrast = 1.08f,
            Saturation = 1.1f,
            Tint = new Color(1f, 0.97f, 0.94f),
            Vignette = 0.45f,
            Bloom = 0.6f,
            BloomThreshold = 0.55f,
        };
        rig.Transform.Position = new Vector3(BenchMap.Size / 2f, 34, -4);
        // LookAt works from the position set just above. On a 39-cell map the camera stands at
        // (19.5, 34, -4) and aims at (19.5, 0, 17.5), about 58 degrees downward.
        rig.Transform.LookAt(new Vector3(BenchMap.Size / 2f, 0, BenchMap.Size / 2f - 2));
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(0.55f, 0.5f, 0.48f);
        sun.Transform.Forward = new Vector3(0.35f, -1f, 0.55f);
        RenderSettings.Fog = true;
    }

    static void Crystals(BenchMap map, BenchModels models, Random random)
    {
        var placed = 0;
        // Sorting by a random key shuffles the cells. One number is drawn per dug cell before the
        // first is yielded, so leaving the loop early does not change how many are used.
        foreach (var cell in map.DugCells.OrderBy(_ => random.Next()))
        {
            // A cell number is row times Size plus column: at Size 39, cell 80 is column 2, row 2.
            // Cells with fewer than three rock neighbours are passed over without counting, so the
            // colours still alternate among the crystals placed.
            if (map.RockAround(cell % BenchMap.Size, cell / BenchMap.Size) < 3) continue;
            var warm = placed % 2 == 0;
            var colour = warm ? new Color(1f, 0.55f, 0.2f) : new Color(0.75f, 0.4f, 1f);
            var crystal = new SceneObject("Crystal");
            crystal.Transform.Position = BenchMap.CellCentre(cell);
            Piece(crystal.Transform, "Gem", models.Crystal, new Material("Glow") { Color = colour, Flags = MaterialFlags.Unlit });
            var light = new SceneObject("Light").AddComponent<Light>();
            light.Transform.SetParent(crystal.Transform, worldPositionStays: false);
            light.Transform.LocalPosition = new Vector3(0, 0.8f, 0);
            light.Color = colour;
            light.Intensity = 1.4f;
            light.Range = 6;
            var embers = new SceneObject("Embers");
            embers.Transform.SetParent(crystal.Transform, worldPositionStays: false);
            embers.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
            embers.Transform.Forward = Vector3.UnitY;
            var system = embers.AddComponent<ParticleSystem>();
            system.Shape = ParticleShape.Cone;
            system.ShapeRadius = 0.2f;
            system.EmissionRate = 5;
            system.StartLifetime = 1.6f;
            system.StartSpeed = 0.5f;
            system.StartSize = 0.12f;
            system.EndSizeScale = 0.3f;
            system.StartColor = colour;
            // Same hue at zero alpha, so an ember fades out instead of turning another colour.
            system.EndColor = colour.WithAlpha(0);
            // Stops at eight, four of each colour; a map with fewer fitting cells simply gets
            // fewer crystals.
            if (++placed == 8) break;
        }
    }

    /// <summary>
    /// Legs hang from the figure itself, while torso, head and arms hang from Body, so the walker
    /// can move the upper part without taking the legs along.
    /// </summary>
    static void Figure(BenchMap map, BenchModels models, Random random, int index, Material cloth, Material skin)
    {
        var figure = new SceneObject($"Figure {index}");
        // Cells are drawn independently, so two figures may start on the same one. The map needs
        // at least one dug cell, or the index fails.
        figure.Transform.Position = BenchMap.CellCentre(map.DugCells[random.Next(map.DugCells.Count)]);
        var body = new SceneObject("Body");
        body.Transform.SetParent(figure.Transform, worldPositionStays: false);
        Piece(body.Transform, "Torso", models.Body, cloth).GetComponent<MeshRenderer>()!.BlobShadow = true;
        Piece(body.Transform, "Head", models.Head, skin);
        // The walker receives these as a bare array, so their order is part of what it is given:
        // left leg, right leg, right arm, left arm.
        var limbs = new[]
        {
            Limb(figure.Transform, "Left Leg", models.Leg, skin, new Vector3(-0.08f, 0.3f, 0)),
            Limb(figure.Transform, "Right Leg", models.Leg, skin, new Vector3(0.08f, 0.3f, 0)),
            Limb(body.Transform, "Right Arm", models.Arm, cloth, new Vector3(0.21f, 0.58f, 0)),
            Limb(body.Transform, "Left Arm", models.Arm, cloth, new Vector3(-0.21f, 0.58f, 0)),
        };
        var walker = figure.AddComponent<BenchFigure>();
        walker.Map = map;
        walker.Random = random;
        walker.Body = body.Transform;
        walker.Limbs = limbs;
        if (index != 0) return;
        // The first figure is the selected one: outlined, with its path shown.
        figure.AddComponent<Outline>().ConstantOn(new Color(1, 0.6f, 0.2f));
        var guide = figure.AddComponent<LineRenderer>();
        // One segment, start to end. Its points are not set here; the line is handed to the walker
        // as its Guide.
        guide.PositionCount = 2;
        guide.StartWidth = guide.EndWidth = 0.06f;
        guide.StartColor = new Color(1, 0.6f, 0.2f, 0.9f);
        guide.EndColor = new Color(1, 0.6f, 0.2f, 0.2f);
        walker.Guide = guide;
    }

    static Transform Limb(Transform parent, string name, Mesh mesh, Material material, Vector3 joint)
    {
        var limb = Piece(parent, name, mesh, material);
        limb.Transform.LocalPosition = joint;
        return limb.Transform;
    }

    /// <summary>
    /// Parents without keeping the world position, so the new piece sits at its parent's origin
    /// until a caller such as Limb offsets it.
    /// </summary>
    static SceneObject Piece(Transform parent, string name, Mesh mesh, Material material)
    {
        var piece = new SceneObject(name);
        piece.Transform.SetParent(parent, worldPositionStays: false);
        piece.AddComponent<MeshFilter>().Mesh = mesh;
        piece.AddComponent<MeshRenderer>().SharedMaterial = material;
        return piece;
    }
}
