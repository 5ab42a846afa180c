/*
 * Tests the states that units of different kinds share: starting, waiting, running, dying,
 * stopping, freezing and being thrown. Most tests place a unit with Troop, which also gives it its
 * art and one frame to start its state machine, then push it into a state with Force and read the
 * outcome with Current. The death tests go through a battle or an invasion held in the static
 * MainGameModel, because whether a body stays depends on how the fight ended. Frame counts are
 * chosen to land just before or just after a timed change.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Units;
using static Umbervault.Game.Units.Fsm.Fighter;

namespace Umbervault.Game.Tests.Units;

public sealed class CommonStateTests : FightTest
{
    const long Freeze = 900001;

    /// <summary>
    /// Only the freeze's setting row is made here; the test that uses it adds the level rows, which
    /// hold how long each level lasts.
    /// </summary>
    public CommonStateTests() => UnitTest.Tables.SetBuffSettingList([new BuffSetting { id = Freeze, interruptAction = InterruptAction.Freeze, persistent = Persistent.SingleBattle, effectTarget = EffectTarget.All }]);

    static HybridController Troop(int row = 20, int col = 20)
    {
        var unit = TroopAt(row, col);
        TestArt.Give(unit);
        // The state machine has no current state to read or replace until the unit has had its
        // first frame.
        Frames(1);
        return unit;
    }

    static StateID Current(ActorController unit) => (StateID)unit.fsm!.currentState!.stateID;

    /// <summary>
    /// Enters the state directly, whatever the unit was doing; the message is what the state
    /// receives on entry, such as a path, or an action with its data.
    /// </summary>
    static void Force(ActorController unit, StateID state, params object[] message) => unit.fsm!.PerformTransition((int)state, message);

    [Fact]
    public void A_wait_without_a_current_target_ends_at_the_next_frame_and_an_attack_without_one_looks_again()
    {
        var unit = Troop();
        Force(unit, StateID.WaitCDState);
        var wait = (WaitCDState)unit.fsm!.currentState!;
        Frames(1);
        // After a single frame the time since cdTime already exceeds the attack cooldown, so with
        // no target the wait counts as served and is not sat out.
        Assert.True(Time() - wait.cdTime > unit.actorModel!.GetAtkCD());

        Force(unit, StateID.AtkState);
        Assert.Equal(StateID.FAWaitCDState, Current(unit));
    }

    /// <summary>
    /// Reads game time, the clock that cdTime is compared with.
    /// </summary>
    static float Time() => Engine.Runtime.Time.GameSeconds;

    /// <summary>
    /// Each row places its unit on the defending side, so the differences come from kind and role
    /// alone. The same role can lead a troop and the demon to different states: following at home
    /// starts a troop in FollowState but the demon in InitState.
    /// </summary>
    [Theory]
    [InlineData(false, ActorState.InHome, StateID.HybridIdleState)]
    [InlineData(false, ActorState.InHomeFollow, StateID.FollowState)]
    [InlineData(false, ActorState.Atk, StateID.FAInitState)]
    [InlineData(false, ActorState.Def, StateID.FDIdleState)]
    [InlineData(false, ActorState.Replay, StateID.ReplayState)]
    [InlineData(true, ActorState.InHome, StateID.DevilIdleState)]
    [InlineData(true, ActorState.InHomeFollow, StateID.InitState)]
    [InlineData(true, ActorState.Atk, StateID.FAInitState)]
    public void A_unit_starts_in_the_state_of_its_kind_and_role(bool demon, ActorState role, StateID first)
    {
        ActorController unit = demon ? DemonAt(20, 20, Sides.Defender, 1, role) : FighterAt(20, 20, Sides.Defender, 1, role: role);
        Frames(1);
        Assert.Equal(first, Current(unit));
    }

    [Fact]
    public void A_run_given_a_failed_path_takes_no_step()
    {
        var unit = Troop();
        NavPath? failed = null;
        // A ring of rock closes the goal cell in, so the search ends with an error; the test
        // checks that before it relies on the failed path.
        RingOfRock(5, 5, 1, 1);
        unit.findTarget!.seeker!.StartPath(unit.Transform.Position, Engine.Navigation.PathFinder.Graph.CellCenter(5, 5), p => failed = p);
        Frames(1);
        Assert.True(failed!.Error);

        var before = unit.Transform.Position;
        Force(unit, StateID.RunState, failed);
        Frames(5);
        // The run state keeps the failed path from starting a walk: isRun stays false and five
        // frames later the unit has not moved.
        Assert.False(((RunState)unit.fsm!.currentState!).isRun);
        Assert.Equal(before, unit.Transform.Position);
    }

    [Fact]
    public void A_dead_unit_dies_once_hides_at_the_end_and_a_battles_end_leaves_it_to_die()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var battle = MainGameModel.battleModel = new BattleModel();
        // Two troops are needed: the first death leaves the fight going on and only the second
        // ends it, so both endings of a fall can be compared.
        var (first, last) = (Troop(), Troop(22, 20));
        battle.AddPutAttackList(first);
        battle.AddPutAttackList(last);
        var heard = new List<NormalEventArgs.Action>();
        // The listener is added before the death, so a second ActorDie in the following frames
        // would show up in the list.
        first.AddNotify((_, e) => heard.Add(NormalEventArgs.GetAction(e)));

        first.actorModel!.hp = 0;
        Frames(1);
        Assert.Equal(StateID.DeadState, Current(first));
        Assert.Equal(BattleResult.Fighting, battle.resultData.battleResult);
        Frames(6);
        Assert.Equal([NormalEventArgs.Action.ActorDie], heard);
        Assert.False(first.SceneObject.ActiveSelf);

        // The attacker whose fall ends the attack lies where it fell for the result's cut to it, which clears it away.
        last.actorModel!.hp = 0;
        Frames(1);
        Assert.Equal(StateID.DeadState, Current(last));
        Assert.Same(last, battle.lastActor);
        Assert.Equal(BattleResult.AttackersAllDead, battle.resultData.battleResult);
        // Stopping a dying unit must not take it out of DeadState, or its fall would never be
        // finished.
        last.ToStop();
        Assert.Equal(StateID.DeadState, Current(last));
        Frames(6);
        Assert.True(((DeadState)last.fsm!.currentState!).over);
        Assert.True(last.SceneObject.ActiveSelf);
        // The body is left active at the end of its fall, so this call is what hides it.
        battle.ClearLastFallen();
        Assert.False(last.SceneObject.ActiveSelf);
    }

    /// <summary>Only a troop the attacker put down keeps its body past its fall's end: a bomber goes in its blast, and a unit never put down hides as any other.</summary>
    [Theory]
    [InlineData("put down", true)]
    [InlineData("bomber", false)]
    [InlineData("not put down", false)]
    public void Only_the_last_troop_put_down_lies_where_it_fell_for_the_end_cut(string kind, bool kept)
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var battle = MainGameModel.battleModel = new BattleModel();
        var unit = Troop();
        // A unit that was never put down is still noted as the last to fall and still ends the
        // attack; only what becomes of its body differs.
        if (kind != "not put down") battle.AddPutAttackList(unit);
        if (kind == "bomber") unit.actorModel!.soliderType = SoliderType.Bomber;

        unit.actorModel!.hp = 0;
        // One frame brings the death and six more the end of the fall, as in the two steps of the
        // test above.
        Frames(7);
        Assert.Same(unit, battle.lastActor);
        Assert.Equal(BattleResult.AttackersAllDead, battle.resultData.battleResult);
        Assert.True(((DeadState)unit.fsm!.currentState!).over);
        Assert.Equal(kept, unit.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// In an invasion a fallen unit tells the battle it is the last to fall, and lies on for the result's cut when the
    /// invasion ended while it fell, until the cut clears it; a fall while the fight goes on, or a bomber's, ends
    /// hidden as any other.
    /// </summary>
    [Theory]
    [InlineData(BattleResult.AttackersAllDead, false, true)]
    [InlineData(BattleResult.AllDestroyed, false, true)]
    [InlineData(BattleResult.Fighting, false, false)]
    [InlineData(BattleResult.AttackersAllDead, true, false)]
    public void The_last_to_fall_as_an_invasion_ends_lies_where_it_fell_for_the_end_cut(BattleResult end, bool bomber, bool kept)
    {
        MainGameModel.GlobalGameState = GameState.ChallengerInvasionFighting;
        MainGameModel.battleModel = new BattleModel();
        var invasion = MainGameModel.braveInvasionData = new BraveInvasionData(new Protocol.Tables.Invasion.ChallengerInvasionLevelSetting { id = 1, stage = 1 });
        var unit = Troop();
        if (bomber) unit.actorModel!.soliderType = SoliderType.Bomber;

        unit.actorModel!.hp = 0;
        Frames(1);
        Assert.Same(unit, invasion.lastActor);
        // The result is set while the unit is still falling, so DeadState has to read it at the
        // end of the fall and not on entry.
        invasion.battleResult = end;
        Frames(6);
        Assert.True(((DeadState)unit.fsm!.currentState!).over);
        Assert.Equal(kept, unit.SceneObject.ActiveSelf);
        // For a unit that is already hidden this changes nothing, so the last check holds in all
        // four rows.
        invasion.ClearLastFallen();
        Assert.False(unit.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_stopped_unit_hears_no_late_path_answer()
    {
        var unit = Troop();
        bool answered = false;
        // The answer to a path search comes in a later frame, which leaves time to stop the unit
        // before it arrives.
        unit.SearchPath(unit.Transform.Position + new Vector3(3, 0, 0), _ => answered = true);
        unit.ToStop();
        // Two frames give the search time to answer; a callback still attached would have set the
        // flag by then.
        Frames(2);
        Assert.False(answered);
        Assert.Equal(StateID.StopState, Current(unit));
    }

    [Fact]
    public void A_second_freeze_starts_the_count_over_and_the_unit_starts_again_when_it_ends()
    {
        UnitTest.Tables.SetBuffLevelSettingList([new BuffLevelSetting { id = Freeze, lv = 1, duration = 0.5f }, new BuffLevelSetting { id = Freeze, lv = 2, duration = 1 }]);
        var unit = Troop();
        Force(unit, StateID.StopState);
        // A stopped unit ignores the freeze, so the first one below has to be forced on it.
        unit.OnNotification(null, NormalEventArgs.GetInstance([NormalEventArgs.Action.DoAction, new BuffData(Freeze, 1)]));
        Assert.Equal(StateID.StopState, Current(unit));

        // Level 1 lasts half a second, about 15 frames. The level 2 freeze arrives after 10 of
        // them, sets the count back to 0 and brings its own length of one second.
        Force(unit, StateID.DoActionState, NormalEventArgs.Action.DoAction, new BuffData(Freeze, 1));
        Frames(10);
        unit.OnNotification(null, NormalEventArgs.GetInstance([NormalEventArgs.Action.DoAction, new BuffData(Freeze, 2)]));
        var frozen = (DoActionState)unit.fsm!.currentState!;
        Assert.Equal(0, frozen.tempTime);
        Assert.Equal(1, frozen.duration);
        // At 29 frames the new second is not quite over, and two frames more carry it past. Had
        // the count gone on from the first freeze, 10 and 29 would make 39 frames and the unit
        // would already be free.
        Frames(29);
        Assert.Equal(StateID.DoActionState, Current(unit));
        Frames(2);
        Assert.NotEqual(StateID.DoActionState, Current(unit));
    }

    [Fact]
    public void A_thrown_unit_flies_the_arc_forgets_its_target_building_and_gets_up_after_landing()
    {
        var unit = Troop();
        unit.targetModel!.SetTargetRoom(Building(Hall, 5, 5));
        var arc = new Engine.Scene.SceneObject("Arc").AddComponent<Game.Battle.Projectiles.FlyItemPathTrack>();
        arc.speed = 60;
        arc.Height = 1;
        var landing = unit.Transform.Position + new Vector3(3, 0, 0);
        // The arc and the landing point after the action make this a throw, where buff data in the
        // same place makes it a freeze.
        Force(unit, StateID.DoActionState, NormalEventArgs.Action.DoAction, arc, landing);
        Frames(6);
        Assert.Equal(landing, unit.Transform.Position);
        Assert.Null(unit.targetModel.targetRoom);
        // Landing does not end the state: the unit stays in it for a moment on the ground and is
        // free only after the further frames below.
        Assert.Equal(StateID.DoActionState, Current(unit));
        Frames(7);
        Assert.NotEqual(StateID.DoActionState, Current(unit));
    }
}
