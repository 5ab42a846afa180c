using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>
/// A destroyed building: it explodes (a one-shot trap dies quietly), stops blocking the graph, lets its neighbours
/// find new walk points and reports its destruction. A caller soldier can turn it into a put-down point.
/// </summary>
[StateClass(StatePrefixes.Building)]
public sealed class DeadState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    readonly Transition toPut = To(Building.StateID.PutSoliderState);

    public override void OnEnter(FSMState<BuildingController>? preState, object[]? message)
    {
        controller.hasDied = true;
        Model.hp = 0;
        // A one-shot trap's own end carries a message: it dies quietly.
        bool quiet = message is not null;
        var effect = controller.buildView?.GetBuildingEffect();
        if (quiet) controller.PlayAni(nameof(BuildAniName.Dead1));
        else
        {
            effect?.ShowExpolsion(true);
            controller.PlayAni(nameof(BuildAniName.Dead));
        }
        if (controller.buildView?.IsRoomView() == true) effect?.ShowFire(false);
        controller.GetBuildingUIView()?.UpdateBloodShowView(false);
        controller.SetHitColliderActive(false);
        if (!quiet) CameraManager.instance?.DoShake(0);
        controller.DisableGUO();
        foreach (var near in new[] { Model.GetUp(0, 0), Model.GetDown(0, 0), Model.GetLeft(0, 0), Model.GetRight(0, 0) })
            near?.buildModel.ScanCanWalkPoint();
        MainGameModel.GetCurrentMapModel()?.ChangeMap();
        controller.Notify(NormalEventArgs.CreateInst([NormalEventArgs.Action.BuildDie, controller]));
    }

    public override void Update()
    {
        if (controller is TrapController trap && trap.GetTrapModel()?.isRoomType != true
            && trap.buildView?.IsAniName(nameof(BuildAniName.Dead1)) == true)
            trap.SceneObject.SetActive(false);
        if (controller.isReplay && controller.actionRecord is { } record) controller.replayIndex = record.UpdateAction(controller.replayIndex);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (NormalEventArgs.GetAction(e) == NormalEventArgs.Action.BuildingPutSolider) Go(toPut);
    }
}
