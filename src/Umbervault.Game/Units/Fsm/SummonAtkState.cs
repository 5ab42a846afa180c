/*
 * Supplies AtkState with a summoner's strike on the current target and with its own transitions to
 * idling and waiting.
 */
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A summoner striking its current target.</summary>
[StateClass(StatePrefixes.Fighter)]
public class SummonAtkState : AtkState
{
    /// <summary>
    /// Hides the base field of the same name, so ToIdle is overridden below to make use of this
    /// one.
    /// </summary>
    public new Transition toIdle = new((int)Fighter.StateID.SummonIdleState);
    public new Transition toWait = new((int)Fighter.StateID.SummonWaitCDState);

    public SummonAtkState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void ToAttack() => controller.Attack(Targets.GetCurrentTarget());

    public override void ToIdle() => Go(toIdle);

    public override void ToWait() => Go(toWait);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
