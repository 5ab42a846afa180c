using Umbervault.Game.Dungeon.View;

namespace Umbervault.Game.Dungeon;

// The floor grid of the main view, which the map view fills when it lays the floor.
public partial class MainGameView
{
    /// <summary>The floor tiles, [row][column]; empty until the floor is laid.</summary>
    [NonSerialized] public FloorView?[][] floorArrayObject = EmptyFloor();

    static FloorView?[][] EmptyFloor()
    {
        var grid = new FloorView?[MapModel.MapSize][];
        for (int r = 0; r < MapModel.MapSize; r++) grid[r] = new FloorView?[MapModel.MapSize];
        return grid;
    }
}
