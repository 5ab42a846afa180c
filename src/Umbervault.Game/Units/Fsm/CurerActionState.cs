/*
 * OnEnter aims at the followed friend and starts the animation; Update then watches for its end
 * and hands over to CurerWaitCDState, which leads back to CurerIdleState.
 */
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A curer treating its friend: its attack plays at the friend, whose hit brings the curer's buffs but no damage.</summary>
[StateClass(StatePrefixes.Fighter)]
public class CurerActionState : FighterFSMState
{
    public Transition toIdle = new((int)Fighter.StateID.CurerIdleState);
    public Transition toWait = new((int)Fighter.StateID.CurerWaitCDState);
    public string attack = HybridController.AttackAnimation;
    public string idle = FAIdleState.IdleAnimation;

    public CurerActionState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        // The friend may be gone by now; CurerIdleState then chooses another.
        if (Targets.GetFollowTarget() is not { } friend)
        {
            Go(toIdle);
            return;
        }
        controller.SetCurrentTarget(friend, false);
        if (friend.GetTransform() is { } at) View?.LookAt(at);
        controller.PlayAni(attack);
    }

    public override void Update()
    {
        // The idle animation showing again is the sign that the treatment has played out.
        if (IsAni(idle)) Go(toWait);
    }
}
