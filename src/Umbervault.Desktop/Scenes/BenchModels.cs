using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Scenes;

/// <summary>The meshes of the renderer's measuring dungeon: merged rock and floor, and the jointed pieces of a figure.</summary>
public sealed class BenchModels : IDisposable
{
    static readonly Color Flagstone = new(0.62f, 0.48f, 0.34f);
    static readonly Color RockSide = new(0.22f, 0.16f, 0.3f);
    static readonly Color RockTop = new(0.3f, 0.22f, 0.4f);

    public BenchModels(BenchMap map, int seed)
    {
        var random = new Random(seed);
        Scenery = [.. BuildScenery(map, random).Select(data => new GpuMesh(data))];
        Glow = new GpuMesh(BuildCrystals(map, random, out var lights));
        Lights = lights;
        Body = new GpuMesh(Part(new Vector3(-0.16f, 0.28f, -0.11f), new Vector3(0.16f, 0.62f, 0.11f), Color.White, 0.04f));
        Head = new GpuMesh(HeadMesh());
        Leg = new GpuMesh(Part(new Vector3(-0.06f, -0.28f, -0.07f), new Vector3(0.06f, 0, 0.07f), new Color(0.25f, 0.2f, 0.18f), 0));
        Arm = new GpuMesh(Part(new Vector3(-0.05f, -0.26f, -0.05f), new Vector3(0.05f, 0, 0.05f), new Color(0.85f, 0.7f, 0.55f), 0));
    }

    public IReadOnlyList<GpuMesh> Scenery { get; }
    public GpuMesh Glow { get; }
    public IReadOnlyList<PointLight> Lights { get; }
    public GpuMesh Body { get; }
    public GpuMesh Head { get; }
    public GpuMesh Leg { get; }
    public GpuMesh Arm { get; }

    static List<MeshData> BuildScenery(BenchMap map, Random random)
    {
        var merged = new List<MeshData> { new() };
        for (var z = 0; z < BenchMap.Size; z++)
            for (var x = 0; x < BenchMap.Size; x++)
            {
                var piece = new MeshData();
                var jitter = (float)random.NextDouble();
                if (map.IsRock(x, z))
                {
                    var lift = new Vector4(Lift(random), Lift(random), Lift(random), Lift(random));
                    Solids.Block(piece, new Vector3(x, 0, z), new Vector3(x + 1, 1.1f, z + 1),
                        Solids.Shade(RockSide, 0.85f + 0.3f * jitter), Solids.Shade(RockTop, 0.8f + 0.4f * jitter), lift);
                }
                else
                {
                    // Floor darkens into the creases where it meets the rock.
                    var crease = 1f - 0.07f * map.RockAround(x, z);
                    Solids.Block(piece, new Vector3(x + 0.03f, -0.1f, z + 0.03f), new Vector3(x + 0.97f, 0, z + 0.97f),
                        Solids.Shade(Flagstone, 0.5f * crease), Solids.Shade(Flagstone, (0.85f + 0.25f * jitter) * crease), taper: 0.02f);
                }
                if (!merged[^1].CanTake(piece)) merged.Add(new MeshData());
                merged[^1].Append(piece, Matrix4x4.Identity, Color.White);
            }
        return merged;
    }

    static float Lift(Random random) => (float)random.NextDouble() * 0.35f - 0.1f;

    static MeshData BuildCrystals(BenchMap map, Random random, out List<PointLight> lights)
    {
        var data = new MeshData();
        lights = [];
        var placed = 0;
        foreach (var cell in map.DugCells.OrderBy(_ => random.Next()))
        {
            int x = cell % BenchMap.Size, z = cell / BenchMap.Size;
            if (map.RockAround(x, z) < 3) continue;
            var centre = BenchMap.CellCentre(cell);
            var warm = placed % 2 == 0;
            Solids.Crystal(data, centre, 0.18f, 0.7f, 6, warm ? new Color(1f, 0.55f, 0.2f) : new Color(0.75f, 0.4f, 1f));
            lights.Add(new PointLight(centre + new Vector3(0, 0.8f, 0), warm ? new Vector3(1.4f, 0.8f, 0.35f) : new Vector3(0.7f, 0.4f, 1.2f), 6f));
            if (++placed == Shaders.MaxPointLights) break;
        }
        return data;
    }

    static MeshData Part(Vector3 min, Vector3 max, Color color, float taper)
    {
        var data = new MeshData();
        Solids.Block(data, min, max, color, color, taper: taper);
        return data;
    }

    /// <summary>A big faceted head with a brow and a jaw, the figure's strongest shape.</summary>
    static MeshData HeadMesh()
    {
        var data = new MeshData();
        var skin = new Color(0.86f, 0.72f, 0.58f);
        Solids.Block(data, new Vector3(-0.2f, 0.62f, -0.2f), new Vector3(0.2f, 0.98f, 0.2f), skin, Solids.Shade(skin, 1.05f), taper: 0.05f);
        Solids.Block(data, new Vector3(-0.22f, 0.84f, 0.12f), new Vector3(0.22f, 0.9f, 0.24f), Solids.Shade(skin, 0.6f), Solids.Shade(skin, 0.7f));
        Solids.Block(data, new Vector3(-0.08f, 0.74f, 0.2f), new Vector3(0.08f, 0.8f, 0.25f), new Color(0.1f, 0.08f, 0.08f), new Color(0.1f, 0.08f, 0.08f));
        return data;
    }

    public void Dispose()
    {
        foreach (var mesh in Scenery) mesh.Dispose();
        Glow.Dispose();
        Body.Dispose();
        Head.Dispose();
        Leg.Dispose();
        Arm.Dispose();
    }
}
