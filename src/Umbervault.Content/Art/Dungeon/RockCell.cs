using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// Wa001, one cell of rock standing alone, as shops and panels show the wall: its top for the dig level and a face
/// and knuckle on every side, placed as the wall places its pieces (faces 0.25 below the floor at the cell's edges,
/// the top 0.75 up).
/// </summary>
public static class RockCell
{
    public const string Base = "Wa001";

    public static SceneObject Build(int level, int skin = 0)
    {
        var root = new SceneObject($"{Base}_{level}");
        WallPieces.Top(level, skin).Show("Top", root.Transform, new Vector3(0, RockTop.PlacedHeight, 0));
        foreach (var (name, at, yaw) in (ReadOnlySpan<(string, Vector3, float)>)[
            ("Down", new(0, -RockFace.PlacedDrop, -0.5f), 0), ("Right", new(0.5f, -RockFace.PlacedDrop, 0), -90),
            ("Up", new(0, -RockFace.PlacedDrop, 0.5f), 180), ("Left", new(-0.5f, -RockFace.PlacedDrop, 0), 90)])
            WallPieces.Face(level, 0).Show($"Face {name}", root.Transform, at).Transform.LocalRotation = Rotations.Euler(0, yaw, 0);
        int corner = 0;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.5f, -0.5f), (0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, 0.5f)])
            WallPieces.Corner(level, corner++ % 2 == 0 ? 0 : 2).Show("Knuckle", root.Transform, new Vector3(x, -RockCorner.PlacedDrop, z));
        return root;
    }
}
