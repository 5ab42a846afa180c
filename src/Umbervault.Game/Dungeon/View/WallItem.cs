using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.View;

/// <summary>One face of a wall cell, shown toward an open side: its art variants, where it stands and how it turns.</summary>
public sealed class WallItem(string?[] wallSkinPath, SceneObject parent, WallItem.Direction direction) : WallCellItem(wallSkinPath, parent)
{
    public enum Direction
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    public const float Drop = -0.25f;

    public readonly string?[] wallSkinPath = wallSkinPath;
    public Vector3 rotate;
    public readonly Direction direction = direction;

    public void SetActiveWall(bool active, int lv) => Show(active, lv);

    /// <summary>Shows art variant <paramref name="lv"/> and puts it in place.</summary>
    public void SetLightLv(int lv) => Show(true, lv);

    /// <summary>Half a cell out from the middle on its side, a quarter below the floor, turned to face out.</summary>
    public override void setWall()
    {
        if (showedObject is not { } shown) return;
        position = Vector3.Zero;
        switch (direction)
        {
            case Direction.Up:
                position = new Vector3(0, Drop, 0.5f);
                rotate.Y = 180;
                break;
            case Direction.Down:
                position = new Vector3(0, Drop, -0.5f);
                break;
            case Direction.Left:
                position = new Vector3(-0.5f, Drop, 0);
                rotate.Y = 90;
                break;
            case Direction.Right:
                position = new Vector3(0.5f, Drop, 0);
                rotate.Y = -90;
                break;
        }
        shown.Transform.LocalPosition = position;
        shown.Transform.Rotation = Rotations.Euler(rotate);
    }
}
