using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>
/// The dungeon's rock and flagstone: one piece a cell, merged into a few meshes so the thousands of pieces draw as
/// a handful, plus the rock's colliders (one box a run of rock along each row) that block the path finder and stop
/// bolts, and the ground under it all. The pieces are deliberately lean (a few dozen faces a cell, in the art
/// kit's colours and creases): the software renderer's budget goes to the hundred figures.
/// </summary>
public static class SandboxDungeon
{
    const float ColliderHeight = 1f;

    public static SceneObject Build(SandboxMap map, Random random)
    {
        var dungeon = new SceneObject("Dungeon");
        var rock = new List<MeshInstance>();
        var floor = new List<MeshInstance>();
        var cracks = new MeshBuilder(7);
        var heights = SandboxRock.CornerHeights(random);
        for (var row = 0; row < SandboxMap.Size; row++)
            for (var col = 0; col < SandboxMap.Size; col++)
            {
                var centre = SandboxMap.CellCentre(row, col);
                var placement = Matrix4x4.CreateTranslation(centre);
                if (map.IsRock(row, col))
                    rock.Add(new MeshInstance(SandboxRock.Piece(map, heights, row, col, random, cracks, centre), placement));
                else floor.Add(new MeshInstance(SandboxFloor.Piece(map, row, col, random), placement));
            }
        floor.Add(new MeshInstance(SandboxFloor.Grout(), Matrix4x4.Identity));
        Merged(dungeon.Transform, "Rock", rock, Surfaces.Lit);
        Merged(dungeon.Transform, "Floor", floor, Surfaces.Lit);
        ArtObjects.Node("Embers", dungeon.Transform).Show(cracks.ToMesh("Ember Cracks"), Surfaces.Glow);
        RockColliders(map).Transform.SetParent(dungeon.Transform);
        Ground().Transform.SetParent(dungeon.Transform);
        return dungeon;
    }

    static void Merged(Transform parent, string name, List<MeshInstance> pieces, Material material)
    {
        foreach (var mesh in MeshCombiner.MergeInChunks(pieces, name))
            ArtObjects.Node(mesh.Name, parent).Show(mesh, material);
    }

    /// <summary>Rock for the path finder and the bolts: a box for each run of rock cells along a row.</summary>
    static SceneObject RockColliders(SandboxMap map)
    {
        var rock = new SceneObject("Rock Colliders") { Layer = Layers.NameToLayer("Wall") };
        for (var row = 0; row < SandboxMap.Size; row++)
        {
            var col = 0;
            while (col < SandboxMap.Size)
            {
                if (!map.IsRock(row, col))
                {
                    col++;
                    continue;
                }
                var start = col;
                while (col < SandboxMap.Size && map.IsRock(row, col)) col++;
                var run = new SceneObject($"Rock {row}:{start}") { Layer = rock.Layer };
                run.Transform.SetParent(rock.Transform);
                var first = SandboxMap.CellCentre(row, start);
                run.Transform.Position = first + new Vector3((col - start - 1) / 2f, ColliderHeight / 2, 0);
                run.AddComponent<BoxCollider>().Size = new Vector3(col - start, ColliderHeight, 1);
            }
        }
        rock.AddComponent<NavObstacle>();
        return rock;
    }

    /// <summary>The floor for physics, reaching well past the grid, so nothing falls out of the world.</summary>
    static SceneObject Ground()
    {
        var ground = new SceneObject("Ground") { Layer = Layers.NameToLayer("Ground") };
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(200, 1, 200);
        return ground;
    }
}
