/*
 * Runs the invasion's prepare, battle and result states with small hand-made battles and checks
 * what they leave in BraveInvasionData, in the stage records and on the connection. The first test
 * goes through the controller's state machine, from the fight into the result state. The others
 * build one state on a controller and call OnEnter or OnNotification directly, so they skip the
 * transitions. MainGameModel and the user data are static, and a test has to fill the parts its
 * state reads before that state is entered or notified.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Ranking;
using Umbervault.Game.Ranking.Invasion.Battle;
using Umbervault.Game.Tests.Flow;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Game.Tests.Units;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Tests.Ranking;

/// <summary>
/// The invasion's battle and result states: every fallen challenger's souls count, the last one's too; the stars are
/// kept when the server has the result, and not before.
/// </summary>
public class InvasionBattleStateTests : GameTest
{
    /// <summary>
    /// Two challengers fall, the first while the fight goes on and the second ending it: the fight ends on the second's
    /// hit points before it has begun to die, and its souls count all the same, each challenger's once.
    /// </summary>
    [Fact]
    public void The_challenger_whose_fall_ends_the_invasion_pays_its_souls_as_every_other()
    {
        // Takes the place of the server connection, since the end of the fight leads into the
        // result state, which sends a message.
        RecordingConnection.Install();
        var scene = new FlowScene();
        FlowScene.SetConstants(("DungeonAwaits", "1800"), ("TutorialEnd", "99"), ("BattleTime", "180"));
        var controller = scene.AddController(StateID.EditoringInitState, StateID.BraveResultState);
        Frames(2);
        UnitTest.FillUnitTables();
        // The game state, the battle model and the invasion data must be set before the transition
        // below, because the battle state works on them from its entry on.
        MainGameModel.GlobalGameState = GameState.ChallengerInvasionFighting;
        var battle = MainGameModel.battleModel = new BattleModel();
        var invasion = MainGameModel.braveInvasionData = new BraveInvasionData(new ChallengerInvasionLevelSetting { id = 1, stage = 1 });
        var (first, last) = (Challenger(5), Challenger(7));
        battle.AddPutAttackList(first);
        battle.AddPutAttackList(last);
        // AddController registered the start and result states; the battle state is added here by
        // hand so that it is entered once both challengers are in the battle.
        controller.fsm!.AddState(new BraveInvasionState(controller, (int)StateID.BraveInvasionState));
        controller.fsm.PerformTransition(new Transition((int)StateID.BraveInvasionState));
        Frames(2);

        first.actorModel!.hp = 0;
        Frames(3);
        // With one challenger still standing the battle goes on, and the 5 souls of the first are
        // already counted.
        Assert.Equal((BattleResult.Fighting, 5), (invasion.battleResult, invasion.soulCount));

        // No attacker has hit points left now, so the fight ends. The total must be 5 + 7 = 12: a
        // sum of 5 would mean the last fall was missed, and 19 that it was counted twice.
        last.actorModel!.hp = 0;
        Frames(3);
        Assert.Equal((int)StateID.BraveResultState, controller.GetCurrentState());
        Assert.Equal((BattleResult.AttackersAllDead, 12), (invasion.battleResult, invasion.soulCount));
        Assert.Same(last, invasion.lastActor);
    }

    /// <summary>
    /// Builds an attacker whose souls come from its attack row's dropSouls. The unit tables must be
    /// filled first, as the row names UnitTest.Troop as its challenger.
    /// </summary>
    static BraveController Challenger(int souls) =>
        UnitTest.Make<BraveController, HybridModel, HybridView>("Br101", Sides.Attacker, m => m.canAtkType = [MoveType.Nomral],
            (_, m) => m.SetData(new BraveData(new ChallengerInvasionAttackSetting { challengerID = UnitTest.Troop, challengerLevel = 1, dropSouls = souls })));

    /// <summary>
    /// The state gets its result by property instead of through OnEnter, so the two notifications
    /// are the only input. Closing the window first must leave the record at 0; the server's
    /// BraveEnd then turns a destruction rate of 60 into 2 stars and stores them.
    /// </summary>
    [Fact]
    public void The_result_state_keeps_the_stars_only_when_the_server_has_the_end()
    {
        var scene = new FlowScene();
        FlowScene.SetConstants(("DungeonAwaits", "1800"), ("TutorialEnd", "99"), ("BattleTime", "180"));
        var controller = scene.AddController(StateID.EditoringInitState);
        Frames(2);
        InvasionWorld.Tables();
        // A record of 0 stars opens the stage and gives the later stars something to replace.
        InvasionWorld.Records((1, 1, 0));
        var level = new ChallengerInvasionLevelSetting { id = 1, stage = 1, challengerInvasionAttackID = 999 };
        var battle = new BraveInvasionData(level) { destoryRate = 60 };
        var state = new BraveResultState(controller, (int)StateID.BraveResultState) { result = battle };

        state.OnNotification(null, NormalEventArgs.GetInstance([NormalEventArgs.Action.CloseClick]));
        Assert.Equal(0, ChallengerInvasionService.GetChallengerInvasionEvaluation(1, 1));
        state.OnNotification(null, NetEventArgs.CreateInstance([NetEventArgs.Action.BraveEnd]));
        Assert.Equal(2, ChallengerInvasionService.GetChallengerInvasionEvaluation(1, 1));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// No unit has died, so lastActor is null and the cut has no actor to show. The state must get
    /// past that and still send the end of the invasion.
    /// </summary>
    [Fact]
    public void A_battle_in_which_no_unit_died_still_plays_the_cut_and_sends_its_result()
    {
        var server = RecordingConnection.Install();
        var scene = new FlowScene();
        FlowScene.SetConstants(("DungeonAwaits", "1800"), ("TutorialEnd", "99"), ("BattleTime", "180"));
        var controller = scene.AddController(StateID.EditoringInitState);
        Frames(2);
        InvasionWorld.Tables();
        InvasionWorld.Records((1, 1, 0));
        var level = new ChallengerInvasionLevelSetting { id = 1, stage = 1, challengerInvasionAttackID = 999 };
        var battle = new BraveInvasionData(level) { destoryRate = 100 };
        Assert.Null(battle.lastActor);
        var state = new BraveResultState(controller, (int)StateID.BraveResultState);

        state.OnEnter(null, [battle]);
        // Sixty steps of 1/30 second play two seconds. The clock moves before each frame so that
        // timed steps in the state see time pass, as they would in a running game.
        for (int i = 0; i < 60; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / 30));
            Frames(1);
        }

        // Exactly one message: none would lose the result, and two would report the same battle
        // twice.
        Assert.Equal(1, server.Types.Count(t => t == CMD_ID.InvasionEnd));
    }

    /// <summary>
    /// Without arguments there is no stage to prepare. The state reports that through the error log
    /// instead of throwing, and no invasion data is left behind for a later state to pick up.
    /// </summary>
    [Fact]
    public void Entering_the_prepare_state_without_a_stage_logs_and_stays()
    {
        var scene = new FlowScene();
        var controller = scene.AddController(StateID.EditoringInitState);
        Frames(2);
        UserData.instance.SetServerTimeStamp(FlowScene.Now);
        var state = new BraveInvasionInitState(controller, (int)StateID.BraveInvasionInitState);
        state.OnEnter(null, null);
        Frames(2);
        Assert.Contains("Get Brave Level Setting is null", Errors);
        Assert.Null(Game.Flow.MainGameModel.braveInvasionData);
    }
}
