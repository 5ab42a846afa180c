/*
 * Checks both directions of the battle recorder: units and the main controller writing timed
 * actions, and the same kinds of action being played back. In these tests AddRecordComponent with
 * null lists makes a unit record, and with lists makes it replay them. ControllerRecord does the
 * same work for the flow of the battle, such as deployments and the result. What is recorded goes
 * to the static MainGameModel.recordModel, which the constructor sets.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Command = Umbervault.Game.Battle.Record.Command;

namespace Umbervault.Game.Tests.Battle;

public sealed class RecorderTests : BattleTest
{
    readonly RecordModel record = new();

    public RecorderTests()
    {
        // xUnit makes a new instance for each test, so each one starts with an empty record and a
        // newly started clock. The shared model has to point at this record for the tests to read
        // back what units write.
        MainGameModel.recordModel = record;
        record.StartClock();
    }

    /// <summary>A main game controller that keeps what it hears.</summary>
    sealed class ListeningController : MainGameController
    {
        public readonly List<EventArgs> heard = [];

        /// <summary>
        /// The base method is not called, so a notification is only kept and the controller does
        /// not act on it.
        /// </summary>
        public override void OnNotification(object? sender, EventArgs e) => heard.Add(e);
    }

    static ActionModel Move(float time, Vector3 at, float turn)
    {
        var action = Acts.Act(Command.Move, time);
        // The position goes in first and the angles second; values of one kind are read back in
        // the order they were added, so the two must not be swapped.
        action.AddPos(at);
        action.AddPos(new Vector3(0, turn, 0));
        return action;
    }

    [Fact]
    public void A_deployed_unit_records_its_deployment_at_its_time_and_its_first_move_half_a_second_after()
    {
        var controller = new SceneObject("Main controller").AddComponent<MainGameController>();
        var unit = Troop1();
        unit.SetObjectID(5);
        // The unit is switched off while 12.3 seconds pass, which shows that a unit not yet
        // deployed records nothing.
        unit.SceneObject.SetActive(false);
        unit.AddRecordComponent(null, null);
        Seconds(12.3f);
        Assert.Empty(Acts.Of(unit));

        unit.Transform.Position = new Vector3(3, 0, 4);
        unit.SceneObject.SetActive(true);
        ControllerRecord.Of(controller)!.RecordPutSolider(unit, record.GetCurrentTime());
        Seconds(0.6f);

        var put = Assert.Single(record.GetActionList(0));
        Assert.Equal((Command.PutSolider, 5L, new Vector3(3, 0, 4)), (Acts.Cmd(put), Acts.Long(put), put.GetPos()));
        Assert.Equal(12.3f, put.time, 1);
        var move = Assert.Single(Acts.Of(unit), a => Acts.Cmd(a) == Command.Move);
        // Half a second plus less than two frames of a thirtieth each.
        Assert.InRange(move.time - put.time, 0.5f, 0.56f);
    }

    [Fact]
    public void Due_actions_run_in_record_order_those_not_yet_due_are_passed_over_and_a_malformed_one_is_skipped()
    {
        var unit = Troop1();
        var healthy = Troop1(Sides.Defender);
        MainGameModel.allHurtObject[7] = healthy;
        // The list mixes two values for the same setting, an action due only at 9, an animation
        // number of 99, a buff without values, and a target that is due although it stands after
        // one that is not.
        unit.AddRecordComponent(
        [
            Acts.Act(Command.SetHp, 0, 70),
            Acts.Act(Command.SetHp, 0, 60),
            Acts.Act(Command.SetCurrentTarget, 9, 7),
            Acts.Act(Command.PlayAni, 0, 99),
            Acts.Act(Command.SetBuff, 0),
            Acts.Act(Command.SetCurrentTarget, 0, 7),
        ], []);
        var recorder = unit.actionRecord!;

        // The result is 6, the position behind the last entry: the action due at 9 does not hold
        // back those after it.
        Assert.Equal(6, recorder.UpdateAction(0));

        // 60 and not 70 shows that the two settings ran in list order.
        Assert.Equal(60, unit.GetHp());
        Assert.Same(healthy, unit.targetModel!.currentTarget);
        // The later call has nothing left to run, even though time 6 has come, so no further skip
        // is logged.
        Assert.Equal(6, recorder.UpdateAction(6));
        Assert.Equal(2, Logged.Count(l => l.Text.Contains("skipped")));
    }

    [Fact]
    public void A_body_move_is_recorded_by_its_name_and_an_animation_outside_the_list_as_zero()
    {
        var unit = Troop1();
        unit.AddRecordComponent(null, null);
        unit.PlayAniTran("HitBack");
        unit.PlayAni("Summon");
        unit.PlayAni("Attack");

        var acts = Acts.Of(unit);
        Assert.Equal([Command.PlayTranAni, Command.PlayAni, Command.PlayAni], acts.Select(Acts.Cmd));
        // A body move keeps its name as text, while a plain animation keeps a number: 0 for
        // Summon, which is not in the list, and 7 for Attack.
        Assert.Equal("HitBack", acts[0].GetString());
        Assert.Equal([0L, 7L], acts.Skip(1).Select(a => Acts.Long(a)));
    }

    [Fact]
    public void A_replayed_unit_goes_between_its_samples_and_rests_on_the_last()
    {
        var unit = Troop1();
        // The last two samples share time 1, so the span between them is zero. Dividing by it
        // would give a position that is not a number, which the finite check at the end would
        // catch.
        unit.AddRecordComponent([], [Move(0, Vector3.Zero, 0), Move(1, new Vector3(10, 0, 0), 90), Move(1, new Vector3(10, 0, 0), 90)]);

        Seconds(0.5f);
        // Halfway between X 0 and X 10; rounding to whole units allows for the frame step.
        Assert.Equal(5, unit.Transform.Position.X, 0);
        Seconds(1);
        Assert.Equal(new Vector3(10, 0, 0), unit.Transform.Position);
        Assert.Equal(90, unit.Transform.EulerAngles.Y, 1);
        Assert.True(float.IsFinite(unit.Transform.Position.X));
    }

    [Fact]
    public void A_unit_without_samples_never_moves_and_a_sample_that_is_not_a_number_is_left_out()
    {
        var still = Troop1();
        still.Transform.Position = new Vector3(2, 0, 2);
        still.AddRecordComponent([], []);
        var odd = Troop1();
        // The first sample has NaN as its X and must not reach the transform. Only the second
        // stays in the list, and the unit ends on it.
        odd.AddRecordComponent([], [Move(0, new Vector3(float.NaN, 0, 0), 0), Move(0.1f, new Vector3(1, 0, 1), 0)]);

        Seconds(1);

        Assert.Equal(new Vector3(2, 0, 2), still.Transform.Position);
        Assert.Equal(new Vector3(1, 0, 1), odd.Transform.Position);
        Assert.Single(odd.moveRecord!.moveList);
    }

    [Fact]
    public void The_flow_recorder_places_recorded_deployments_skips_missing_units_and_ends_the_replay()
    {
        var controller = new SceneObject("Main controller").AddComponent<ListeningController>();
        var recorder = ControllerRecord.Of(controller)!;
        var unit = Troop1();
        unit.SetObjectID(3);
        unit.SceneObject.SetActive(false);
        // The unit is deployed from the preload list, where its object ID 3 is matched with the
        // number in the action.
        MainGameModel.instance!.preloadList.Add(unit);
        var put = Acts.Act(Command.PutSolider, 0, 3);
        put.AddPos(new Vector3(4, 2, 6));
        // The move due at 99 comes first to show that it does not block the rest. The deployment
        // of 8 names a unit that does not exist and carries no position; the result after it must
        // still be reached.
        recorder.listAction = [Acts.Act(Command.Move, 99), put, Acts.Act(Command.PutSolider, 0, 8, 0), Acts.Act(Command.Result, 0)];

        recorder.UpdateAction(0);

        Assert.True(unit.SceneObject.ActiveSelf);
        // The recorded height of 2 is dropped and the unit stands at Y 0.
        Assert.Equal(new Vector3(4, 0, 6), unit.Transform.Position);
        Assert.Contains(Logged, l => l.Text.Contains("skipped"));
        var end = Assert.Single(controller.heard);
        // A result action in the record reaches the controller as one ReplayResult notification.
        Assert.Equal(NormalEventArgs.Action.ReplayResult, NormalEventArgs.GetAction(end));
        Assert.Same(recorder, controller.record);
    }

    [Fact]
    public void A_deployment_whose_unit_is_gone_is_logged_and_places_nothing()
    {
        var controller = new SceneObject("Main controller").AddComponent<MainGameController>();
        var put = Acts.Act(Command.PutSolider, 0, 8);
        // This deployment does have its position, so the missing unit is the only thing wrong with
        // it, and the log line begins with its ID.
        put.AddPos(Vector3.One);
        var recorder = ControllerRecord.Of(controller)!;
        recorder.listAction = [put];

        recorder.UpdateAction(0);

        Assert.Contains(Logged, l => l.Text == "8 沒有角色");
    }
}
