/*
 * Drives the building state machine through messages and frames and checks which state each
 * building, mine or trap ends up in. A typical test sets the global game mode, makes a building
 * with a recording view, sends it an action through Tell, runs some frames, then reads the state
 * and the view's call list. The mode and the record must be in place before the first frame,
 * because the starting state is chosen from them. Requests, deaths and worker or arrow calls are
 * caught through shared lists and static delegates.
 */
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;
using Umbervault.Game.Tests.Battle;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;
using RecordCommand = Umbervault.Game.Battle.Record.Command;
using StateID = Umbervault.Game.Dungeon.Fsm.Building.StateID;

namespace Umbervault.Game.Tests.Dungeon;

public class BuildingStateTests : BuildingTest
{
    /// <summary>
    /// Hands the message straight to the controller with no sender. The action goes first in the
    /// array and the values follow, so handlers find the first value at index 1.
    /// </summary>
    static void Tell(BuildingController bc, NormalEventArgs.Action action, params object[] values) =>
        bc.OnNotification(null, NormalEventArgs.GetInstance([action, .. values]));

    /// <summary>
    /// Construction states appear only in some modes: the same Upgrade record gives CreatingState
    /// while editing but NormalState in a fight, and a Complete one is ignored in map editing.
    /// </summary>
    [Theory]
    [InlineData(GameState.Editoring, BuildingStatus.Default, StateID.NormalState)]
    [InlineData(GameState.Editoring, BuildingStatus.Upgrade, StateID.CreatingState)]
    [InlineData(GameState.Editoring, BuildingStatus.Complete, StateID.CreatedState)]
    [InlineData(GameState.Visiting, BuildingStatus.Complete, StateID.CreatedState)]
    [InlineData(GameState.MapEdit, BuildingStatus.Complete, StateID.NormalState)]
    [InlineData(GameState.Fighting, BuildingStatus.Upgrade, StateID.NormalState)]
    [InlineData(GameState.RePlaying, BuildingStatus.Default, StateID.ReplayState)]
    public void A_room_starts_by_its_record_and_the_game_mode(GameState mode, BuildingStatus status, StateID expected)
    {
        MainGameModel.GlobalGameState = mode;
        // Starting is held back so that the end time can be set first. With 100 seconds left, an
        // upgrading room stays in CreatingState instead of finishing during the two frames.
        var room = Room(GoldRoom, 10, 10, status: status, start: false);
        room.buildModel.buildingState!.EndTime = UserData.instance.ServerTime + 100;
        Frames(2);
        Assert.Equal(expected, State(room));
    }

    /// <summary>
    /// A disabled mine keeps its disabled state even in a fight, while other mines go to
    /// PutSoliderState. In a replay, only the disabled one gets ReplayState.
    /// </summary>
    [Theory]
    [InlineData(GameState.Editoring, BuildingStatus.Disable, StateID.ResourceDisableState)]
    [InlineData(GameState.Editoring, BuildingStatus.Default, StateID.ResourceNormalState)]
    [InlineData(GameState.Editoring, BuildingStatus.Upgrade, StateID.CreatingState)]
    [InlineData(GameState.MapEdit, BuildingStatus.Upgrade, StateID.NormalState)]
    [InlineData(GameState.Fighting, BuildingStatus.Disable, StateID.ResourceDisableState)]
    [InlineData(GameState.Fighting, BuildingStatus.Default, StateID.PutSoliderState)]
    [InlineData(GameState.Fighting, BuildingStatus.Complete, StateID.PutSoliderState)]
    [InlineData(GameState.RePlaying, BuildingStatus.Disable, StateID.ReplayState)]
    [InlineData(GameState.RePlaying, BuildingStatus.Default, StateID.PutSoliderState)]
    public void A_mine_starts_by_its_status_and_the_game_mode(GameState mode, BuildingStatus status, StateID expected)
    {
        MainGameModel.GlobalGameState = mode;
        var mine = Make<ResourceModel, ResourceController>(GoldMine, 10, 10, status: status, view: WithView, start: false);
        mine.buildModel.buildingState!.EndTime = UserData.instance.ServerTime + 100;
        Frames(2);
        Assert.Equal(expected, State(mine));
    }

    [Fact]
    public void A_placement_preview_starts_moving_with_its_arrows_and_selection()
    {
        (bool, int, int)? arrows = null;
        // Keeps the last arrow call so that the footprint can be compared; the hall's is 2 by 3.
        MainViewLinks.showArrowObject = (show, _, w, d) => arrows = (show, w, d);
        var preview = Make<RoomModel, RoomController>(Hall, 10, 10, view: WithView, start: false);
        // Must be set before the first frame, since it turns the starting state into AddMoveState.
        preview.isAdd = true;
        Frames(2);
        Assert.Equal(StateID.AddMoveState, State(preview));
        Assert.Equal((true, 2, 3), arrows);
        Assert.Contains("Select True", ViewOf(preview).calls);
    }

