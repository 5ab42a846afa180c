using Umbervault.Engine;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Units.Ai;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// A bomber looking for a target: anything in reach is blown up at once, otherwise it searches a building to walk
/// to. With nothing to search it drops into the plain attacker cycle.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class BomberIdleState : FAIdleState
{
    public Transition toIdle = new((int)Fighter.StateID.BomberIdleState);
    public new Transition toRun = new((int)Fighter.StateID.BomberRunState);
    public new Transition toAttack = new((int)Fighter.StateID.BomberAttackState);

    public BomberIdleState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override bool ToAttack()
    {
        Go(toAttack);
        return true;
    }

    public override void ToRun(SearchData? result)
    {
        if (result is not null && EngineObject.IsAlive(result.room)) Go(toRun, [result.path!]);
        else Go(toIdle);
    }
}
