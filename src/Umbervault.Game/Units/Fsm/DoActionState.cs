using Umbervault.Engine.Runtime;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// An interruption: frozen or knocked flat for the buff's duration, or thrown along a trap's arc and back on its
/// feet 0.2 s after landing, its target building forgotten. Then the unit starts again from its first state.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class DoActionState : FighterFSMState
{
    /// <summary>How long a thrown unit lies after landing.</summary>
    public const float LandSeconds = 0.2f;

    public Transition toInit = new((int)Fighter.StateID.InitState);
    public float duration;
    public float tempTime;
    public BuffData? buff;

    public DoActionState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        duration = 0;
        tempTime = 0;
        buff = message is [_, BuffData data, ..] ? data : null;
        if (buff is not null)
        {
            if (buff.GetAction() is InterruptAction.Freeze or InterruptAction.Flat) duration = buff.GetDuration();
            return;
        }
        if (message is not [_, FlyItemPathTrack arc, Vector3 landing, ..]) return;
        var flight = controller.SceneObject.AddComponent<FlyItemPathTrack>();
        flight.Clone(arc);
        flight.SetOverCallBack(() => FlyOver(flight));
        flight.DoMove(landing);
    }

    void FlyOver(FlyItemPathTrack flight)
    {
        duration = LandSeconds;
        tempTime = 0;
        Targets.targetRoom = null;
        Engine.Scene.SceneObject.Destroy(flight);
    }

    public override void Update()
    {
        if (duration <= 0 && buff is null) return;
        tempTime += Time.DeltaTime;
        if (tempTime >= duration) Go(toInit);
    }

    /// <summary>Another interruption while alive starts this one over with the new message.</summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (NormalEventArgs.GetAction(e) == NormalEventArgs.Action.DoAction && IsDoAction())
            controller.fsm?.PerformTransition((int)Fighter.StateID.DoActionState, ((NormalEventArgs)e).model);
    }
}