    [Fact]
    public void A_construction_shows_its_timer_until_the_end_time_has_passed_and_no_request_is_pending()
    {
        var room = Room(GoldRoom, 10, 10, lv: 1);
        // The label 300/600 below shows 300 seconds left of the 600 for this level, so the server
        // clock stands at 1_000_000 and the later end time of 999_900 is already past.
        room.buildModel.buildingState!.EndTime = 1_000_300;
        Tell(room, NormalEventArgs.Action.BuildingUpLeveling);
        Frames(1);
        Assert.Equal(StateID.CreatingState, State(room));
        Assert.Contains("Creating True", ViewOf(room).calls);
        Assert.Contains("TimerAt 300/600", ViewOf(room).calls);

        // The time is over, but a pending request holds the building in CreatingState. Once the
        // flag clears, a single frame is enough to move on.
        room.isSend = true;
        room.buildModel.buildingState.EndTime = 999_900;
        Frames(2);
        Assert.Equal(StateID.CreatingState, State(room));
        room.isSend = false;
        Frames(1);
        Assert.Equal(StateID.CreatedState, State(room));
        Assert.Contains("Timer False", ViewOf(room).calls);
    }

    [Fact]
    public void A_finished_construction_waits_for_one_tap_and_for_both_the_ball_and_the_answer()
    {
        var room = Room(GoldRoom, 10, 10, status: BuildingStatus.Complete);
        int returned = 0;
        WorkerLinks.workerReturn = _ => returned++;
        Frames(1);
        Assert.Equal(StateID.CreatedState, State(room));
        var ball = ViewOf(room).ball!;

        // The first tap sends the request, resets the status, starts the ball and returns the
        // worker, all without a frame. The second finds the request pending and adds nothing, so
        // there is one message and one returned worker.
        Tell(room, NormalEventArgs.Action.OnTouchUp);
        Tell(room, NormalEventArgs.Action.OnTouchUp);
        Assert.Equal(["11003 2"], Sent);
        Assert.True(room.isSend);
        Assert.Equal(BuildingStatus.Default, room.GetBuildingStatus());
        Assert.True(ball.GetCurrentStateInfo(0).IsName("Finish"));
        Assert.Equal(1, returned);

        // The ball has ended but the answer is still out, so the state holds. Only when isSend is
        // cleared as well does the room become normal and refresh its maximum values.
        ball.Play("End");
        Frames(2);
        Assert.Equal(StateID.CreatedState, State(room));
        room.isSend = false;
        Frames(1);
        Assert.Equal(StateID.NormalState, State(room));
        Assert.Contains("InitMaxValue", Sent);
        Assert.Contains("MainBuilding True", ViewOf(room).calls);
    }

    [Theory]
    [InlineData(StateID.DeadState)]
    [InlineData(StateID.ReplayState)]
    [InlineData(StateID.CreatingState)]
    public void An_instant_finish_takes_over_from_any_state_and_restarts_when_its_ball_ends(StateID from)
    {
        // The message must work from states that have no link of their own to the paid finish, so
        // each case is forced into its state first.
        var room = Room(GoldRoom, 10, 10);
        Force(room, from);
        Tell(room, NormalEventArgs.Action.BuildingPayUpLeveled);
        Assert.Equal(StateID.CreatedByPayState, State(room));
        var ball = ViewOf(room).ball!;
        Assert.True(ball.GetCurrentStateInfo(0).IsName("Finish"));
        // Unlike a tapped finish, this one is shown to leave as soon as the ball has ended.
        ball.Play("End");
        Frames(1);
        Assert.Equal(StateID.NormalState, State(room));
    }

    [Fact]
    public void Finishing_a_construction_for_jewels_sends_the_finish_first_and_then_plays_the_ball_at_once()
    {
        var room = Room(GoldRoom, 10, 10, status: BuildingStatus.Upgrade);
        Assert.Equal(StateID.CreatingState, State(room));
        var sent = new List<(BuildingController, int, StateID)>();
        // Reads the state at the moment of sending. CreatingState in the result proves that the
        // request goes out before the state changes.
        ActionLinks.sendInstant = (bc, jewels) => sent.Add((bc, jewels, State(bc)));

        BuildingService.SetInstantBuilding(room, 7);

        Assert.Equal([(room, 7, StateID.CreatingState)], sent);
        Assert.Equal(StateID.CreatedByPayState, State(room));
        Assert.True(ViewOf(room).ball!.GetCurrentStateInfo(0).IsName("Finish"));
    }

