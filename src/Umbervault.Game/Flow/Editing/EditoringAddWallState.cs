using Umbervault.Engine.Navigation;
using Umbervault.Engine.Tweens;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.Sound;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// Placing walls one by one with a wall bought in the shop: every free cell where rock keeps the dungeon
/// connected is lit, each confirm builds a wall there and the placement object jumps to a free neighbour, so
/// repeated confirms lay a line. It ends only by its cancel button.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class EditoringAddWallState(MainGameController controller, int state) : EditoringAddBuildState(controller, state)
{
    public const string BuildSound = "Audios/Effect/sys004";
    public const float CameraFollowSeconds = 0.5f;

    public new readonly Transition toEditoring = new((int)StateID.EditoringState);

    /// <summary>A placement test for every empty cell, each with its floor lit when rock may stand there.</summary>
    public List<WallBuildingCheckData> list = [];

    public BuildingController? selectBc;

    // The placing of state 5 (its back key, its drag view) does not apply: only the drag handling is shared.
    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        TakePlacementObject();
        selectBc = addBuildingObject?.GetComponent<BuildingController>();
        buildingView?.UpdateSelectView(true);
        Scan();
    }

    /// <summary>Lights the floor of every empty cell where a wall keeps the dungeon's paths connected.</summary>
    public void Scan()
    {
        list = MainGameModel.GetCurrentMapModel()?.GetCheckNodeList() ?? [];
        var probe = MapModel.wallCollider;
        foreach (var check in list) check.SetFloorLight(probe is not null && check.Check(probe));
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs) return;
        switch (NormalEventArgs.GetAction(e))
        {
            case NormalEventArgs.Action.BuildingSetCancel:
                CancelWalls();
                break;
            case NormalEventArgs.Action.BuildingSetOk:
                AutoMove(BuildWall());
                break;
            default:
                CommonDrag(e);
                break;
        }
    }

    void CancelWalls()
    {
        MainGameView.instance?.ShowArrowObject(false, null, 1, 1);
        if (addBuildingObject is { IsDestroyed: false } placed) Engine.Scene.SceneObject.Destroy(placed);
        PathFinder.Scan();
        foreach (var check in list) check.SetFloorLight(false);
        controller.fsm?.PerformTransition(toEditoring);
    }

    /// <summary>A wall at the placement object's cell, standing at once, with its own build request; no cost is checked.</summary>
    public WallController? BuildWall()
    {
        if (buildingModel is null || MainGameModel.GetCurrentMapModel() is not { } map || MainGameView.instance?.mapView is not { } mapView) return null;
        int row = buildingModel.row, col = buildingModel.col;
        var record = WallController.CreateWallBuildingStruct(row, col, BuildingStatus.Complete);
        if (mapView.CreateBuildingWithFirst(map, record) is not WallController wall) return null;
        AddressConversion.WallRefresh(wall.buildModel, row, col);
        RemoveCheckData(row, col);
        Scan();
        wall.isSend = true;
        NetController.instance?.SendBuild(wall);
        buildingView?.UpdateBuildSelectView(false, true);
        AudioPlay.Instance.PlayEffect(BuildSound);
        return wall;
    }

    /// <summary>The cell's test leaves the list, its floor dark, and the path graph is rebuilt.</summary>
    public void RemoveCheckData(int row, int col)
    {
        int index = list.FindIndex(c => c.row == row && c.col == col);
        if (index >= 0)
        {
            list[index].SetFloorLight(false);
            list.RemoveAt(index);
        }
        PathFinder.Scan();
    }

    /// <summary>The placement object and the camera move to the new wall's first free lit neighbour; without one it stays red.</summary>
    public void AutoMove(WallController? wall)
    {
        if (wall?.GetRoundWalingkPos() is not { } next || buildingModel is null || addBuildingObject is null) return;
        var delta = AddressConversion.AddressToPosition(next.row, next.col, 1, 1)
            - AddressConversion.AddressToPosition(buildingModel.row, buildingModel.col, 1, 1);
        CameraManager.instance?.MoveByTween(delta, CameraFollowSeconds, true, null, Ease.InOutExpo);
        buildingModel.row = next.row;
        buildingModel.col = next.col;
        addBuildingObject.Transform.Position += delta;
        buildingView?.UpdateBuildSelectView(true, true);
    }

    public override void OnExit() => MainGameView.instance?.editorView?.UpdateBtnView(true);
}
