using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon;

// The footprint and what stands around it on the current map; cells off the grid hold nothing.
public partial class BuildingModel
{
    public int GetWidth() => buildingData?.GetWidth() ?? 1;
    public int GetHeight() => buildingData?.GetHeight() ?? 1;

    /// <summary>What stands on the footprint placed at the cell and on the ring around it (the map's shared list).</summary>
    public List<BuildingController> GetNearList(int row, int col) =>
        MainGameModel.GetCurrentMapModel()?.GetNearList(row, col, GetWidth(), GetHeight()) ?? [];

    public BuildingController? GetUp(int offsetRow, int offsetCol) => At(row + 1 + offsetRow, col + offsetCol);
    public BuildingController? GetDown(int offsetRow, int offsetCol) => At(row - 1 + offsetRow, col + offsetCol);
    public BuildingController? GetLeft(int offsetRow, int offsetCol) => At(row + offsetRow, col - 1 + offsetCol);
    public BuildingController? GetRight(int offsetRow, int offsetCol) => At(row + offsetRow, col + 1 + offsetCol);
    public BuildingController? GetRightUp() => At(row + 1, col + 1);
    public BuildingController? GetRightDown() => At(row - 1, col + 1);
    public BuildingController? GetLeftDown() => At(row - 1, col - 1);
    public BuildingController? GetLeftUp() => At(row + 1, col - 1);

    /// <summary>True when the row lies off the grid.</summary>
    public bool CheckUpDonwRange(int row) => row < 0 || row >= MapModel.MapSize;

    /// <summary>The cell lies on the footprint's border: its first or last row or column.</summary>
    public bool IsCanWalkAddress(int r, int c) =>
        r == row || r == row + GetHeight() - 1 || c == col || c == col + GetWidth() - 1;

    static BuildingController? At(int row, int col) => MainGameModel.GetCurrentMapModel()?.GetBuildingController(row, col);
}
