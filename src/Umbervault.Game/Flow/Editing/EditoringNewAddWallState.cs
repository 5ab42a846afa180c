using Umbervault.Engine;
using Umbervault.Engine.Physics;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.Sound;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// Drawing walls with the finger while wall editing is on: every cell the finger passes that may take rock gets a
/// wall, each with its own build request. The long tap that entered the state builds nothing itself.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class EditoringNewAddWallState : FlowFSMState
{
    public const string BuildSound = "Audios/Effect/sys004";

    public readonly Transition toEditoring = new((int)StateID.EditoringState);

    /// <summary>The hidden wall this state tries each cell with (<see cref="HiddenWall"/>).</summary>
    public WallController? wallController;

    /// <summary>The hidden wall's box, set on a cell for the path test (the map's own probe while there is none).</summary>
    public BoxCollider? wallCollider;

    public EditoringNewAddWallState(MainGameController controller, int state) : base(controller, state) => MakeWall();

    void MakeWall() => HiddenWall.Make(ref wallController, ref wallCollider);

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        var model = normal.model ?? [];
        switch (normal.GetAction())
        {
            case NormalEventArgs.Action.OnLongTap:
                if (model.Length > 2 && model[2] is Vector3 point) Building(point);
                break;
            case NormalEventArgs.Action.OnDrag:
                if (AddressConversion.GetRayToLayer(AddressConversion.groundLayerMask) is { } ground) Building(ground.Point);
                break;
            case NormalEventArgs.Action.OnDragEnd or NormalEventArgs.Action.OnTouchUp:
                controller.fsm?.PerformTransition(toEditoring);
                break;
        }
    }

    public void Building(Vector3 point)
    {
        var cell = AddressConversion.PositionToAddress(point, 0, 0);
        if (!Check(cell)) return;
        BuildWall(cell.row, cell.col);
        AudioPlay.Instance.PlayEffect(BuildSound);
    }

    /// <summary>The cell is inside the grid and empty, and rock there keeps the floor around it connected.</summary>
    public bool Check(Address cell)
    {
        if (MainGameModel.GetCurrentMapModel() is not { } map) return false;
        MakeWall();
        return map.IsCanBuildingWall(cell.row, cell.col, wallCollider);
    }

    public void BuildWall(int row, int col)
    {
        if (MainGameModel.GetCurrentMapModel() is not { } map || MainGameView.instance?.mapView is not { } mapView) return;
        if (mapView.CreateBuildingWithFirst(map, WallController.CreateWallBuildingStruct(row, col, BuildingStatus.Complete)) is not { } wall) return;
        map.ChangeMap();
        AddressConversion.WallRefresh(wall.buildModel, row, col);
        wall.isSend = true;
        NetController.instance?.SendBuild(wall);
    }
}
