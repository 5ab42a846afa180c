using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Tests.Flow;

/// <summary>
/// The main scene's root with its model, view, sender and a controller whose machine holds the real init state
/// and any-state and a recording probe for every other id the test names. The constants the any-state reads are set.
/// </summary>
public abstract class FlowTest : GameTest
{
    protected const long Now = 1_000_000;

    protected readonly List<string> Calls = [];
    protected readonly SceneObject Root;
    protected readonly MainGameModel Model;

    protected FlowTest()
    {
        Constants(("DungeonAwaits", "1800"), ("ChallengerAppearRandomMaxCountInOnce", "2"));
        UserData.instance.SetServerTimeStamp(Now);
        Root = new SceneObject("MainGameController");
        Model = Root.AddComponent<MainGameModel>();
        Root.AddComponent<MainGameView>();
        Root.AddComponent<NetController>();
    }

    protected static void Constants(params (string key, string value)[] rows) =>
        StaticTableData.instance.SetConstantSettingList([.. rows.Select(r => new ConstantSetting { key = r.key, value = r.value })]);

    /// <summary>The controller with probes for <paramref name="probes"/>, started by one frame.</summary>
    protected ProbeController StartController(params StateID[] probes)
    {
        ProbeController.pending = (probes, Calls);
        var controller = Root.AddComponent<ProbeController>();
        Frames(1);
        return controller;
    }

    /// <summary>A controller whose machine is built from the given probes instead of the filed states.</summary>
    public sealed class ProbeController : MainGameController
    {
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
    }

    /// <summary>Writes "id.Hook(argument)" for its hooks.</summary>
    public sealed class Probe(MainGameController controller, StateID id, List<string> calls) : FlowFSMState(controller, (int)id)
    {
        public override void OnStart() => calls.Add($"{(StateID)stateID}.OnStart");

        public override void OnEnter(FSMState<MainGameController>? preState, object[]? message) =>
            calls.Add($"{(StateID)stateID}.OnEnter({(preState is null ? "none" : ((StateID)preState.stateID).ToString())},{Describe(message)})");

        public override void OnExit() => calls.Add($"{(StateID)stateID}.OnExit");

        public override void OnNotification(object? sender, EventArgs e) => calls.Add($"{(StateID)stateID}.OnNotification");

        static string Describe(object[]? message) => message is null ? "null" : "[" + string.Join(" ", message) + "]";
    }
}
