/*
 * Sets a pooled corner piece on one diagonal of a wall cell; SetActivePoint goes through the base
 * Show, which calls setWall only when a piece is showing.
 */
namespace Umbervault.Game.Dungeon.View;

/// <summary>One corner knuckle of a wall cell, shown at an open diagonal.</summary>
public sealed class PointItem(string?[] pointPaths, Engine.Scene.SceneObject parent, PointItem.Direction direction)
    : WallCellItem(pointPaths, parent)
{
    public enum Direction
    {
        UpLeft = 0,
        UpRight = 1,
        DownLeft = 2,
        DownRight = 3,
    }

    public const float Drop = -0.15f;

    public readonly string?[] pointPaths = pointPaths;
    public readonly Direction direction = direction;

    public void SetActivePoint(bool active, int lv) => Show(active, lv);

    public override void setWall()
    {
        if (showedObject is not { } shown) return;
        // Up is +Z and left is -X, half a cell each way, so UpLeft lands at (-0.5, -0.15, 0.5);
        // the default arm serves DownRight.
        position = direction switch
        {
            Direction.UpLeft => new Vector3(-0.5f, Drop, 0.5f),
            Direction.UpRight => new Vector3(0.5f, Drop, 0.5f),
            Direction.DownLeft => new Vector3(-0.5f, Drop, -0.5f),
            _ => new Vector3(0.5f, Drop, -0.5f),
        };
        shown.Transform.LocalPosition = position;
    }
}
