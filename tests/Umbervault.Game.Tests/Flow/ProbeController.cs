/*
 * Builds a state machine from the real InitState and AnyState plus a probe for each pending id,
 * then starts it.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Tests.Flow;

/// <summary>A controller whose machine is built from the given probes instead of the filed states.</summary>
public sealed class ProbeController : MainGameController
{
    /// <summary>
    /// Must be filled before initFSM runs, which reads it once.
    /// </summary>
    internal static (StateID[] ids, List<string> calls) pending;

    public override void initFSM()
    {
        fsm = new FSMSystem<MainGameController>();
        fsm.AddState(new InitState(this, (int)StateID.InitState));
        fsm.AddState(new AnyState(this, (int)StateID.AnyState));
        foreach (var id in pending.ids) fsm.AddState(new Probe(this, id, pending.calls));
        fsm.Start();
    }

    public AnyState Any => (AnyState)fsm!.anyState!;

    /// <summary>
    /// The cast fails for InitState and AnyState, which are not probes.
    /// </summary>
    public Probe State(StateID id) => (Probe)fsm!.GetState((int)id)!;
}
