using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// A melee unit walking to its place beside the room it attacks, ready to strike what the kind's own search finds
/// in reach on the way; without a room to attack it goes idle.
/// </summary>
public abstract class SurroundRunState : RunState
{
    public Transition toAttack;
    public Transition toIdle;

    protected SurroundRunState(ActorController controller, int stateID, Fighter.StateID attack, Fighter.StateID idle) : base(controller, stateID)
    {
        toAttack = new Transition((int)attack);
        toIdle = new Transition((int)idle);
    }

    /// <summary>What the kind strikes first when it comes within reach on the way.</summary>
    protected abstract IHurtObject? FindInReach();

    public override void CheckAtk()
    {
        if (Targets.GetRoomTarget(false) is not { } room)
        {
            Go(toIdle);
            return;
        }
        var target = FindInReach();
        if (target is not null && ReferenceEquals(target, room.room)) return;
        controller.SetCurrentTarget(target, false);
        Go(toAttack);
    }

    public override void TargetReached() => Go(toAttack);

    protected override void PathFailed() => Go(toIdle);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
