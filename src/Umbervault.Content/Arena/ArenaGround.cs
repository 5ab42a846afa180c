using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Arena;

/// <summary>
/// The arena floor: a pit of warm flagstones ringed by dark rock, with torches and crystals at its rim, wide enough
/// for the four start positions, and one collider on the "Ground" layer for taps.
/// </summary>
public static class ArenaGround
{
    /// <summary>Half the floor's width and depth, in cells of one unit, around its centre between the start positions.</summary>
    public const int HalfWidth = 12, HalfDepth = 8;

    public static readonly Vector3 Centre = new(0.8f, 0, 0.85f);

    public static SceneObject Build()
    {
        var ground = new SceneObject("GuildArenaGround") { Layer = Layers.NameToLayer("Ground") };
        var floor = new List<MeshInstance>();
        var meshes = new Dictionary<int, Mesh>();
        var random = new Random(18);
        for (int x = -HalfWidth; x < HalfWidth; x++)
            for (int z = -HalfDepth; z < HalfDepth; z++)
            {
                int variant = random.Next(4);
                if (!meshes.TryGetValue(variant, out var mesh)) meshes[variant] = mesh = Flagstones.Build(variant);
                floor.Add(new MeshInstance(mesh, Matrix4x4.CreateTranslation(Centre + new Vector3(x + 0.5f, 0, z + 0.5f))));
            }
        foreach (var mesh in MeshCombiner.MergeInChunks(floor, "Arena Floor"))
            ArtObjects.Node(mesh.Name, ground.Transform).Show(mesh, Surfaces.Lit);
        ArtObjects.Solid("Arena Rim", ground.Transform, Rim, seed: 5);
        var collider = ground.AddComponent<BoxCollider>();
        collider.Center = Centre + new Vector3(0, -0.05f, 0);
        collider.Size = new Vector3(HalfWidth * 2, 0.1f, HalfDepth * 2);
        Torch.Standing(ground.Transform, Centre + new Vector3(-HalfWidth + 1.2f, 0, HalfDepth - 1.2f), seed: 1);
        Torch.Standing(ground.Transform, Centre + new Vector3(HalfWidth - 1.2f, 0, HalfDepth - 1.2f), seed: 2);
        Crystals.Cluster(ground.Transform, Centre + new Vector3(0, 0, HalfDepth + 0.6f), Palette.Crystal, seed: 3, size: 1.6f);
        Crystals.Cluster(ground.Transform, Centre + new Vector3(-HalfWidth - 0.4f, 0, -2), Palette.Soul, seed: 4, size: 1.2f);
        return ground;
    }

    /// <summary>Uneven rock along the far and side edges; the near edge stays open toward the camera.</summary>
    static void Rim(MeshBuilder builder)
    {
        var rock = Paint.Topped(Palette.RockFace, Palette.RockTop);
        for (int x = -HalfWidth - 1; x <= HalfWidth; x += 2)
            builder.Rock(Centre + new Vector3(x + 1, 0, HalfDepth + 1.2f), new Vector2(2.4f, 2.4f), 1.6f + (x & 3) * 0.3f, rock, x + 40);
        for (int z = -HalfDepth; z < HalfDepth; z += 2)
        {
            builder.Rock(Centre + new Vector3(-HalfWidth - 1.2f, 0, z + 1), new Vector2(2.4f, 2.4f), 1.4f + (z & 3) * 0.3f, rock, z + 80);
            builder.Rock(Centre + new Vector3(HalfWidth + 1.2f, 0, z + 1), new Vector2(2.4f, 2.4f), 1.4f + ((z + 1) & 3) * 0.3f, rock, z + 120);
        }
    }
}
