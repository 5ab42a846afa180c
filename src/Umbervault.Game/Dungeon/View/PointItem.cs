using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.View;

/// <summary>One corner knuckle of a wall cell, shown at an open diagonal.</summary>
public sealed class PointItem
{
    public enum Direction
    {
        UpLeft = 0,
        UpRight = 1,
        DownLeft = 2,
        DownRight = 3,
    }

    public const float Drop = -0.15f;

    public readonly string?[] pointPaths;
    public readonly SceneObject parent;
    public Vector3 position;
    public readonly Direction direction;
    readonly WallPiece piece;

    public PointItem(string?[] pointPaths, SceneObject parent, Direction direction)
    {
        this.pointPaths = pointPaths;
        this.parent = parent;
        this.direction = direction;
        piece = new WallPiece(parent.Transform);
    }

    public SceneObject? showedObject => piece.showedObject;

    public bool IsActive() => piece.IsActive();

    public void SetActivePoint(bool active, int lv)
    {
        if (!active)
        {
            piece.Hide();
            return;
        }
        if (piece.Show(WallPiece.At(pointPaths, lv)) is not null) setWall();
    }

    public void setWall()
    {
        if (piece.showedObject is not { } shown) return;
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
