/*
 * Shows or hides a wall cell's top through a single WallPiece, which takes art from the pool, and
 * raises it 0.75 above the cell's origin.
 */
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.View;

/// <summary>The top of a wall cell for one dig level, in one of its skins.</summary>
public sealed class WallTopItem
{
    public static readonly Vector3 Height = new(0, 0.75f, 0);

    public readonly string?[] paths;
    public readonly SceneObject parent;
    readonly WallPiece piece;

    public WallTopItem(string?[] paths, SceneObject parent)
    {
        this.paths = paths;
        this.parent = parent;
        piece = new WallPiece(parent.Transform);
    }

    public SceneObject? showedObject => piece.showedObject;

    public void SetActive(bool active, int random)
    {
        if (!active)
        {
            piece.Hide();
            return;
        }
        // An index outside paths gives null; Show then hands back the piece held before and
        // returns null, so setWall is skipped.
        if (piece.Show(WallPiece.At(paths, random)) is not null) setWall();
    }

    public void setWall()
    {
        if (piece.showedObject is { } shown) shown.Transform.LocalPosition = Height;
    }
}
