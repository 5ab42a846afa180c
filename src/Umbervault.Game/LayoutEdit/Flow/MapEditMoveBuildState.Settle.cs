/*
 * Settles the moved building on a cell, whether MoveConfirm found a new one or OnExit returns it
 * to its start. Record and model take the cell first, then the grid, the transform and the
 * surrounding walls follow, and ChangeMap comes last, when the map is complete.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.LayoutEdit.Flow;

// Putting the moved building down, on its new cell or back on its start cell.
public sealed partial class MapEditMoveBuildState
{
    public const string DropSound = "Audios/Effect/sys039";

    public void MoveToAddress(int row, int col)
    {
        if (bc is not { } building) return;
        building.GetComponent<IBuildingEditView>()?.UpdateSelectView(false);
        building.OnNotification(controller, NormalEventArgs.CreateInst([NormalEventArgs.Action.BuildingSetOk]));
        var record = building.GetBuildingSturct();
        // Row goes to Y and column to X: row 3, column 7 is stored as PositionY 3, PositionX 7.
        record.PositionY = row;
        record.PositionX = col;
        building.buildModel.row = row;
        building.buildModel.col = col;
        var map = MainGameModel.GetCurrentMapModel();
        // False enters the building in the grid again, undoing the true passed when the move
        // began.
        map?.SetBuildArray(building, false);
        building.Transform.Position = AddressConversion.AddressToPosition(row, col, building.GetWidth(), building.GetHeight());
        AddressConversion.WallRefresh(building.buildModel, row, col);
        MainGameView.instance?.effectUIView?.UpdateBuildEffect(building.GetWidth(), building.Transform.Position);
        AudioPlay.Instance.PlayEffect(DropSound);
        building.buildView?.UpdateWall(false);
        map?.ChangeMap();
    }
}
