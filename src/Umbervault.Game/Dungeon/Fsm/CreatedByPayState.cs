using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>
/// A construction finished at once (jewels, an item, guild help): the ball plays out without a tap and the worker
/// goes home; once the ball has ended and no request is pending, the machine starts again.
/// </summary>
[StateClass(StatePrefixes.Building)]
public sealed class CreatedByPayState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    public const string Sound = "Audios/Effect/sys023";

    /// <summary>The ball's animation controller.</summary>
    public Animator? ani;

    readonly Transition toInit = new((int)Building.StateID.InitState) { message = [] };

    public override void OnEnter(FSMState<BuildingController>? preState, object[]? message)
    {
        ani = null;
        AudioPlay.Instance.PlayEffect(Sound);
        controller.buildView?.GetBuildingEffect()?.ShowBall(true, ball =>
        {
            ani = ball;
            ball?.Play(CreatedState.FinishState);
        });
        if (controller.GetBuildingUIView() is { } ui && ui.HasTimerUI()) ui.ShowTimerUI(false);
        controller.WorkerReturn();
    }

    public override void Update()
    {
        if (!EngineObject.IsAlive(ani) || !ani!.GetCurrentStateInfo(0).IsName(CreatedState.EndState) || controller.isSend) return;
        FlowLinks.InitMaxValue();
        Go(toInit);
    }

    public override void OnExit() => controller.buildView?.GetBuildingEffect()?.ShowBall(false, null);
}
