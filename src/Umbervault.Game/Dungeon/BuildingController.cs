using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The controller of one building on the dungeon grid, the building's point of contact for the game. This part
/// holds what the map and the building models ask of it: its model, its cell and footprint, its record, and the
/// answers the map's searches read (patrol targets, blocks, put-down points, where units walk to it).
/// </summary>
public partial class BuildingController : BaseComponet
{
    /// <summary>The model component of the same object; the controller takes it when it is created.</summary>
    public BuildingModel buildModel = null!;

    public int GetRow() => buildModel.row;
    public int GetCol() => buildModel.col;
    public int GetWidth() => buildModel.GetWidth();
    public int GetHeight() => buildModel.GetHeight();
    public int GetSize() => GetWidth() * GetHeight();

    /// <summary>An ordering key: column + row × footprint width. The map sorts its eight mines by it.</summary>
    public int GetAddressIndex() => GetCol() + GetRow() * GetWidth();

    public long GetBuildingID() => buildModel.buildingState?.BuildingID ?? buildModel.GetBuildingID();
    public long GetBuildingUID() => buildModel.GetBuildingUID();
    public BuildingStatus GetBuildingStatus() => buildModel.GetInitBuildState();

    /// <summary>The model's own record (not a copy), with the anchor cell written into it: column as X, row as Y.</summary>
    public BuildingStruct GetBuildingSturct()
    {
        var record = buildModel.buildingState!;
        record.PositionX = GetCol();
        record.PositionY = GetRow();
        return record;
    }

    public bool IsAddress(BuildingStruct record) => record.PositionY == GetRow() && record.PositionX == GetCol();

    public bool IsResource() => this is ResourceController;
    public bool IsTrap() => this is TrapController;
    public bool IsDungeonHeard() => GetBuildingID() == BuildingUnitID.DungeonHeard;

    /// <summary>Units may patrol to this building.</summary>
    public virtual bool IsPatrol() => true;

    /// <summary>A turret or roadblock, which units path around.</summary>
    public virtual bool IsBlock() => buildModel.IsBlock();

    /// <summary>The attacker may put troops down here.</summary>
    public virtual bool IsCanPutSolider() => false;

    public virtual bool IsDie() => buildModel.IsDie();

    /// <summary>
    /// A floor cell beside the building for units walking to it: the first free cell inside the grid of up, down,
    /// left and right of the anchor, else the anchor itself.
    /// </summary>
    public virtual Vector3 GetCanWalkingPos()
    {
        int row = GetRow(), col = GetCol();
        if (IsFree(buildModel.GetUp(0, 0), row + 1, col)) row++;
        else if (IsFree(buildModel.GetDown(0, 0), row - 1, col)) row--;
        else if (IsFree(buildModel.GetLeft(0, 0), row, col - 1)) col--;
        else if (IsFree(buildModel.GetRight(0, 0), row, col + 1)) col++;
        return AddressConversion.AddressToPosition(row, col, 1, 1);
    }

    static bool IsFree(BuildingController? standing, int row, int col) => standing is null && MapModel.IsInSide(row, col);
}
