namespace Umbervault.Game.Dungeon;

// The shape rule: a face toward every open side and a corner piece at every open diagonal, from the grid around.
public partial class WallController
{
    public bool IsUpEdge() => GetRow() == MapModel.MapSize - 1;
    public bool IsDownEdge() => GetRow() == 0;
    public bool IsLeftEdge() => GetCol() == 0;
    public bool IsRightEdge() => GetCol() == MapModel.MapSize - 1;
    public bool IsEdge() => IsUpEdge() || IsDownEdge() || IsLeftEdge() || IsRightEdge();

    /// <summary>A side is closed by the grid's edge or by any building but a trap (other buildings draw their own rock).</summary>
    public bool IsUpThing() => IsUpEdge() || Closes(buildModel.GetUp(0, 0));
    public bool IsDownThing() => IsDownEdge() || Closes(buildModel.GetDown(0, 0));
    public bool IsLeftThing() => IsLeftEdge() || Closes(buildModel.GetLeft(0, 0));
    public bool IsRightThing() => IsRightEdge() || Closes(buildModel.GetRight(0, 0));

    static bool Closes(BuildingController? neighbour) => neighbour is not null and not TrapController;

    public WallController? GetUpWall() => buildModel.GetUp(0, 0) as WallController;
    public WallController? GetDownWall() => buildModel.GetDown(0, 0) as WallController;
    public WallController? GetLeftWall() => buildModel.GetLeft(0, 0) as WallController;
    public WallController? GetRightWall() => buildModel.GetRight(0, 0) as WallController;
    public WallController? GetLeftUpWall() => buildModel.GetLeftUp() as WallController;
    public WallController? GetLeftDownWall() => buildModel.GetLeftDown() as WallController;
    public WallController? GetRightUpWall() => buildModel.GetRightUp() as WallController;
    public WallController? GetRightDownWall() => buildModel.GetRightDown() as WallController;

    public WallController? GetWall(WallDir dir) => dir switch
    {
        WallDir.Up => GetUpWall(),
        WallDir.Down => GetDownWall(),
        WallDir.Left => GetLeftWall(),
        WallDir.Right => GetRightWall(),
        _ => null,
    };

    public bool IsWallShow(WallDir dir) => dir switch
    {
        WallDir.Up => up,
        WallDir.Down => down,
        WallDir.Left => left,
        WallDir.Right => right,
        _ => false,
    };

    /// <summary>Any face shows; only such walls carry lamps.</summary>
    public bool IsWallShow() => up || down || left || right;

    /// <summary>The diagonal cell holds nothing at all.</summary>
    public bool IsLeftUpPoint() => buildModel.GetLeftUp() is null;
    public bool IsLeftDownPoint() => buildModel.GetLeftDown() is null;
    public bool IsRightUpPoint() => buildModel.GetRightUp() is null;
    public bool IsRightDownPoint() => buildModel.GetRightDown() is null;

    /// <summary>A corner shows where the grid goes on that way and the diagonal cell holds no wall; the cells beside it do not count.</summary>
    public static bool IsLeftUpPoint(WallController wc) => !wc.IsLeftEdge() && !wc.IsUpEdge() && wc.GetLeftUpWall() is null;
    public static bool IsLeftDownPoint(WallController wc) => !wc.IsLeftEdge() && !wc.IsDownEdge() && wc.GetLeftDownWall() is null;
    public static bool IsRightUpPoint(WallController wc) => !wc.IsRightEdge() && !wc.IsUpEdge() && wc.GetRightUpWall() is null;
    public static bool IsRightDownPoint(WallController wc) => !wc.IsRightEdge() && !wc.IsDownEdge() && wc.GetRightDownWall() is null;

    /// <summary>A face shows toward every side that is not closed.</summary>
    public void CheckWall()
    {
        up = !IsUpThing();
        down = !IsDownThing();
        left = !IsLeftThing();
        right = !IsRightThing();
    }

    /// <summary>
    /// Hands the faces (variant 0), the left corners (variant 0) and the right corners (variant 2) to the art. Two
    /// walls side by side both show a knuckle at the ends of the edge they share, the same stone in the same place
    /// (a knuckle takes its shape from where it stands), so one of them leaves it to the other: the lower of a
    /// column of two and the left of a row of two keep it.
    /// </summary>
    public void SetWallAndPoint()
    {
        if (GetWallView() is not { } view) return;
        view.SetWall(WallDir.Down, down, 0);
        view.SetWall(WallDir.Right, right, 0);
        view.SetWall(WallDir.Up, up, 0);
        view.SetWall(WallDir.Left, left, 0);
        bool leftWall = GetLeftWall() is not null, downWall = GetDownWall() is not null;
        view.SetLeftUpPoint(IsLeftUpPoint(this) && !(leftWall && GetUpWall() is null), 0);
        view.SetLeftDownPoint(IsLeftDownPoint(this) && leftWall == downWall, 0);
        view.SetRightUpPoint(IsRightUpPoint(this), 2);
        view.SetRightDownPoint(IsRightDownPoint(this) && !(downWall && GetRightWall() is null), 2);
    }

    /// <summary>Draws the wall again from its neighbours.</summary>
    public void StartCheck()
    {
        up = right = down = left = false;
        CheckWall();
        SetWallAndPoint();
    }
}
