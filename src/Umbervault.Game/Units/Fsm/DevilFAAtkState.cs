/*
 * OnEnter strikes the current target, and Update repeats the strike until that target is missing
 * or dead, then returns to DevilFAIdleState.
 */
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>The attacking demon hero striking with its first skill, again whenever it stands, until its target is gone.</summary>
[StateClass(StatePrefixes.Fighter)]
public class DevilFAAtkState : AtkState
{
    /// <summary>
    /// These hide the base class's transitions of the same names, so ToIdle and ToWait are
    /// overridden below to use the demon's own states.
    /// </summary>
    public new Transition toIdle = new((int)Fighter.StateID.DevilFAIdleState);
    public new Transition toWait = new((int)Fighter.StateID.DevilFAWaitCDState);

    public DevilFAAtkState(ActorController controller, int stateID) : base(controller, stateID) { }

    DevilController Devil => (DevilController)controller;

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message) => Devil.AttackNoSpecial(Targets.GetCurrentTarget());

    public override void Update()
    {
        if (Targets.GetCurrentTarget() is not { } current || current.IsDie())
        {
            Go(toIdle);
            return;
        }
        // A new strike starts only when the idle or walk animation shows, so one still playing
        // isn't restarted.
        if (IsAni(idle) || IsAni(walk)) Devil.AttackNoSpecial(current);
    }

    public override void ToIdle() => Go(toIdle);

    public override void ToWait() => Go(toWait);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
