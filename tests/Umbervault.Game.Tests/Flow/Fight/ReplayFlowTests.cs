/*
 * Runs replays by entering RePlayingState and sending the controller the notifications for speed,
 * camera, result and leaving. The constructor puts a battle, a recording and the replaying game
 * state in place first. The camera tests add a main view with a follow camera and fill the state's
 * unit list by hand, because the recording itself brings no units. The time scale is shared by the
 * whole process, so Dispose puts it back after each test.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Replay;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Tests.Flow.Fight;

/// <summary>A replay's speed, its result, the automatic camera and the ways home.</summary>
public sealed class ReplayFlowTests : FightFlowTest
{
    public ReplayFlowTests()
    {
        Battle();
        MainGameModel.recordModel = new RecordModel();
        MainGameModel.GlobalGameState = GameState.RePlaying;
    }

    public override void Dispose()
    {
        // A test may end at double speed or paused, which would change the pace of the tests that
        // follow.
        Time.TimeScale = 1;
        base.Dispose();
    }

    /// <summary>
    /// The action comes first and the argument second; a null argument is left out altogether
    /// rather than passed on as a null element.
    /// </summary>
    void Raise(NormalEventArgs.Action action, object? argument = null) =>
        Controller.OnNotification(null, NormalEventArgs.CreateInst(argument is null ? [action] : [action, argument]));

    [Fact]
    public void A_replay_at_double_speed_keeps_it_on_its_result_and_the_way_home_runs_at_normal_speed()
    {
        Enter(StateID.RePlayingState, false);
        Frames(1);
        Raise(NormalEventArgs.Action.ReplaySpeedUp, 2f);
        Raise(NormalEventArgs.Action.ReplayResult);

        Assert.Equal((int)StateID.ReplayResultState, Current);
        // The result keeps the doubled speed; only the way home below brings it back to 1.
        Assert.Equal(2f, Time.TimeScale);
        Assert.Contains(nameof(RecordingScreens.UpdateReplayResult), Screens.Calls);

        Raise(NormalEventArgs.Action.FightResultBackToMain);
        Frames(3);

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
    }

    [Theory]
    [InlineData(false, StateID.EditoringInitState)]
    [InlineData(true, StateID.EditoringGuildFightState)]
    public void Leaving_a_replay_early_goes_home_and_a_guild_war_replay_reopens_the_guild_war(bool guild, StateID home)
    {
        Enter(StateID.RePlayingState, guild);
        Frames(1);
        // Speed 0 stops the replay's time, so leaving has to restore it or home would stand still.
        Raise(NormalEventArgs.Action.ReplaySpeedUp, 0f);
        Raise(NormalEventArgs.Action.FightRetreatConfirm);

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
        // The ordinary way home may have moved on by more than one state, so several previous
        // states are accepted; only the guild war row fixes the current state.
        Assert.Contains(Fsm.preState!.stateID, new[] { (int)home, (int)StateID.RePlayingState, (int)StateID.EditoringInitState });
        if (guild) Assert.Equal((int)home, Current);
    }

    [Fact]
    public void The_automatic_camera_of_a_replay_without_units_follows_nothing()
    {
        Enter(StateID.RePlayingState, false);
        Frames(1);
        // Turned on twice with no unit to choose from; Errors then shows whether either request
        // failed.
        Raise(NormalEventArgs.Action.ReplayToggleCameraView, true);
        Raise(NormalEventArgs.Action.ReplayToggleCameraView, true);

        var state = State<RePlayingState>(StateID.RePlayingState);
        Assert.All(state.actorList, unit => Assert.NotNull(unit));
        Assert.True(!Errors.Any(), string.Join(" | ", Errors));
    }

    /// <summary>An ordinary replay running on a main view that has its follow camera.</summary>
    (RePlayingState State, MainGameView View) ReplayWithFollowCamera()
    {
        // Uses the view already on the scene object if there is one, and hangs the follow camera
        // on it before the replay is entered.
        var view = MainGameModel.instance!.SceneObject.GetComponent<MainGameView>() ?? MainGameModel.instance.SceneObject.AddComponent<MainGameView>();
        Controller.view = view;
        view.followCamera = new SceneObject("Follow").AddComponent<FollowCamera>();
        Enter(StateID.RePlayingState, false);
        Frames(1);
        return (State<RePlayingState>(StateID.RePlayingState), view);
    }

    [Fact]
    public void The_automatic_camera_turned_on_while_the_followed_unit_is_hidden_follows_a_unit_of_the_replay_at_once_and_off_follows_none()
    {
        var (state, view) = ReplayWithFollowCamera();
        var units = new[] { Troop1(), Troop1() };
        state.actorList.AddRange(units);
        // Turned off once, the change timer starts from nought, so only the hidden target can make it pick now.
        Raise(NormalEventArgs.Action.ReplayToggleCameraView, false);
        var hidden = new SceneObject("Hidden");
        hidden.SetActive(false);
        view.SetFollowCamera(hidden);

        Raise(NormalEventArgs.Action.ReplayToggleCameraView, true);
        // The choice among the units is random here, so either one is accepted.
        Assert.Contains(view.followCamera!.target, units.Select(unit => unit.SceneObject));

        Raise(NormalEventArgs.Action.ReplayToggleCameraView, false);
        Assert.Null(view.followCamera.target);
        Assert.Equal(0, state.lastToChangeFollowCameraTargetTime);
    }

    /// <summary>Draws the indices in turn, so every draw among several units lands on another unit.</summary>
    sealed class TakingTurns : Random
    {
        int next;

        /// <summary>
        /// Two candidates give 0, 1, 0, 1 and so on, so a repeated target cannot come from chance.
        /// Only this overload is replaced; other draws stay random.
        /// </summary>
        public override int Next(int maxValue) => next++ % maxValue;
    }

    [Fact]
    public void The_automatic_camera_left_on_moves_to_another_unit_every_ten_seconds_of_replay_until_it_is_turned_off()
    {
        var (state, view) = ReplayWithFollowCamera();
        // Has to be in place before the camera is turned on, because that already draws the first
        // unit.
        state.random = new TakingTurns();
        // A unit the recording has not put down yet stays hidden and is never watched.
        var waiting = Troop1();
        waiting.SceneObject.SetActive(false);
        // The hidden unit stands first, where a first draw of index 0 would hit it if hidden units
        // were not left out.
        state.actorList.AddRange([waiting, Troop1(), Troop1()]);
        Raise(NormalEventArgs.Action.ReplayToggleCameraView, false);

        Raise(NormalEventArgs.Action.ReplayToggleCameraView, true);
        var first = view.followCamera!.target;
        Assert.NotNull(first);
        // The two runs bracket the ten seconds: after 290 frames the target must be unchanged, and
        // 15 frames later it must have moved.
        Frames(290);
        Assert.Same(first, view.followCamera.target);
        Frames(15);
        Assert.NotNull(view.followCamera.target);
        Assert.NotSame(first, view.followCamera.target);
        Assert.NotSame(waiting.SceneObject, view.followCamera.target);

        Raise(NormalEventArgs.Action.ReplayToggleCameraView, false);
        // Longer than a full period, so a change timer that was still running would have picked a
        // unit by now.
        Frames(330);
        Assert.Null(view.followCamera.target);
        Assert.Equal((int)StateID.RePlayingState, Current);
    }
}
