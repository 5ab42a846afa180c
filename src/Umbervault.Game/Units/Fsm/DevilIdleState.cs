using Umbervault.Engine.Navigation;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// The demon hero at home: it lazes or stands, and in home editing, the tutorial and visits it patrols the rooms,
/// setting off once it stands idle with a way found.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class DevilIdleState : FighterFSMState
{
    public Transition toRun = new((int)Fighter.StateID.InHomeRunState);
    public NavPath? path;
    public string endAniName = FAIdleState.IdleAnimation;

    public DevilIdleState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        RandomIdle();
        path = null;
        if (MainGameModel.IsEdit() || MainGameModel.IsTeach() || MainGameModel.IsVisit()) ChangePatrolmanTarget(found => path = found);
    }

    void RandomIdle() => controller.PlayAni(GameRandom.Value < 0.5f ? "Lazy" : endAniName);

    public override void Update()
    {
        if (IsAni(RunState.WalkAnimation)) RandomIdle();
        if (IsAni(endAniName) && path is not null) Go(toRun, [path]);
    }

    public override void OnExit() => controller.StopSearch();
}
