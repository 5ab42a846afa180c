using Umbervault.Content.Art.Dungeon;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Buildings;

/// <summary>
/// The rock faces a room draws along its own edges where it meets walls, so the rock round a room reads as one
/// surface: a face "Wall,row,column,side" on every outer side of every border cell, facing into the room, and a
/// knuckle "Point,row,column" on every lattice corner of the border. All start hidden; the building's view shows
/// those that meet rock.
/// </summary>
public static class EdgeRock
{
    const int Level = 1;

    public static void Add(Transform outline, int width, int depth)
    {
        float Column(int c) => c - (width - 1) / 2f;
        float Row(int r) => r - (depth - 1) / 2f;
        for (int r = 0; r < depth; r++)
            for (int c = 0; c < width; c++)
            {
                if (r == 0) Face(outline, r, c, "D", new Vector3(Column(c), 0, Row(r) - 0.5f), 180);
                if (r == depth - 1) Face(outline, r, c, "U", new Vector3(Column(c), 0, Row(r) + 0.5f), 0);
                if (c == 0) Face(outline, r, c, "L", new Vector3(Column(c) - 0.5f, 0, Row(r)), -90);
                if (c == width - 1) Face(outline, r, c, "R", new Vector3(Column(c) + 0.5f, 0, Row(r)), 90);
            }
        for (int a = 0; a <= depth; a++)
            for (int c = 0; c <= width; c++)
            {
                if (a != 0 && a != depth && c != 0 && c != width) continue;
                var knuckle = WallPieces.Corner(Level, (a + c) % 2 == 0 ? 0 : 2)
                    .Show(Invariant($"Point,{a},{c}"), outline, new Vector3(c - width / 2f, -RockCorner.PlacedDrop, a - depth / 2f));
                knuckle.SetActive(false);
            }
    }

    static void Face(Transform outline, int row, int column, string side, Vector3 at, float yaw)
    {
        var face = WallPieces.Face(Level, (row * 7 + column * 3 + side[0]) % RockFace.Variants)
            .Show(Invariant($"Wall,{row},{column},{side}"), outline, at - new Vector3(0, RockFace.PlacedDrop, 0));
        face.Transform.LocalRotation = Rotations.Euler(0, yaw, 0);
        face.SetActive(false);
    }

    static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
