using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// A soldier striking its current target without asking whether a wall stands between them: a diver surfaces
/// beside what it strikes, a flyer strikes from above the rock. Checking for one made it drop a building it had
/// just found in reach, find it again and drop it again, without end.
/// </summary>
public abstract class AboveWallsAtkState : AtkState
{
    public new Transition toIdle;
    public new Transition toWait;

    protected AboveWallsAtkState(ActorController controller, int stateID, Fighter.StateID idle, Fighter.StateID wait) : base(controller, stateID)
    {
        toIdle = new Transition((int)idle);
        toWait = new Transition((int)wait);
    }

    public override void ToAttack() => controller.Attack(Targets.GetCurrentTarget());

    public override void DoAttack()
    {
        target = Targets.GetCurrentTarget();
        if (target is null) ToIdle();
        else ToAttack();
    }

    public override void ToIdle() => Go(toIdle);

    public override void ToWait() => Go(toWait);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
