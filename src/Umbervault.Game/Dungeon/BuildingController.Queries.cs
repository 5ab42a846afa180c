using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon;

// What the map, the flows and the views read of the building: its cell and footprint, its record and where units
// stand beside it.
public partial class BuildingController
{
    public int GetRow() => buildModel.row;
    public int GetCol() => buildModel.col;
    public int GetWidth() => buildModel.GetWidth();
    public int GetHeight() => buildModel.GetHeight();
    public int GetSize() => GetWidth() * GetHeight();

    /// <summary>An ordering key: column + row × footprint width. The map sorts its eight mines by it.</summary>
    public int GetAddressIndex() => GetCol() + GetRow() * GetWidth();

    /// <summary>The turn about the vertical axis, in degrees.</summary>
    public float GetRotation() => Transform.LocalEulerAngles.Y;

    public long GetBuildingID() => buildModel.buildingState?.BuildingID ?? buildModel.GetBuildingID();
    public long GetBuildingUID() => buildModel.GetBuildingUID();
    public BuildingStatus GetBuildingStatus() => buildModel.GetInitBuildState();

    public IBuildingUIView? GetBuildingUIView() => buildView?.GetBuildingUIView();

    Transform IMapBuilding.GetTransform() => Transform;

    BuildingStruct? IMapBuilding.buildingState => buildModel.buildingState;

    public BuildingStatus GetInitBuildState() => buildModel.GetInitBuildState();

    MineProduceSetting? IMapBuilding.produceSetting => (buildModel as ResourceModel)?.produceSetting;

    /// <summary>The model's own record (not a copy), with the anchor cell written into it: column as X, row as Y.</summary>
    public BuildingStruct GetBuildingSturct()
    {
        var record = buildModel.buildingState!;
        record.PositionX = GetCol();
        record.PositionY = GetRow();
        return record;
    }

    public bool IsAddress(BuildingStruct record) => record.PositionY == GetRow() && record.PositionX == GetCol();

    /// <summary>Units may patrol to this building.</summary>
    public virtual bool IsPatrol() => true;

    /// <summary>A turret or roadblock, which units path around.</summary>
    public virtual bool IsBlock() => buildModel.IsBlock();

    /// <summary>The attacker may put troops down here.</summary>
    public virtual bool IsCanPutSolider() => false;

    /// <summary>Where put-down troops appear: the object's position on the floor.</summary>
    public virtual Vector3 GetCanPutPos() => Transform.Position with { Y = 0 };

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
