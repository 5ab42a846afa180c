using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>
/// A building standing in use. Outside fights and the layout editor a finished or running job in its record takes
/// it to the construction states; the upgrade flow sends it there directly.
/// </summary>
[StateClass(StatePrefixes.Building)]
public sealed class NormalState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    readonly Transition toCreating = To(Building.StateID.CreatingState);
    readonly Transition toCreated = To(Building.StateID.CreatedState);

    public override void OnEnter(FSMState<BuildingController>? preState, object[]? message)
    {
        controller.PlayAni(nameof(BuildAniName.Normal));
        if (MainGameModel.GlobalGameState == GameState.RePlaying) ToReplay();
    }

    public override void Update()
    {
        if (MainGameModel.IsFighting() || MainGameModel.GlobalGameState == GameState.MapEdit) return;
        switch (controller.GetBuildingStatus())
        {
            case BuildingStatus.Complete: Go(toCreated); break;
            case BuildingStatus.Upgrade: Go(toCreating); break;
        }
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        var action = NormalEventArgs.GetAction(e);
        if (controller is TrapController trap) TrapCommand(trap, null, e);
        switch (action)
        {
            case NormalEventArgs.Action.BuildingUpLeveled: Go(toCreated); break;
            case NormalEventArgs.Action.BuildingUpLeveling: Go(toCreating); break;
        }
    }
}
