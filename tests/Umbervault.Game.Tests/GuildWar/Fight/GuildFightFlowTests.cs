/*
 * Runs the guild-fight states in a state machine and checks which state is current after a
 * transition or a notification. Start registers the probes, adds the real first and search states,
 * stores the target in the static BattleModel.guildDefenderInfo, and only then enters the
 * requested state. The refusal test builds its own machine instead, because it needs the real
 * scouting state with a probe only for the fight.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.GuildWar.Fight;
using Umbervault.Game.Tests.Flow;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.Tests.GuildWar.Fight;

/// <summary>The guild-fight states on a main scene without a map, scouting and fighting as probes.</summary>
public class GuildFightFlowTests : FlowTest
{
    /// <summary>
    /// The message array is handed to the entered state, which reads the kind of visit from it. The
    /// target is stored before the transition, so it is in place when that state starts.
    /// </summary>
    ProbeController Start(StateID first, object[] message, GuildFightData data)
    {
        var controller = StartController(StateID.GuildFightDetectState, StateID.GuildFightingState, StateID.GuildFightResultState);
        controller.fsm!.AddState(new GuildFightInitState(controller, (int)StateID.GuildFightInitState));
        controller.fsm.AddState(new GuildFightSearchState(controller, (int)StateID.GuildFightSearchState));
        BattleModel.guildDefenderInfo = data;
        controller.fsm.PerformTransition((int)first, message);
        return controller;
    }

    /// <summary>
    /// The chosen defender, b, is the middle one of three possible targets.
    /// </summary>
    static GuildFightData Targets() => new(new DefenderInfo { userId = "b" },
        [new GuildBattleDefendSituation { defenderId = "a" }, new GuildBattleDefendSituation { defenderId = "b" }, new GuildBattleDefendSituation { defenderId = "c" }], 2, false);

    /// <summary>
    /// The first state moves on during its own entry: the next state is already current when Start
    /// returns, without a frame.
    /// </summary>
    [Theory]
    [InlineData(GuildFightType.Fight, StateID.GuildFightingState)]
    [InlineData(GuildFightType.Detect, StateID.GuildFightDetectState)]
    public void A_direct_attack_skips_scouting_and_a_scouting_visit_scouts(GuildFightType type, StateID next)
    {
        var controller = Start(StateID.GuildFightInitState, [type], Targets());
        Assert.Equal((int)next, controller.fsm!.currentState!.stateID);
    }

    /// <summary>
    /// An empty message names no kind of visit, so the first state has nothing to choose by and
    /// must not move on.
    /// </summary>
    [Fact]
    public void An_unknown_visit_stays_in_the_first_state()
    {
        var controller = Start(StateID.GuildFightInitState, [], Targets());
        Assert.Equal((int)StateID.GuildFightInitState, controller.fsm!.currentState!.stateID);
    }

    [Fact]
    public void Fighting_after_the_battle_phase_is_refused_with_the_war_over_box()
    {
        // The status still names the battle phase, but it ended one second ago. The refusal
        // therefore has to come from the end time and not from the phase name.
        UserData.instance.SetGuildBattleStatusInfo(new GuildBattleStatusInfo { GuildBattleStatus = GuildBattleStatus.BattleStarting, finishTimes = Now - 1 });
        // The fighting state is registered as a probe so that a wrongly allowed attack would have
        // somewhere to go and would show up in the check below.
        var controller = StartController(StateID.GuildFightingState);
        var detect = new GuildFightDetectState(controller, (int)StateID.GuildFightDetectState);
        controller.fsm!.AddState(detect);
        BattleModel.guildDefenderInfo = Targets();
        controller.fsm.PerformTransition((int)StateID.GuildFightDetectState, []);
        detect.OnNotification(null, GuildFightEventArgs.CreateInst([GuildFightEventArgs.GuildFightAction.GuildFight]));
        Assert.Equal((int)StateID.GuildFightDetectState, controller.fsm.currentState!.stateID);
    }

    [Fact]
    public void The_war_target_becomes_the_battles_defending_side_with_its_guarding_demon()
    {
        var target = Targets();
        target.defender.userDevils.Add(new Protocol.Messages.Player.UserDevil { devilId = 1, level = 3, status = Protocol.Messages.Player.DevilStatus.ATTACK });
        // The battle is also put into MainGameModel, where the state can reach it; the test keeps
        // its own reference for the checks.
        var battle = MainGameModel.battleModel = new BattleModel(target);
        Start(StateID.GuildFightInitState, [GuildFightType.Detect], target);
        // The same defender object is expected, not a copy. Its one demon, at level 3 with the
        // ATTACK status, becomes the defending demon.
        Assert.Same(target.defender, battle.GetDefPlayer()?.defInfo);
        Assert.Equal(3, battle.GetDefPlayer()?.defenderDevil?.level);
    }
}

