using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>
/// The dungeon's rock and flagstone: one piece a cell, merged into a few meshes so the thousands of pieces draw as
/// a handful, plus the rock's colliders (one box a run of rock along each row) that block the path finder and stop
/// bolts, and the ground under it all.
/// </summary>
public static class SandboxDungeon
{
    const float RockHeight = 1.1f;
    const float ColliderHeight = 1f;
    static readonly Color Flagstone = new(0.8f, 0.62f, 0.42f);
    static readonly Color RockSide = new(0.25f, 0.18f, 0.33f);
    static readonly Color RockTop = new(0.34f, 0.25f, 0.45f);

    public static SceneObject Build(SandboxMap map, Random random)
    {
        var dungeon = new SceneObject("Dungeon");
        var heights = CornerHeights(random);
        var rock = new List<MeshInstance>();
        var floor = new List<MeshInstance>();
        for (var row = 0; row < SandboxMap.Size; row++)
            for (var col = 0; col < SandboxMap.Size; col++)
            {
                var placement = Matrix4x4.CreateTranslation(SandboxMap.CellCentre(row, col));
                if (map.IsRock(row, col)) rock.Add(new MeshInstance(RockPiece(map, heights, row, col, random), placement));
                else floor.Add(new MeshInstance(FloorPiece(map, row, col, random), placement));
            }
        Merged(dungeon.Transform, "Rock", rock, new Material("Rock"));
        Merged(dungeon.Transform, "Floor", floor, new Material("Flagstone"));
        RockColliders(map).Transform.SetParent(dungeon.Transform);
        Ground().Transform.SetParent(dungeon.Transform);
        return dungeon;
    }

    static void Merged(Transform parent, string name, List<MeshInstance> pieces, Material material)
    {
        foreach (var mesh in MeshCombiner.MergeInChunks(pieces, name))
        {
            var chunk = new SceneObject(mesh.Name);
            chunk.Transform.SetParent(parent);
            chunk.AddComponent<MeshFilter>().Mesh = mesh;
            chunk.AddComponent<MeshRenderer>().SharedMaterial = material;
        }
    }

    /// <summary>Heights of the rock's top at every cell corner, so neighbouring tops meet without a gap.</summary>
    static float[,] CornerHeights(Random random)
    {
        var heights = new float[SandboxMap.Size + 1, SandboxMap.Size + 1];
        for (var r = 0; r <= SandboxMap.Size; r++)
            for (var c = 0; c <= SandboxMap.Size; c++)
                heights[r, c] = RockHeight + (float)random.NextDouble() * 0.4f - 0.12f;
        return heights;
    }

    /// <summary>A block of rock with an uneven top; only the sides that face floor are built, since no one sees the rest.</summary>
    static Mesh RockPiece(SandboxMap map, float[,] heights, int row, int col, Random random)
    {
        var faces = BoxFaces.Top;
        if (!map.IsRock(row - 1, col)) faces |= BoxFaces.Back;
        if (!map.IsRock(row + 1, col)) faces |= BoxFaces.Front;
        if (!map.IsRock(row, col - 1)) faces |= BoxFaces.Left;
        if (!map.IsRock(row, col + 1)) faces |= BoxFaces.Right;
        // Rock deep in the mass is darker, so the dug-out halls stand out and the edge sinks into the dark.
        var depth = Math.Clamp(DistanceToFloor(map, row, col), 0, 4);
        var light = (1f - 0.18f * depth) * (0.85f + 0.3f * (float)random.NextDouble());
        var lift = new Vector4(heights[row, col], heights[row, col + 1], heights[row + 1, col + 1], heights[row + 1, col]) - new Vector4(RockHeight);
        return new LowPoly()
            .Box(new Vector3(-0.5f, 0, -0.5f), new Vector3(0.5f, RockHeight, 0.5f),
                LowPoly.Shade(RockSide, light), LowPoly.Shade(RockTop, light), lift, faces: faces)
            .ToMesh("Rock");
    }

    static int DistanceToFloor(SandboxMap map, int row, int col)
    {
        for (var ring = 0; ring < 5; ring++)
            for (var dr = -ring; dr <= ring; dr++)
                for (var dc = -ring; dc <= ring; dc++)
                {
                    int r = row + dr, c = col + dc;
                    if (r >= 0 && c >= 0 && r < SandboxMap.Size && c < SandboxMap.Size && !map.IsRock(r, c)) return ring;
                }
        return 5;
    }

    /// <summary>One big flagstone, or two or four smaller ones, a little uneven in tone; darker in the creases by the rock.</summary>
    static Mesh FloorPiece(SandboxMap map, int row, int col, Random random)
    {
        var crease = 1f - 0.075f * map.RockAround(row, col);
        var split = random.Next(10) switch { < 6 => 1, < 9 => 2, _ => 4 };
        var stones = new LowPoly();
        var (across, along) = split switch { 1 => (1, 1), 2 => random.Next(2) == 0 ? (2, 1) : (1, 2), _ => (2, 2) };
        for (var i = 0; i < across; i++)
            for (var j = 0; j < along; j++)
            {
                float x0 = -0.5f + i / (float)across, z0 = -0.5f + j / (float)along;
                float x1 = x0 + 1f / across, z1 = z0 + 1f / along;
                var tone = (0.8f + 0.35f * (float)random.NextDouble()) * crease;
                var top = LowPoly.Shade(Flagstone, tone);
                var height = (float)random.NextDouble() * 0.015f;
                stones.Box(new Vector3(x0 + 0.022f, -0.1f, z0 + 0.022f), new Vector3(x1 - 0.022f, height, z1 - 0.022f),
                    LowPoly.Shade(Flagstone, 0.6f * crease), top, taper: 0.015f, faces: BoxFaces.Top | BoxFaces.Sides);
            }
        return stones.ToMesh("Flagstone");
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
