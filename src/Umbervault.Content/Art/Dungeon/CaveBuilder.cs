using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// Lays a stretch of dungeon from a grid of cells: rock caps, faces toward every open side, knuckles on outer
/// corners and flagstones on open cells that darken toward the rock, merged into a few static meshes. Cell
/// (column, row) is centred at (column, 0, row) from the origin; a rock level of 0 is open floor.
/// </summary>
public static class CaveBuilder
{
    const int Skins = 3;

    public static SceneObject Build(string name, int columns, int rows, Func<int, int, int> rockLevel, Transform? parent = null, int seed = 1)
    {
        var parts = new List<MeshInstance>();
        var pieces = new Dictionary<(string, int, int), Mesh>();
        Mesh Piece(string kind, int a, int b, Func<Mesh> make)
        {
            if (!pieces.TryGetValue((kind, a, b), out var mesh)) pieces[(kind, a, b)] = mesh = make();
            return mesh;
        }
        int Level(int c, int r) => c < 0 || r < 0 || c >= columns || r >= rows ? 1 : rockLevel(c, r);
        var random = new Seeded(seed);
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                var centre = new Vector3(c, 0, r);
                int level = Level(c, r);
                int skin = random.Pick(0, Skins);
                if (level <= 0)
                {
                    var sides = (Level(c, r - 1) > 0 ? RockSides.Down : 0) | (Level(c + 1, r) > 0 ? RockSides.Right : 0)
                        | (Level(c, r + 1) > 0 ? RockSides.Up : 0) | (Level(c - 1, r) > 0 ? RockSides.Left : 0);
                    int variant = random.Pick(0, 8);
                    parts.Add(new(Piece("floor", variant, (int)sides, () => Flagstones.Build(variant, sides)), Matrix4x4.CreateTranslation(centre)));
                    continue;
                }
                parts.Add(new(Piece("top", level, skin, () => RockTop.Build(level, skin)), Place(centre + new Vector3(0, RockTop.PlacedHeight, 0), 0)));
                AddFaces(parts, Piece, centre, level, skin, Level(c, r - 1) <= 0, Level(c + 1, r) <= 0, Level(c, r + 1) <= 0, Level(c - 1, r) <= 0);
            }
        var root = ArtObjects.Node(name, parent);
        int index = 0;
        foreach (var chunk in MeshCombiner.MergeInChunks(parts, name))
            ArtObjects.Node($"Chunk {index++}", root.Transform).Show(chunk);
        return root;
    }

    static void AddFaces(List<MeshInstance> parts, Func<string, int, int, Func<Mesh>, Mesh> piece, Vector3 centre, int level, int skin,
        bool down, bool right, bool up, bool left)
    {
        void Face(bool open, Vector3 offset, float yaw)
        {
            if (open) parts.Add(new(piece("face", level, skin, () => RockFace.Build(level, skin)), Place(centre + offset - new Vector3(0, RockFace.PlacedDrop, 0), yaw)));
        }
        Face(down, new Vector3(0, 0, -0.5f), 0);
        Face(up, new Vector3(0, 0, 0.5f), 180);
        Face(left, new Vector3(-0.5f, 0, 0), 90);
        Face(right, new Vector3(0.5f, 0, 0), -90);
        void Corner(bool open, float x, float z)
        {
            if (open) parts.Add(new(piece("corner", level, skin, () => RockCorner.Build(level, skin)), Place(centre + new Vector3(x, -RockCorner.PlacedDrop, z), skin * 70)));
        }
        Corner(down && left, -0.5f, -0.5f);
        Corner(down && right, 0.5f, -0.5f);
        Corner(up && left, -0.5f, 0.5f);
        Corner(up && right, 0.5f, 0.5f);
    }

    static Matrix4x4 Place(Vector3 at, float yaw) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, yaw, 0)) * Matrix4x4.CreateTranslation(at);
}
