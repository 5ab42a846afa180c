/*
 * Plays an attacking unit's entrance and then hands the unit to the idle state for its kind.
 * OnEnter turns the unit and starts the jump; Update polls the view until the animation reaches
 * End, then calls GoNext. GoNext takes the state and the seek-tag choice from Next, and finishes
 * its settings before it makes the transition.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// The entry of every attacking unit: it faces the map's centre and jumps out, then goes to the state family of its
/// kind, most of them with routes kept off blocked cells.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class FAInitState : FighterFSMState
{
    public const string JumpOut = "JumpOut_02";
    public const string End = "End";

    public Transition toIdle = new((int)Fighter.StateID.FAIdleState);

    public FAInitState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        View?.LookAt(Vector3.Zero);
        controller.PlayAniTran(JumpOut);
        if (controller is DevilController) MainGameView.instance?.effectUIView?.ShowDevil(controller.Transform.Position);
    }

    public override void Update()
    {
        if (View?.IsAniTranName(End) == true) GoNext();
    }

    public void GoNext()
    {
        View?.CloseDetect();
        if (controller.IsFly()) Mover?.InitRVO();
        var (next, seekTag) = Next();
        // The tag is set before the transition because an idle state such as FAIdleState starts
        // its building search on entry.
        if (seekTag) controller.findTarget?.SetAtkSeekTag();
        controller.fsm?.PerformTransition((int)next, null);
    }

    (Fighter.StateID Next, bool SeekTag) Next()
    {
        bool cross = Model?.IsCross() == true;
        // The first matching test wins, so the order decides for a unit that fits several. A
        // BraveController that gets as far as the tank line goes to TankIdleState, with the seek
        // tag only when its model is not cross.
        if (controller.IsBomber()) return (Fighter.StateID.BomberIdleState, false);
        if (controller.IsCall()) return (Fighter.StateID.CallIdleState, true);
        if (controller.IsCurer()) return (Fighter.StateID.CurerIdleState, true);
        if (controller.IsTank() || controller is BraveController || controller.IsBubbleRoll()) return (Fighter.StateID.TankIdleState, !cross);
        if (controller.IsFlyBird()) return (Fighter.StateID.FlyBirdIdleState, false);
        if (controller.IsSummon()) return (Fighter.StateID.SummonIdleState, true);
        if (controller.IsDiving()) return (Fighter.StateID.DivingIdleState, false);
        if (controller is not DevilController) return (Fighter.StateID.FAIdleState, true);
        return (Fighter.StateID.DevilFAIdleState, !cross);
    }
}
