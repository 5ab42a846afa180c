using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Ranking;
using Umbervault.Game.Ranking.Invasion.Battle;
using Umbervault.Game.Tests.Flow;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Tests.Ranking;

/// <summary>The invasion's result state: the stars are kept when the server has the result, and not before.</summary>
public class InvasionBattleStateTests : GameTest
{
    [Fact]
    public void The_result_state_keeps_the_stars_only_when_the_server_has_the_end()
    {
        var scene = new FlowScene();
        FlowScene.SetConstants(("DungeonAwaits", "1800"), ("TutorialEnd", "99"), ("BattleTime", "180"));
        var controller = scene.AddController(StateID.EditoringInitState);
        Frames(2);
        InvasionWorld.Tables();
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
