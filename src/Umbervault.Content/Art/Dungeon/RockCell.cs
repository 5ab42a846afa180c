using Umbervault.Content.Art.Shapes;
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
        // Loose stones round its foot, as where a wall has just been set down.
        ArtObjects.Solid("Scree", root.Transform, b =>
        {
            var look = RockLevel.Of(level);
            b.Rubble(new Vector3(0.55f, 0, -0.45f), 0.22f, 4, Paint.Topped(look.Side, look.Top), 11 + level);
            b.Rubble(new Vector3(-0.5f, 0, -0.6f), 0.16f, 3, Paint.Topped(look.Side, look.Top), 17 + level);
        }, level, crease: new Crease(0.1f, 0.4f));
        return root;
    }
}
