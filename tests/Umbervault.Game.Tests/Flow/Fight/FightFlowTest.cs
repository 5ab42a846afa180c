using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Tests.Battle;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Tests.Flow.Fight;

/// <summary>
/// A battle on the fixture's map under a main controller whose machine holds every filed flow state, not yet
/// entered; requests go to a recording connection and the screens are recording ones.
/// </summary>
public abstract class FightFlowTest : BattleTest
{
    protected readonly RecordingConnection Server;
    protected readonly RecordingScreens Screens = new();
    protected readonly MainGameController Controller;

    protected FightFlowTest()
    {
        // The any-state reads these every frame.
        Tables.SetConstantSettingList([
            new ConstantSetting { key = BattleModel.FightTimeKey, value = "180" },
            new ConstantSetting { key = "autoProtect_30_60", value = "14400" },
            new ConstantSetting { key = "autoProtect_61_90", value = "28800" },
            new ConstantSetting { key = "autoProtect_91_100", value = "43200" },
            new ConstantSetting { key = "TutorialEnd", value = "99" },
            new ConstantSetting { key = "DungeonAwaits", value = "1800" }]);
        Server = RecordingConnection.Install();
        BattleScreens.Current = Screens;
        var root = MainGameModel.instance!.SceneObject;
        root.AddComponent<NetController>();
        Controller = root.AddComponent<IdleController>();
        Frames(1);
        MainGameModel.instance.currentMapModel = Map;
    }

    protected FSMSystem<MainGameController> Fsm => Controller.fsm!;

    protected int Current => Controller.GetCurrentState();

    protected void Enter(StateID id, params object[] message) => Fsm.PerformTransition((int)id, message);

    protected TState State<TState>(StateID id) where TState : class => (TState)(object)Fsm.GetState((int)id)!;

    /// <summary>A controller whose machine holds the filed states and waits for a test to enter one.</summary>
    public sealed class IdleController : MainGameController
    {
        public override void initFSM()
        {
            fsm = new FSMSystem<MainGameController>();
            FlowStates.AddStates(fsm, this);
        }
    }
}
