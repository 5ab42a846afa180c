using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Buildings;

/// <summary>
/// Puts a room's art together under one root with the building animator: the floor it stands on, the main part
/// (a coarse body always drawn, small detail drawn only close up, self-lit bits, the heaps that show how full it
/// is, living parts such as flames and lights), the rock faces along its edges that the view switches on where it
/// meets the walls, the boards of a locked mine, and the ruin it collapses into. A trap has no floor, edges or
/// detail levels, and its parts stand directly in the outline anchor. Footprints are in cells, centred on the root.
/// </summary>
public sealed class RoomBuilder(string name, int cells, int seed, bool trap = false, bool coarse = false)
{
    /// <summary>The share of the screen's height a room must fill before its small detail is drawn.</summary>
    public const float DetailScreenShare = 0.3f;

    readonly List<Action<Transform>> living = [];
    readonly MeshBuilder[] fills = [new(seed + 11) { Coarse = coarse }, new(seed + 12) { Coarse = coarse }, new(seed + 13) { Coarse = coarse }];
    RoomBuilder? far;

    /// <summary>The standing room's body, darkened where it meets the floor; drawn at every distance.</summary>
    public MeshBuilder Room { get; } = new(seed) { Crease = new Crease(0.3f, 0.45f), Coarse = coarse };

    /// <summary>Small things that only read close up: loose coins, skulls, tools.</summary>
    public MeshBuilder Detail { get; } = new(seed + 3) { Crease = new Crease(0.3f, 0.45f), Coarse = coarse };

    /// <summary>Parts of the standing room that shine by themselves.</summary>
    public MeshBuilder Glow { get; } = new(seed + 1) { Coarse = coarse };

    /// <summary>The platform under the room, which outlasts it.</summary>
    public MeshBuilder Floor { get; } = new(seed + 4) { Crease = new Crease(0.15f, 0.4f, -0.05f) };

    public MeshBuilder Ruin { get; } = new(seed + 2) { Crease = new Crease(0.25f, 0.5f) };

    /// <summary>Boards and chains shown only while a mine is locked.</summary>
    public MeshBuilder Lock { get; } = new(seed + 5) { Crease = new Crease(0.3f, 0.4f) };

    public int Cells => cells;
    /// <summary>This is the far-off twin of a room, whose body and heaps stand in for it at a distance.</summary>
    public bool IsCoarse => coarse;
    public int Seed => seed;
    public bool IsTrap => trap;

    /// <summary>Half the footprint's width in world units.</summary>
    public float Half => cells / 2f;

    /// <summary>The path of the part the clips move.</summary>
    public string Standing => trap ? BuildingStates.Outline : BuildingStates.Main;

    /// <summary>The heap shown from fill stage <paramref name="stage"/> (1 to 3) up.</summary>
    public MeshBuilder Fill(int stage) => fills[Math.Clamp(stage, 1, StoreFill.Stages) - 1];

    /// <summary>A trap's attack, keyed on the moving parts below the standing part ("obj/Turret").</summary>
    public Engine.Animation.AnimationClip? Attack { get; set; }

    /// <summary>The name of the animator's controller; the art's own name unless set.</summary>
    public string? ControllerName { get; set; }

    /// <summary>A part of its own under the standing part, which clips can move: a turret, a plate, blades.</summary>
    public RoomBuilder Moving(string part, Vector3 at, Action<MeshBuilder> build, Material? material = null)
    {
        living.Add(parent => ArtObjects.Solid(part, parent, build, seed, material, localPosition: at));
        return this;
    }

    /// <summary>Something made in the standing part when it is built: a flame, a light, a turning part.</summary>
    public RoomBuilder Living(Action<Transform> make)
    {
        living.Add(make);
        return this;
    }

    /// <summary>
    /// Builds a room by running <paramref name="build"/> twice, as it is and coarse (fewer facets, no loose bits),
    /// so the main part can show the coarse body and heaps when the room is small on screen.
    /// </summary>
    public static SceneObject Make(string name, int cells, int seed, Action<RoomBuilder> build)
    {
        var room = new RoomBuilder(name, cells, seed);
        build(room);
        room.far = new RoomBuilder(name, cells, seed, coarse: true);
        build(room.far);
        return room.Build();
    }

    public SceneObject Build()
    {
        var root = new SceneObject(name);
        var outline = ArtObjects.Node(BuildingStates.Outline, root.Transform);
        // The main part comes before the floor it stands on, so the renderer meets it first and never shades the
        // floor it hides.
        var main = trap ? outline : ArtObjects.Node("MainBuilding", outline.Transform);
        var body = Room.VertexCount > 0 ? ArtObjects.Node("Body", main.Transform).Show(Room.ToMesh($"{name} body")) : null;
        var detail = Detail.VertexCount > 0 ? ArtObjects.Node("Detail", main.Transform).Show(Detail.ToMesh($"{name} detail")) : null;
        if (Glow.VertexCount > 0) ArtObjects.Node("Glow", main.Transform).Show(Glow.ToMesh($"{name} glow"), Surfaces.Glow);
        var farBody = far is { Room.VertexCount: > 0 } ? ArtObjects.Node("Far", main.Transform).Show(far.Room.ToMesh($"{name} far")) : null;
        List<MeshRenderer> near = [.. new[] { body, detail }.OfType<MeshRenderer>()], distant = [.. new[] { farBody ?? body }.OfType<MeshRenderer>()];
        bool stores = false;
        for (int stage = 1; stage <= StoreFill.Stages; stage++)
        {
            if (fills[stage - 1].VertexCount == 0) continue;
            var heap = ArtObjects.Node(StoreFill.StageName(stage), main.Transform);
            var close = heap.Show(fills[stage - 1].ToMesh($"{name} fill {stage}"));
            if (far?.fills[stage - 1] is { VertexCount: > 0 } coarseHeap)
            {
                near.Add(close);
                distant.Add(ArtObjects.Node("Far", heap.Transform).Show(coarseHeap.ToMesh($"{name} fill {stage} far")));
            }
            stores = true;
        }
        foreach (var make in living) make(main.Transform);
        if (!trap && Floor.VertexCount > 0) ArtObjects.Node("floor", outline.Transform).Show(Floor.ToMesh($"{name} floor"));
        if (!trap && near.Count > 0) Levels(main, near, distant);
        if (Lock.VertexCount > 0)
        {
            var boards = ArtObjects.Node("Lock", outline.Transform);
            boards.Show(Lock.ToMesh($"{name} lock"));
            boards.SetActive(false);
        }
        if (!trap) EdgeRock.Add(outline.Transform, cells, cells);
        var ruin = ArtObjects.Node(BuildingStates.Ruin, root.Transform);
        if (Ruin.VertexCount > 0) ruin.Show(Ruin.ToMesh($"{name} ruin"));
        ruin.Transform.LocalScale = new Vector3(0.001f);
        ruin.SetActive(false);
        if (stores) root.AddComponent<StoreFill>();
        root.AddComponent<BuildingArt>().Standing = Standing;
        BuildingAnimator.Attach(root, Standing, Attack, ControllerName);
        return root;
    }

    /// <summary>The detail levels of the main part: everything close up, the coarse body and heaps further off.</summary>
    static void Levels(SceneObject main, List<MeshRenderer> near, List<MeshRenderer> distant)
    {
        var lod = main.AddComponent<LodGroup>();
        lod.Levels.Add(new LodLevel(DetailScreenShare, [.. near]));
        lod.Levels.Add(new LodLevel(0, [.. distant]));
    }
}
