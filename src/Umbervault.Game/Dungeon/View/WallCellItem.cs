using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.View;

/// <summary>
/// A piece of a wall cell's art toward an open side or corner: one of its art variants by level, shown through a
/// pooled piece and put in place by the kind of piece it is.
/// </summary>
public abstract class WallCellItem
{
    public readonly SceneObject parent;
    public Vector3 position;
    readonly string?[] paths;
    readonly WallPiece piece;

    protected WallCellItem(string?[] paths, SceneObject parent)
    {
        this.paths = paths;
        this.parent = parent;
        piece = new WallPiece(parent.Transform);
    }

    public SceneObject? showedObject => piece.showedObject;

    public bool IsActive() => piece.IsActive();

    /// <summary>Shows art variant <paramref name="lv"/> and puts it in place, or hands the piece back.</summary>
    protected void Show(bool active, int lv)
    {
        if (!active) piece.Hide();
        else if (piece.Show(WallPiece.At(paths, lv)) is not null) setWall();
    }

    /// <summary>Puts the shown art in its place on the cell.</summary>
    public abstract void setWall();
}
