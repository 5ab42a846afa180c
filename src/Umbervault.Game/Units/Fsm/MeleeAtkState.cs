using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// An attacker striking; in melee it first walks to a free place beside a room it attacks. The kind names its own
/// idle, waiting and surrounding states, which hide the base's on purpose.
/// </summary>
public abstract class MeleeAtkState : AtkState
{
    public new Transition toIdle;
    public new Transition toWait;

    protected MeleeAtkState(ActorController controller, int stateID, Fighter.StateID idle, Fighter.StateID wait, Fighter.StateID surround)
        : base(controller, stateID)
    {
        toIdle = new Transition((int)idle);
        toWait = new Transition((int)wait);
        toSurround = new Transition((int)surround);
    }

    public override void ToAttack()
    {
        if (target is RoomController room && CheckSurround(room)) return;
        controller.Attack(target);
    }

    public override void ToIdle() => Go(toIdle);

    public override void ToWait() => Go(toWait);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
