namespace Umbervault.Game.Dungeon;

/// <summary>
/// The walk data of a building: the points units walk to in it and, paired with each, the stand point from which
/// the places around the building are built.
/// </summary>
public sealed class BuildingRoldModel(BuildingModel buildingModel)
{
    public readonly BuildingModel buildingModel = buildingModel;

    /// <summary>Cell centres of the chosen cells, in the order added.</summary>
    public readonly List<Vector3> idleWalkPoint = [];

    /// <summary>One stand point per walk point, same order.</summary>
    public readonly List<StandData> standList = [];

    public void AddWalkData(int row, int col)
    {
        idleWalkPoint.Add(AddressConversion.AddressToPosition(row, col, 1, 1));
        standList.Add(new StandData(row, col));
    }

    /// <summary>The border cells of the footprint inside the grid, row by row.</summary>
    public void ScanCanWalkPoint()
    {
        Clear();
        int row = buildingModel.row, col = buildingModel.col, w = buildingModel.GetWidth(), h = buildingModel.GetHeight();
        for (int r = row; r < row + h; r++)
            for (int c = col; c < col + w; c++)
                if (buildingModel.IsCanWalkAddress(r, c) && MapModel.IsInSide(r, c)) AddWalkData(r, c);
        ScanStands();
    }

    /// <summary>
    /// The cells of the ring around the footprint and of the footprint itself, without the ring's corners, that
    /// are free or hold something passable (not rock, not a block, or dead); answers the walk points.
    /// </summary>
    public List<Vector3> CreateCanCheckPoint()
    {
        Clear();
        int row = buildingModel.row, col = buildingModel.col, w = buildingModel.GetWidth(), h = buildingModel.GetHeight();
        var map = Flow.MainGameModel.GetCurrentMapModel();
        for (int r = row - 1; r <= row + h; r++)
            for (int c = col - 1; c <= col + w; c++)
            {
                bool outerRow = r == row - 1 || r == row + h;
                if (outerRow && (c == col - 1 || c == col + w)) continue;
                if (!MapModel.IsInSide(r, c)) continue;
                var standing = map?.GetBuildingController(r, c);
                if (standing is null || standing.IsDie() || (standing is not WallController && !standing.IsBlock())) AddWalkData(r, c);
            }
        ScanStands();
        return idleWalkPoint;
    }

    public StandData? GetStandData(int row, int col)
    {
        foreach (var stand in standList)
            if (stand.row == row && stand.col == col) return stand;
        return null;
    }

    public bool IsInRoad(int row, int col) => GetStandData(row, col) is not null;

    /// <summary>A free place for a unit at the position: searched from the stand point under it, half the stand points deep.</summary>
    public ConnectRoad? GetRoadPosition(Vector3 position)
    {
        var cell = AddressConversion.PositionToAddress(position, 0, 0);
        return GetStandData(cell.row, cell.col)?.Search(standList.Count / 2);
    }

    void ScanStands()
    {
        foreach (var stand in standList) stand.Scan(this);
    }

    void Clear()
    {
        idleWalkPoint.Clear();
        standList.Clear();
    }
}
