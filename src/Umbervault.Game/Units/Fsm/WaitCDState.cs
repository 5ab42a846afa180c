using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>The attack cool-down on the game clock; without a current target it ends at the next frame.</summary>
[StateClass(StatePrefixes.Fighter)]
public class WaitCDState : FighterFSMState
{
    public float cdTime;

    public WaitCDState(ActorController controller, int stateID) : base(controller, stateID) { }

    float CoolDown => Model?.GetAtkCD() ?? 0;

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        cdTime = GameTime;
        if (Targets.GetCurrentTarget() is null) cdTime -= CoolDown;
    }

    public override void Update()
    {
        if (GameTime - cdTime > CoolDown) ToNextState();
    }

    public virtual void ToNextState() { }
}