    [Fact]
    public void A_move_takes_over_from_any_state_and_its_confirmation_brings_the_building_back()
    {
        var room = Room(GoldRoom, 10, 10, status: BuildingStatus.Complete);
        Frames(1);
        Tell(room, NormalEventArgs.Action.BuildingMove);
        Assert.Equal(StateID.MoveState, State(room));
        // The room began with a Complete record, yet confirming the move leads to NormalState and
        // not back to CreatedState.
        Tell(room, NormalEventArgs.Action.BuildingSetOk);
        Assert.Equal(StateID.NormalState, State(room));
    }

    [Fact]
    public void The_unused_upgrade_finish_moves_normal_to_finished_and_construction_back_to_normal()
    {
        var room = Room(GoldRoom, 10, 10);
        // The same message has two meanings: from NormalState it leads to CreatedState, and from
        // CreatingState to NormalState.
        Tell(room, NormalEventArgs.Action.BuildingUpLeveled);
        Assert.Equal(StateID.CreatedState, State(room));
        Force(room, StateID.CreatingState);
        Tell(room, NormalEventArgs.Action.BuildingUpLeveled);
        Assert.Equal(StateID.NormalState, State(room));
    }

    [Theory]
    [InlineData(StateID.DeletingState)]
    [InlineData(StateID.HurtState)]
    [InlineData(StateID.WallOverState)]
    public void A_forced_idle_state_does_nothing_and_the_any_state_still_acts(StateID state)
    {
        var room = Room(GoldRoom, 10, 10, status: BuildingStatus.Complete);
        Force(room, state);
        // Three frames give the state time to run its update and log an error, if it had one,
        // before the move message is tried.
        Frames(3);
        Tell(room, NormalEventArgs.Action.BuildingMove);
        Assert.Equal(StateID.MoveState, State(room));
        Assert.Empty(Errors);
    }

    [Fact]
    public void In_an_attack_a_building_that_lost_its_last_hit_point_dies_once_and_reports_it()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var room = Room(GoldRoom, 10, 10);
        var left = Room(Hall, 10, 8);
        var reports = new List<object?>();
        // Counts death messages and keeps the building each one carries at index 1, after the
        // action.
        room.AddNotify((_, e) => { if (NormalEventArgs.GetAction(e) == NormalEventArgs.Action.BuildDie) reports.Add(((NormalEventArgs)e).model![1]); });
        room.AddGUO();
        // The value is set directly, so no damage call announces the death; the state machine has
        // to notice it on a frame.
        room.buildModel.hp = 0;
        // Emptied so that any points found afterwards must have been worked out again when the
        // neighbour fell.
        left.buildModel.roleModel.idleWalkPoint.Clear();
        // More than one frame, so that a death repeated on each frame would show up as extra
        // reports and explosions.
        Frames(3);

        Assert.Equal(StateID.DeadState, State(room));
        Assert.Equal([room], reports);
        Assert.Equal([room], LastDead);
        Assert.Null(room.gus);
        Assert.NotEmpty(left.buildModel.roleModel.idleWalkPoint);
        var view = ViewOf(room);
        Assert.Equal(1, view.Count("Explosion True"));
        Assert.Contains("PlayAni Dead", view.calls);
        Assert.Contains("Blood False", view.calls);
        Assert.Contains("HitCollider False", view.calls);

