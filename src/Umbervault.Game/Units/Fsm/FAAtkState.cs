using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Units.Fsm;

/// <summary>An attacker striking; a melee unit first walks to a free place beside a room it attacks.</summary>
[StateClass(StatePrefixes.Fighter)]
public class FAAtkState : AtkState
{
    public new Transition toIdle = new((int)Fighter.StateID.FAIdleState);
    public new Transition toWait = new((int)Fighter.StateID.FAWaitCDState);

    public FAAtkState(ActorController controller, int stateID) : base(controller, stateID) =>
        toSurround = new Transition((int)Fighter.StateID.FASurroundState);

    public override void ToAttack()
    {
        if (target is RoomController room && CheckSurround(room)) return;
        controller.Attack(target);
    }

    public override void ToIdle() => Go(toIdle);

    public override void ToWait() => Go(toWait);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
