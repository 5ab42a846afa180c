using Umbervault.Engine;
using Umbervault.Engine.Navigation;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon;

// A wall leaving the grid, and where the next wall of the placing flow goes.
public partial class WallController
{
    /// <summary>
    /// Takes the wall off the grid: its cell is freed first (so it counts as open), its volume goes off, the walls
    /// around it draw themselves again and the buildings beside it redraw their rock edges. The caller rebuilds
    /// the path graph.
    /// </summary>
    public void RemoveAndCheck()
    {
        int row = GetRow(), col = GetCol();
        MainGameModel.GetCurrentMapModel()?.RemoveBuilding(row, col);
        Camera.DungeonFraming.Dug();
        if (!EngineObject.IsAlive(bc)) bc = GetComponent<Engine.Physics.BoxCollider>();
        if (bc is not null) bc.Enabled = false;
        // Without a volume the obstacle would still block its own cell at the next scan.
        if (GetComponent<NavObstacle>() is { } obstacle) obstacle.Enabled = false;
        foreach (var wall in (ReadOnlySpan<WallController?>)[GetUpWall(), GetDownWall(), GetLeftWall(), GetRightWall(),
                     GetLeftUpWall(), GetLeftDownWall(), GetRightUpWall(), GetRightDownWall()])
            wall?.StartCheck();
        foreach (var side in (ReadOnlySpan<BuildingController?>)[buildModel.GetUp(0, 0), buildModel.GetDown(0, 0),
                     buildModel.GetLeft(0, 0), buildModel.GetRight(0, 0)])
            side?.buildView?.UpdateWall(false);
    }

    /// <summary>
    /// The first side cell (up, down, left, right) inside the grid that holds nothing and whose floor is lit as a
    /// wall candidate; none when no side qualifies.
    /// </summary>
    public Address? GetRoundWalingkPos()
    {
        int row = GetRow(), col = GetCol();
        foreach (var (r, c) in (ReadOnlySpan<(int, int)>)[(row + 1, col), (row - 1, col), (row, col - 1), (row, col + 1)])
            if (MapModel.IsInSide(r, c) && MainGameModel.GetCurrentMapModel()?.GetBuildingController(r, c) is null && MainGameView.instance?.IsCanBuildWall(r, c) == true)
                return new Address(r, c);
        return null;
    }
}
