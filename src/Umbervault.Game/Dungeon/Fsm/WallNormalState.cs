using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>Standing rock. It runs nothing per frame until the player digs it.</summary>
[StateClass(StatePrefixes.Building)]
public sealed class WallNormalState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    readonly Transition toDig = new((int)Building.StateID.WallDigState) { message = [] };

    public override void OnEnter(FSMState<BuildingController>? preState, object[]? message)
    {
        controller.PlayAni(nameof(BuildAniName.Normal));
        if (MainGameModel.GlobalGameState == GameState.RePlaying) ToReplay();
        // A thousand idle walls cost nothing per frame.
        controller.Enabled = false;
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (NormalEventArgs.GetAction(e) != NormalEventArgs.Action.BuildingDeleteing) return;
        Go(toDig);
        controller.Enabled = true;
    }
}
