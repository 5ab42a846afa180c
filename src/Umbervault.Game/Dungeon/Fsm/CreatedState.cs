using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.UI.Sound;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>
/// A finished construction waiting for the player's tap: the level-up ball shows; the tap sends the confirmation
/// and plays the ball out. Once the ball has ended and the answer has come, the machine starts again.
/// </summary>
[StateClass(StatePrefixes.Building)]
public sealed class CreatedState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    public const string FinishState = "Finish", EndState = "End";

    readonly Transition toInit = new((int)Building.StateID.InitState) { message = [] };

    /// <summary>The ball's animation controller.</summary>
    public Animator? ani;

    /// <summary>The confirming tap was taken.</summary>
    public bool isPlay;

    public override void OnEnter(FSMState<BuildingController>? preState, object[]? message)
    {
        isPlay = false;
        ani = null;
        var effect = controller.buildView?.GetBuildingEffect();
        effect?.ShowCreated(true);
        controller.buildView?.UpdateMainBuilding(false);
        effect?.ShowBall(true, ball => ani = ball);
        AudioPlay.Instance.PlayEffect(CreatingState.Sound);
    }

    public override void Update()
    {
        if (!EngineObject.IsAlive(ani) || !ani!.GetCurrentStateInfo(0).IsName(EndState) || !isPlay || controller.isSend) return;
        FlowLinks.InitMaxValue();
        Go(toInit);
    }

    public override void OnExit()
    {
        var effect = controller.buildView?.GetBuildingEffect();
        effect?.ShowBall(false, null);
        effect?.ShowCreated(false);
        controller.buildView?.UpdateMainBuilding(true);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (NormalEventArgs.GetAction(e) != NormalEventArgs.Action.OnTouchUp || isPlay) return;
        Model.SetInitBuildingStatus(BuildingStatus.Default);
        controller.isSend = true;
        FlowLinks.SendLevelUpConfirm(controller);
        ani?.Play(FinishState);
        isPlay = true;
        controller.buildView?.GetBuildingEffect()?.PlayCreatedAnimation2();
        controller.WorkerReturn();
    }
}
