using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The model of one dungeon map (the home, an opponent's, a replayed, visited, tutorial or layout map): what
/// stands on each cell, the buildings in the order placed, the throne, the mines by put direction, the wall lamps,
/// and the questions asked of the path graph over the grid.
/// </summary>
public sealed partial class MapModel
{
    /// <summary>Cells per side of the grid.</summary>
    public const int MapSize = 39;

    /// <summary>The stored records the map was made from.</summary>
    public List<BuildingStruct> mapList;

    public DecorationModel decorationModel;

    /// <summary>Every building but the walls, once each, in the order placed. Destroyed ones stay until the next <see cref="ChangeMap"/>.</summary>
    public List<BuildingController> buildingArray = [];

    /// <summary>What stands on each cell, [row][col]; none on a free cell.</summary>
    public BuildingController?[][] buildArrayObject = NewGrid();

    public RoomController? dungeonHeard;

    /// <summary>The path-graph area that holds the throne, from the last <see cref="GetDungeonArea"/>; −999 before.</summary>
    public int dungeonArea = NoArea;

    /// <summary>Empty, or the mines at index put direction − 1 with the centre (index 4) empty.</summary>
    public List<ResourceController?> listResource = [];

    /// <summary>The put directions around the throne in order; its length is how many slots a search visits.</summary>
    public readonly int[] putNumber = [1, 2, 3, 6, 9, 8, 7, 4];

    public WallFireModel wallFireModel = new();

    /// <summary>The list <see cref="GetNearList"/> answers, reused by every call.</summary>
    public readonly List<BuildingController> nearList = [];

    const int NoArea = -999;

    public MapModel(List<BuildingStruct>? mapList, List<Decoration>? decList)
    {
        this.mapList = mapList ?? [];
        decorationModel = new DecorationModel(decList);
        EnsureWallProbe();
    }

    /// <summary>Empties the building list, the grid and the mine list.</summary>
    public void Reuse()
    {
        buildingArray = [];
        buildArrayObject = NewGrid();
        listResource = [];
    }

    public static bool IsInSide(int row, int col) => row >= 0 && row < MapSize && col >= 0 && col < MapSize;

    public BuildingController? GetBuildingController(int row, int col) => IsInSide(row, col) ? buildArrayObject[row][col] : null;

    public BuildingModel? GetBuildObjectAttribue(int row, int col) => GetBuildingController(row, col)?.buildModel;

    public WallController? GetWallController(int row, int col) => GetBuildingController(row, col) as WallController;

    /// <summary>Frees one cell; the lists stay (a removed wall).</summary>
    public void RemoveBuilding(int row, int col)
    {
        if (IsInSide(row, col)) buildArrayObject[row][col] = null;
    }

    /// <summary>
    /// Writes the building into every cell of its footprint, or clears them, and keeps the building list and the
    /// throne; walls live in the grid only.
    /// </summary>
    public void SetBuildArray(BuildingController bc, bool isNull)
    {
        int row = bc.GetRow(), col = bc.GetCol(), width = bc.GetWidth(), height = bc.GetHeight();
        for (int r = Math.Max(row, 0); r < Math.Min(row + height, MapSize); r++)
            for (int c = Math.Max(col, 0); c < Math.Min(col + width, MapSize); c++)
                buildArrayObject[r][c] = isNull ? null : bc;
        if (bc is WallController) return;
        if (isNull) buildingArray.Remove(bc);
        else if (!buildingArray.Contains(bc)) buildingArray.Add(bc);
        if (bc.buildModel.IsDungeonHeard()) dungeonHeard = bc as RoomController;
    }

    /// <summary>
    /// What stands on the footprint (gw columns by gh rows) and the ring around it, one entry per occupied cell.
    /// The answer is <see cref="nearList"/> itself, which the next call empties.
    /// </summary>
    public List<BuildingController> GetNearList(int row, int col, int gw, int gh)
    {
        nearList.Clear();
        for (int r = Math.Max(row - 1, 0); r <= Math.Min(row + gh, MapSize - 1); r++)
            for (int c = Math.Max(col - 1, 0); c <= Math.Min(col + gw, MapSize - 1); c++)
                if (buildArrayObject[r][c] is { } standing) nearList.Add(standing);
        return nearList;
    }

    /// <summary>The walls on the cells of a footprint, row by row.</summary>
    public List<WallController> GetWallList(int row, int col, int gw, int gh)
    {
        var walls = new List<WallController>();
        for (int r = row; r < row + gh; r++)
            for (int c = col; c < col + gw; c++)
                if (GetWallController(r, c) is { } wall) walls.Add(wall);
        return walls;
    }

    static BuildingController?[][] NewGrid()
    {
        var grid = new BuildingController?[MapSize][];
        for (int r = 0; r < MapSize; r++) grid[r] = new BuildingController?[MapSize];
        return grid;
    }
}
