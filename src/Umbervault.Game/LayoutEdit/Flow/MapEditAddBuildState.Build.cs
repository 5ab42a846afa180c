/*
 * Puts the dragged building down for good. OnNotification sets isBuilding before calling DoBuild
 * and leaves the state after it, so OnExit does not send the building back to the palette.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.LayoutEdit.Flow;

// OK: the building takes its cells on the plan's map.
public sealed partial class MapEditAddBuildState
{
    public const string BuildSound = "Audios/Effect/sys004";

    public void DoBuild()
    {
        if (buildingController is not { } building || buildingModel is null) return;
        int row = building.GetRow(), col = building.GetCol();
        var at = building.Transform.Position;
        // Dropped to the floor before the build effect reads the position.
        building.Transform.Position = at with { Y = 0 };
        MainGameView.instance?.ShowArrowObject(false, null, 1, 1);
        MainGameView.instance?.effectUIView?.UpdateBuildEffect(building.GetWidth(), building.Transform.Position);
        AudioPlay.Instance.PlayEffect(BuildSound);
        var map = MainGameModel.GetCurrentMapModel();
        map?.SetBuildArray(building, false);
        AddressConversion.WallRefresh(buildingModel, row, col);
        building.buildView?.UpdateWall(false);
        // The path graph is scanned after the cells are taken, so it takes the new building into
        // account.
        PathFinder.Scan();
        map?.ChangeMap();
        if (building is RoomController room) room.GetRoomModel()?.ScanCanWalkPoint();
    }
}
