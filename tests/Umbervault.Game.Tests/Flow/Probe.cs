/*
 * Records the hook calls of a flow state as text in a list that a controller's probes share, so
 * tests can check the order across states. The overrides do nothing else.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Tests.Flow;

/// <summary>Writes "id.Hook(argument)" for its hooks, and hands the shared handlers to tests.</summary>
public sealed class Probe(MainGameController controller, StateID id, List<string> calls) : FlowFSMState(controller, (int)id)
{
    public override void OnStart() => calls.Add($"{(StateID)stateID}.OnStart");

    /// <summary>
    /// A missing previous state is written as "none".
    /// </summary>
    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message) =>
        calls.Add($"{(StateID)stateID}.OnEnter({(preState is null ? "none" : ((StateID)preState.stateID).ToString())},{Describe(message)})");

    public override void OnExit() => calls.Add($"{(StateID)stateID}.OnExit");

    public override void OnNotification(object? sender, EventArgs e) => calls.Add($"{(StateID)stateID}.OnNotification");

    /// <summary>
    /// Keeps no message ("null") apart from an empty one ("[]"); a single false gives "[False]".
    /// </summary>
    static string Describe(object[]? message) => message is null ? "null" : "[" + string.Join(" ", message) + "]";
}
