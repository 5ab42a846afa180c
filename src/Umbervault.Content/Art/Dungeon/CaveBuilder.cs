/*
 * Walks the grid row by row and gathers pieces with their transforms in two lists, one lit and one
 * self-lit, which are merged into chunks only once the walk is over. An open cell adds a single
 * floor mesh; a rock cell adds a top, then a face or knuckle wherever the neighbour on that side
 * is open. One random stream feeds the whole walk, so the visiting order and the number of draws
 * per cell decide the look of all later cells.
 */
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// Lays a stretch of dungeon from a grid of cells: rock caps, faces toward every open side, knuckles on open
/// diagonals and flagstones on open cells that darken toward the rock, merged into a few static meshes (self-lit
/// parts apart). Cell (column, row) is centred at (column, 0, row) from the origin; a rock level of 0 is open floor.
/// </summary>
public static class CaveBuilder
{
    public static SceneObject Build(string name, int columns, int rows, Func<int, int, int> rockLevel, Transform? parent = null, int seed = 1,
        WallStyle style = WallStyle.Violet)
    {
        var rock = new List<MeshInstance>();
        var glow = new List<MeshInstance>();
        var floors = new Dictionary<(int, int), Mesh>();
        // Both parts take the same transform, so the self-lit part stays lined up with its rock
        // after the lists are merged apart.
        void Add(WallPiece piece, Matrix4x4 at)
        {
            rock.Add(new(piece.Rock, at));
            if (piece.Glow is not null) glow.Add(new(piece.Glow, at));
        }
        // Cells outside the grid count as rock of level 1: no face is built on the outer border,
        // and floor at the edge darkens toward it. It also keeps rockLevel from being asked for a
        // cell out of range.
        int Level(int c, int r) => c < 0 || r < 0 || c >= columns || r >= rows ? 1 : rockLevel(c, r);
        var random = new Seeded(seed);
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                var centre = new Vector3(c, 0, r);
                int level = Level(c, r);
                // Drawn for open cells too, though only rock uses it; moving it below the test
                // would reshuffle everything after the first open cell.
                int skin = random.Pick(0, RockTop.Skins);
                if (level <= 0)
                {
                    var sides = (Level(c, r - 1) > 0 ? RockSides.Down : 0) | (Level(c + 1, r) > 0 ? RockSides.Right : 0)
                        | (Level(c, r + 1) > 0 ? RockSides.Up : 0) | (Level(c - 1, r) > 0 ? RockSides.Left : 0);
                    int variant = random.Pick(0, 8);
                    // Cells with the same variant and rock sides share one mesh. Rock below and to
                    // the right, for example, makes the key (variant, Down | Right).
                    if (!floors.TryGetValue((variant, (int)sides), out var floor)) floors[(variant, (int)sides)] = floor = Flagstones.Build(variant, sides);
                    rock.Add(new(floor, Matrix4x4.CreateTranslation(centre)));
                    continue;
                }
                Add(WallPieces.Top(level, skin, style), Place(centre + new Vector3(0, RockTop.PlacedHeight, 0), 0));
                void Face(int dc, int dr, float yaw)
                {
                    if (Level(c + dc, r + dr) <= 0)
                        Add(WallPieces.Face(level, random.Pick(0, RockFace.Variants), style), Place(centre + new Vector3(dc * 0.5f, -RockFace.PlacedDrop, dr * 0.5f), yaw));
                }
                // An unturned face looks toward -z, so the side at row - 1 needs no yaw. For cell
                // (3, 2) that face stands at x 3, z 1.5.
                Face(0, -1, 0);
                Face(0, 1, 180);
                Face(-1, 0, 90);
                Face(1, 0, -90);
                void Corner(int dc, int dr)
                {
                    // Only the diagonal cell is tested, so a knuckle is also set where both cells
                    // beside it are rock.
                    if (Level(c + dc, r + dr) <= 0)
                        Add(WallPieces.Corner(level, dc < 0 ? 0 : 2, style), Place(centre + new Vector3(dc * 0.5f, -RockCorner.PlacedDrop, dr * 0.5f), 0));
                }
                Corner(-1, -1);
                Corner(1, -1);
                Corner(-1, 1);
                Corner(1, 1);
            }
        var root = ArtObjects.Node(name, parent);
        // Runs on through both loops, so rock and glow chunks never share a number.
        int index = 0;
        foreach (var chunk in MeshCombiner.MergeInChunks(rock, name))
            ArtObjects.Node($"Chunk {index++}", root.Transform).Show(chunk);
        foreach (var chunk in MeshCombiner.MergeInChunks(glow, name + " glow"))
            ArtObjects.Node($"Chunk {index++}", root.Transform).Show(chunk, Surfaces.Glow);
        return root;
    }

    /// <summary>
    /// Turns first and moves second; the other way round, the piece would swing about the grid's
    /// origin.
    /// </summary>
    static Matrix4x4 Place(Vector3 at, float yaw) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, yaw, 0)) * Matrix4x4.CreateTranslation(at);
}
