using Umbervault.Engine;
using Umbervault.Engine.Physics;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.LayoutEdit.Flow;

/// <summary>Drawing wall cells along the finger on a plan's map; the camera stands still meanwhile and nothing is sent.</summary>
[StateClass(StatePrefixes.Flow)]
public sealed class MapEditAddWallState : MapEditFlowState
{
    public readonly Transition toMapCreate = new((int)StateID.MapEditState);

    /// <summary>The hidden wall this state tries each cell with (<see cref="HiddenWall"/>).</summary>
    public WallController? wallController;

    /// <summary>The hidden wall's box, set on a cell for the path test (the map's own probe while there is none).</summary>
    public BoxCollider? wallCollider;

    public MapEditAddWallState(MainGameController controller, int state) : base(controller, state) =>
        HiddenWall.Make(ref wallController, ref wallCollider);

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        var model = normal.model ?? [];
        switch (normal.GetAction())
        {
            case NormalEventArgs.Action.OnDrag:
                if (AddressConversion.GetRayToLayer(AddressConversion.groundLayerMask) is { } ground) Building(ground.Point);
                break;
            case NormalEventArgs.Action.OnLongTap when model is [_, _, Vector3 point, ..]:
                Building(point);
                break;
            case NormalEventArgs.Action.OnDragEnd or NormalEventArgs.Action.OnTouchUp:
                controller.fsm?.PerformTransition(toMapCreate);
                break;
        }
    }

    public void Building(Vector3 pos)
    {
        var cell = AddressConversion.PositionToAddress(pos, 0, 0);
        if (MainGameModel.GetCurrentMapModel() is not { } map) return;
        HiddenWall.Make(ref wallController, ref wallCollider);
        if (map.IsCanBuildingWall(cell.row, cell.col, wallCollider))
            BuildWall(cell.row, cell.col, true);
    }

    public static void BuildWall(int row, int col, bool check)
    {
        if (MainGameModel.GetCurrentMapModel() is not { } map || MainGameView.instance?.mapView is not { } mapView) return;
        var record = WallController.CreateWallBuildingStruct(row, col, BuildingStatus.Default);
        record.LV = 1;
        if (mapView.CreateBuildingWithFirst(map, record) is not { } wall) return;
        map.ChangeMap();
        if (check) AddressConversion.WallRefresh(wall.buildModel, row, col);
    }
}
