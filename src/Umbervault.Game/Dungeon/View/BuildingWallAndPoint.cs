using Umbervault.Engine;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.View;

/// <summary>
/// The edge rock of one footprint cell of a building's art: a face on each side the art has one, the knuckle at
/// the cell's low corner, and on the far column and row the knuckles of the far corners. Faces show toward walls;
/// knuckles show where the faces beside them meet.
/// </summary>
public sealed class BuildingWallAndPoint(BuildingModel bm, int offsetRow, int offsetCol, BuildingWallView bw)
{
    public readonly BuildingModel bm = bm;
    public readonly int offsetRow = offsetRow;
    public readonly int offsetCol = offsetCol;
    public SceneObject? wallUp, wallDown, wallLeft, wallRight;
    public SceneObject? point, pointRightEdge, pointUpEdge, pointRightUpEdge;
    public readonly BuildingWallView bw = bw;

    int Width => bm.GetWidth();
    int Depth => bm.GetHeight();

    public int GetIndex() => offsetRow * Width + offsetCol;

    /// <summary>On an edge of the footprint but not at one of its corners.</summary>
    public bool IsMiddle() =>
        ((offsetRow == 0 || offsetRow == Depth - 1) && offsetCol > 0 && offsetCol < Width - 1)
        || ((offsetCol == 0 || offsetCol == Width - 1) && offsetRow > 0 && offsetRow < Depth - 1);

    /// <summary>Every piece on, as while the building is moved.</summary>
    public void Show()
    {
        foreach (var face in (ReadOnlySpan<SceneObject?>)[wallUp, wallDown, wallLeft, wallRight]) Set(face, true);
        SetPointActivie(true);
    }

    /// <summary>Files a face by its side letter: "U", "D", "L" or "R"; other letters are ignored.</summary>
    public void SetWall(string name, SceneObject gb)
    {
        switch (name)
        {
            case "U": wallUp = gb; break;
            case "D": wallDown = gb; break;
            case "L": wallLeft = gb; break;
            case "R": wallRight = gb; break;
        }
    }

    public void SetPoint(BuildingWallView.Corner slot, SceneObject gb)
    {
        switch (slot)
        {
            case BuildingWallView.Corner.Point: point = gb; break;
            case BuildingWallView.Corner.RightEdge: pointRightEdge = gb; break;
            case BuildingWallView.Corner.UpEdge: pointUpEdge = gb; break;
            case BuildingWallView.Corner.RightUpEdge: pointRightUpEdge = gb; break;
        }
    }

    public void SetPointActivie(bool b)
    {
        Set(point, b);
        Set(pointRightEdge, b);
        Set(pointUpEdge, b);
        Set(pointRightUpEdge, b);
    }

    /// <summary>Each face shows exactly when a wall stands on the cell beyond it.</summary>
    public void CheckWall()
    {
        Set(wallUp, bm.GetUp(offsetRow, offsetCol) is WallController);
        Set(wallDown, bm.GetDown(offsetRow, offsetCol) is WallController);
        Set(wallLeft, bm.GetLeft(offsetRow, offsetCol) is WallController);
        Set(wallRight, bm.GetRight(offsetRow, offsetCol) is WallController);
    }

    /// <summary>Knuckles show where two shown faces meet or a run of faces goes on into the next cell.</summary>
    public void CheckPoint()
    {
        SetPointActivie(false);
        if (IsMiddle())
        {
            if (wallUp is not null || wallDown is not null) SetPointActivie(IsLeft());
            else if (wallLeft is not null || wallRight is not null) SetPointActivie(IsDown());
            return;
        }
        if (wallLeft is not null && wallDown is not null && (Shown(wallLeft) || Shown(wallDown))) Set(point, true);
        if (wallLeft is not null && wallUp is not null)
        {
            if (Shown(wallLeft) || IsDown()) Set(point, true);
            if (Shown(wallLeft) || Shown(wallUp)) Set(pointUpEdge, true);
        }
        if (wallRight is not null && wallDown is not null)
        {
            if (Shown(wallDown) || Shown(GetLeftWall()?.wallDown)) Set(point, true);
            if (Shown(wallRight) || Shown(wallDown)) Set(pointRightEdge, true);
        }
        if (wallRight is not null && wallUp is not null)
        {
            if (Shown(wallUp)) Set(pointUpEdge, true);
            if (Shown(wallRight)) Set(pointRightEdge, true);
            if (Shown(wallRight) || Shown(wallUp)) Set(pointRightUpEdge, true);
        }
    }

    public BuildingWallAndPoint? GetDownWall() => bw.GetWall(offsetRow - 1, offsetCol);

    public BuildingWallAndPoint? GetLeftWall() => bw.GetWall(offsetRow, offsetCol - 1);

    /// <summary>This cell shows a face on a side where <paramref name="wp"/> has one.</summary>
    public bool IsShow(BuildingWallAndPoint wp) =>
        (wp.wallUp is not null && Shown(wallUp)) || (wp.wallDown is not null && Shown(wallDown))
        || (wp.wallLeft is not null && Shown(wallLeft)) || (wp.wallRight is not null && Shown(wallRight));

    /// <summary>The cell to the left shows a face on one of this cell's sides (no cell to the left: this one does).</summary>
    public bool IsLeft() => GetLeftWall() is { } left ? left.IsShow(this) : IsShow(this);

    /// <summary>The cell below shows a face on one of this cell's sides.</summary>
    public bool IsDown() => GetDownWall() is { } down && down.IsShow(this);

    static bool Shown(SceneObject? piece) => EngineObject.IsAlive(piece) && piece!.ActiveSelf;

    static void Set(SceneObject? piece, bool active)
    {
        if (EngineObject.IsAlive(piece) && piece!.ActiveSelf != active) piece.SetActive(active);
    }
}
