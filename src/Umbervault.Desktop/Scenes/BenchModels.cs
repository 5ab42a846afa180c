/*
 * Builds the dungeon's meshes once, in the constructor. Each shape is assembled from Solids blocks
 * or crystals into a MeshData, which ToMesh turns into an engine Mesh. The scenery is merged cell
 * by cell into as few running pieces as their capacity allows, while a figure's parts stay
 * separate so that they can move on their own.
 */
using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Scenes;

/// <summary>The meshes of the measuring dungeon: merged rock and floor, crystals, and the jointed pieces of a figure.</summary>
public sealed class BenchModels
{
    static readonly Color Flagstone = new(0.62f, 0.48f, 0.34f);
    static readonly Color RockSide = new(0.22f, 0.16f, 0.3f);
    static readonly Color RockTop = new(0.3f, 0.22f, 0.4f);
    static readonly Color Skin = new(0.86f, 0.72f, 0.58f);

    public BenchModels(BenchMap map, int seed)
    {
        // One generator feeds the whole scenery in cell order: a rock cell draws five values and a
        // floor cell one, so changing a single cell's kind shifts the variation of the cells after
        // it.
        var random = new Random(seed);
        Scenery = [.. BuildScenery(map, random).Select((data, i) => ToMesh(data, $"Dungeon {i}"))];
        // Body and head are modelled at their height above the figure's origin, the head starting
        // at 0.62 where the body ends.
        Body = ToMesh(Part(new Vector3(-0.16f, 0.28f, -0.11f), new Vector3(0.16f, 0.62f, 0.11f), Color.White, 0.04f), "Body");
        Head = ToMesh(HeadMesh(), "Head");
        // Legs and arms hang down from y = 0, so a rotation about their own origin swings them
        // from the hip or shoulder.
        Leg = ToMesh(Part(new Vector3(-0.06f, -0.28f, -0.07f), new Vector3(0.06f, 0, 0.07f), new Color(0.25f, 0.2f, 0.18f), 0), "Leg");
        Arm = ToMesh(Part(new Vector3(-0.05f, -0.26f, -0.05f), new Vector3(0.05f, 0, 0.05f), Color.White, 0), "Arm");
        Crystal = ToMesh(CrystalMesh(), "Crystal");
    }

    public IReadOnlyList<Mesh> Scenery { get; }
    public Mesh Body { get; }
    public Mesh Head { get; }
    public Mesh Leg { get; }
    public Mesh Arm { get; }
    public Mesh Crystal { get; }

    public static Mesh ToMesh(MeshData data, string name)
    {
        var mesh = new Mesh(name) { Vertices = [.. data.Positions] };
        mesh.Triangles = [.. data.Indices.Select(i => (int)i)];
        mesh.Colors = [.. data.Colors.Select(Unpack)];
        return mesh;
    }

    /// <summary>
    /// Red sits in the lowest byte and alpha in the highest: 0xff0000ff becomes (1, 0, 0, 1),
    /// opaque red.
    /// </summary>
    static Color Unpack(uint packed) =>
        new((packed & 0xff) / 255f, (packed >> 8 & 0xff) / 255f, (packed >> 16 & 0xff) / 255f, (packed >> 24) / 255f);

    static List<MeshData> BuildScenery(BenchMap map, Random random)
    {
        // Starts with one empty entry so that merged[^1] exists for the first cell.
        var merged = new List<MeshData> { new() };
        for (var z = 0; z < BenchMap.Size; z++)
            for (var x = 0; x < BenchMap.Size; x++)
            {
                // Each cell is built apart first, so CanTake can judge it whole and no cell is
                // split between two meshes.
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
                    // The crease runs from 1 with no rock around to 0.44 with eight rock
                    // neighbours. Insets of 0.03 leave a 0.06 gap between flagstones, and the top
                    // lies at y = 0, the height CellCentre returns.
                    Solids.Block(piece, new Vector3(x + 0.03f, -0.1f, z + 0.03f), new Vector3(x + 0.97f, 0, z + 0.97f),
                        Solids.Shade(Flagstone, 0.5f * crease), Solids.Shade(Flagstone, (0.85f + 0.25f * jitter) * crease), taper: 0.02f);
                }
                if (!merged[^1].CanTake(piece)) merged.Add(new MeshData());
                merged[^1].Append(piece, Matrix4x4.Identity, Color.White);
            }
        return merged;
    }

    /// <summary>
    /// From -0.1 up to just under 0.25.
    /// </summary>
    static float Lift(Random random) => (float)random.NextDouble() * 0.35f - 0.1f;

    static MeshData CrystalMesh()
    {
        var data = new MeshData();
        Solids.Crystal(data, Vector3.Zero, 0.18f, 0.7f, 6, Color.White);
        Solids.Crystal(data, new Vector3(0.16f, 0, 0.08f), 0.09f, 0.4f, 5, Color.White);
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
        Solids.Block(data, new Vector3(-0.2f, 0.62f, -0.2f), new Vector3(0.2f, 0.98f, 0.2f), Skin, Solids.Shade(Skin, 1.05f), taper: 0.05f);
        // The brow reaches z = 0.24, past the head's face at 0.2; +z is the front, matching the
        // yaw in BenchFigure.
        Solids.Block(data, new Vector3(-0.22f, 0.84f, 0.12f), new Vector3(0.22f, 0.9f, 0.24f), Solids.Shade(Skin, 0.6f), Solids.Shade(Skin, 0.7f));
        Solids.Block(data, new Vector3(-0.08f, 0.74f, 0.2f), new Vector3(0.08f, 0.8f, 0.25f), new Color(0.1f, 0.08f, 0.08f), new Color(0.1f, 0.08f, 0.08f));
        return data;
    }
}
