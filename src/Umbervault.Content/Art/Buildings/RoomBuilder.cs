using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Buildings;

/// <summary>
/// Puts a room's art together: the standing room as one merged mesh with its self-lit bits, the heaps that show
/// how full it is, living parts (flames, lights, particles), and the ruin it collapses into, all under one root
/// with the building animator. Footprints are in cells, centred on the root.
/// </summary>
public sealed class RoomBuilder(string name, int cells, int seed)
{
    readonly List<Action<Transform>> living = [];
    readonly MeshBuilder[] fills = [new(seed + 11), new(seed + 12), new(seed + 13)];

    /// <summary>The standing room, darkened where it meets the floor.</summary>
    public MeshBuilder Room { get; } = new(seed) { Crease = new Crease(0.3f, 0.45f) };

    /// <summary>Parts of the standing room that shine by themselves.</summary>
    public MeshBuilder Glow { get; } = new(seed + 1);

    public MeshBuilder Ruin { get; } = new(seed + 2) { Crease = new Crease(0.25f, 0.5f) };

    public int Cells => cells;
    public int Seed => seed;

    /// <summary>Half the footprint's width in world units.</summary>
    public float Half => cells / 2f;

    /// <summary>The heap shown from fill stage <paramref name="stage"/> (1 to 3) up.</summary>
    public MeshBuilder Fill(int stage) => fills[Math.Clamp(stage, 1, StoreFill.Stages) - 1];

    /// <summary>A trap's attack, keyed on the moving parts below the standing art ("Show/Turret").</summary>
    public Engine.Animation.AnimationClip? Attack { get; set; }

    /// <summary>A part of its own under the standing art, which clips can move: a turret, a plate, blades.</summary>
    public RoomBuilder Moving(string part, Vector3 at, Action<MeshBuilder> build, Engine.Rendering.Material? material = null)
    {
        living.Add(parent => ArtObjects.Solid(part, parent, build, seed, material, localPosition: at));
        return this;
    }

    /// <summary>Something made in the standing room when it is built: a flame, a light, a turning part.</summary>
    public RoomBuilder Living(Action<Transform> make)
    {
        living.Add(make);
        return this;
    }

    public SceneObject Build()
    {
        var root = new SceneObject(name);
        var show = ArtObjects.Node(BuildingStates.Standing, root.Transform);
        if (Room.VertexCount > 0) ArtObjects.Node("Lod", show.Transform).Show(Room.ToMesh($"{name} room"));
        if (Glow.VertexCount > 0) ArtObjects.Node("Glow", show.Transform).Show(Glow.ToMesh($"{name} glow"), Surfaces.Glow);
        bool stores = false;
        for (int stage = 1; stage <= StoreFill.Stages; stage++)
        {
            if (fills[stage - 1].VertexCount == 0) continue;
            ArtObjects.Node(StoreFill.StageName(stage), show.Transform).Show(fills[stage - 1].ToMesh($"{name} fill {stage}"));
            stores = true;
        }
        foreach (var make in living) make(show.Transform);
        var ruin = ArtObjects.Node(BuildingStates.Ruin, root.Transform);
        if (Ruin.VertexCount > 0) ruin.Show(Ruin.ToMesh($"{name} ruin"));
        ruin.Transform.LocalScale = new Vector3(0.001f);
        if (stores) root.AddComponent<StoreFill>();
        BuildingAnimator.Attach(root, Attack);
        return root;
    }
}