        // A ruin may still change state, but it must not come back: its collider stays off and no
        // second death is reported.
        Tell(room, NormalEventArgs.Action.BuildingPutSolider);
        Frames(3);
        Assert.Equal(StateID.PutSoliderState, State(room));
        Assert.False(room.GetComponent<Collider>()!.Enabled);
        Assert.Single(reports);
    }

    [Fact]
    public void A_replay_runs_a_buildings_record_on_time_and_its_ruin_goes_on_running_it()
    {
        MainGameModel.GlobalGameState = GameState.RePlaying;
        (MainGameModel.recordModel = new RecordModel()).StartClock();
        var room = Room(GoldRoom, 10, 10, start: false);
        // The record is attached before the first frame. The clock advances about a thirtieth of a
        // second per frame, so the hit points are 400 by frame 8, the room is dead by frame 18,
        // and the 0.8 second animation has played by frame 28.
        room.AddRecordComponent(
        [
            Acts.Act(RecordCommand.SetHp, 0.2f, 400),
            Acts.Act(RecordCommand.SetHp, 0.5f, 0),
            Acts.Act(RecordCommand.PlayAni, 0.8f, (int)BuildAniName.Summon),
        ]);
        Frames(2);
        Assert.Equal(StateID.ReplayState, State(room));
        Assert.Equal(800, room.GetHp());
        Frames(6);
        Assert.Equal(400, room.GetHp());
        Frames(10);
        Assert.Equal(StateID.DeadState, State(room));
        Assert.Equal("Dead", ViewOf(room).animation);
        // The last command falls after the death, so DeadState has to keep running the record.
        Frames(10);
        Assert.Equal("Summon", ViewOf(room).animation);
        // A replayed death isn't reported, because the battle's outcome is already recorded.
        Assert.Empty(LastDead);
    }

    [Fact]
    public void A_one_shot_traps_end_is_quiet()
    {
        MainGameModel.GlobalGameState = GameState.ChallengerInvasionFighting;
        var trap = Make<TrapModel, TrapController>(Turret, 5, 5, view: WithView);
        // The false argument selects the quiet end: another animation, no explosion, the object
        // switched off after a frame, and no death reported.
        Force(trap, StateID.DeadState, [false]);
        var view = ViewOf(trap);
        Assert.Contains("PlayAni Dead1", view.calls);
        Assert.Equal(0, view.Count("Explosion True"));
        Frames(1);
        Assert.False(trap.SceneObject.ActiveSelf);
        Assert.Empty(LastDead);
    }

    [Fact]
    public void Only_a_room_view_burns_below_half_hit_points()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var room = Room(GoldRoom, 10, 10);
        var plain = Make<BuildingModel, BuildingController>(Hall, 20, 20, view: v => v.isRoom = false);
        // 100 is below half of the maximum. Three frames pass but the fire is lit once, so the
        // view isn't told again on each frame.
        room.buildModel.hp = plain.buildModel.hp = 100;
        Frames(3);
        Assert.Equal(1, ViewOf(room).Count("Fire True"));
        Assert.DoesNotContain(ViewOf(plain).calls, c => c.StartsWith("Fire", StringComparison.Ordinal));
    }

    [Fact]
    public void At_home_the_work_bubbles_refresh_about_once_a_second()
    {
        var room = Room(Hall, 10, 10);
        // At about 30 frames a second, 28 frames fall just short of the interval and three more
        // pass it, giving exactly one refresh.
        Frames(28);
        Assert.Equal(0, ViewOf(room).Count("FunView"));
        Frames(3);
        Assert.Equal(1, ViewOf(room).Count("FunView"));
    }

    [Fact]
    public void A_stopped_trap_rests_unrecorded()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var trap = Make<TrapModel, TrapController>(Turret, 5, 5, view: WithView);
        // Recording is on but starts without a list. It is still null after the stop, which shows
        // that stopping wrote no action.
        trap.AddRecordComponent(null);
        trap.ToStop();
        Assert.Equal(StateID.StopState, State(trap));
        Assert.Equal("Normal", ViewOf(trap).animation);
        Assert.Null(trap.actionRecord!.listAction);
    }

    [Fact]
    public void A_trap_keeps_its_attack_list_from_its_range_volumes()
    {
        var trap = Make<TrapModel, ProbeTrap>(Turret, 5, 5, view: WithView);
        var model = trap.GetTrapModel()!;
        // The trap lists targets by how they move, so this type has to be allowed before any
        // collider is reported.
        model.atkTarget.canAtkType = [MoveType.Nomral];
        var (first, firstVolume) = Attacker(1);
        var (second, secondVolume) = Attacker(2);
        var (friend, friendVolume) = Attacker(3, "Defender");

        // The cast to object is needed: without it the collider array would itself become the
        // params array, and its items would arrive as separate values. The friend is dropped
        // because of its tag.
        Tell(trap, NormalEventArgs.Action.SetDetectRangeColider, (object)new Collider[] { firstVolume, friendVolume });
        Tell(trap, NormalEventArgs.Action.InDetectRangeColider, secondVolume);
        Assert.Equal([first, second], model.atkTarget.attackList);
        Tell(trap, NormalEventArgs.Action.OutDetectRangeColider, firstVolume);
        Assert.Equal([second], model.atkTarget.attackList);

        Tell(trap, NormalEventArgs.Action.InAttackRangeColider, secondVolume);
        Assert.Equal([second], trap.hit);
        // A range trap ignores the attack volume message, so the list of hits stays at one.
        model.trapType = TrapType.RangeHit;
        Tell(trap, NormalEventArgs.Action.InAttackRangeColider, secondVolume);
        Assert.Single(trap.hit);

        // With action off, the trap still handles a map change but no longer takes in new targets.
        trap.action = false;
        Tell(trap, NormalEventArgs.Action.ChangeMap);
        Tell(trap, NormalEventArgs.Action.InDetectRangeColider, firstVolume);
        Assert.Equal(1, trap.mapChanges);
        Assert.Equal([second], model.atkTarget.attackList);
        Assert.DoesNotContain(friend, model.atkTarget.attackList);
    }

    (BuildingController Unit, Collider Volume) Attacker(int index, string tag = "Attacker")
    {
        var unit = Room(GoldRoom, 20, index * 4);
        unit.SceneObject.Tag = tag;
        return (unit, unit.GetComponent<Collider>()!);
    }
}
