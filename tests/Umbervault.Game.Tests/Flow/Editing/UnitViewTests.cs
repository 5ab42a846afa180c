/*
 * Exercises two states that leave the idle home and must find the way back: the camera following a
 * unit, and the guild war window. The constructor hangs a switched-off follow camera on the view,
 * and Follow enters the first state from a chosen earlier one with a new unit as its parameter.
 * The tests then let frames pass, touch or send a close event, and check the current state along
 * with the camera, window or home screen.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Flow.Editing;

/// <summary>The camera following a unit of the home, and the guild war window.</summary>
public class UnitViewTests : EditingTest
{
    readonly FollowCamera follow;
    ActorController unit = null!;

    public UnitViewTests()
    {
        var camera = new SceneObject("Follow");
        follow = camera.AddComponent<FollowCamera>();
        // The camera object starts switched off, the condition the first test expects again once
        // following has ended.
        camera.SetActive(false);
        View.followCamera = follow;
        Stand(MainGameView.GuildWarPath);
    }

    void Follow(StateID from)
    {
        Start([StateID.EditoringActorViewState, StateID.EditoringGuildFightState], StateID.EditoringState, StateID.EditoringOtherPanelState);
        unit = new SceneObject("Imp").AddComponent<HybridController>();
        // Sets the starting state directly, so that the entry below leaves from it; this is how a
        // test chooses where following began.
        Controller.fsm!.SetCurrentStateNoUpdaste((int)from);
        Enter(StateID.EditoringActorViewState, [unit]);
    }

    [Fact]
    public void The_camera_follows_the_unit_and_the_first_second_ignores_touches()
    {
        Follow(StateID.EditoringState);
        Assert.Same(unit.SceneObject, follow.target);
        // The same touch is sent twice. Right after the entry it is ignored; after 32 frames,
        // which outlast the first second, it ends the following and clears the target.
        Touch(NormalEventArgs.Action.OnTouchUp, null);
        Assert.Equal((int)StateID.EditoringActorViewState, Current);

        Frames(32);
        Touch(NormalEventArgs.Action.OnTouchUp, null);
        Assert.Equal((int)StateID.EditoringState, Current);
        Assert.Null(follow.target);
        Assert.False(follow.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Following_from_a_window_returns_to_the_idle_home_for_the_window_cannot_open_without_its_name()
    {
        // The return is to EditoringState even though following began in the panel state.
        Follow(StateID.EditoringOtherPanelState);
        Frames(32);
        Touch(NormalEventArgs.Action.OnTouchUp, null);
        Assert.Equal((int)StateID.EditoringState, Current);
    }

    [Fact]
    public void The_guild_war_window_keeps_the_home_map_for_the_way_back_and_its_close_returns_to_the_idle_home()
    {
        // Built before the window opens, so that the map kept by the state has a gold room to be
        // found.
        Building(GoldRoom, 5, 5);
        Start([StateID.EditoringGuildFightState], StateID.EditoringState);
        Enter(StateID.EditoringGuildFightState);
        // Taken while the window is open, so that the same object can be asked after the close
        // whether it was destroyed.
        var window = State<EditoringGuildFightState>().gbPanel!;
        Assert.Contains(Controller.mapList, r => r.BuildingID == GoldRoom);

        Notify(NormalEventArgs.Action.CloseClick);
        Assert.Equal((int)StateID.EditoringState, Current);
        Assert.True(window.IsDestroyed);
    }

    [Fact]
    public void Only_closing_the_guild_war_window_brings_the_home_screen_back()
    {
        Start([StateID.EditoringGuildFightState], StateID.EditoringState);
        var home = new SceneObject("Home");
        View.editorView = home.AddComponent<Umbervault.Game.Hud.EditorUIView>();
        // Hidden before either way out is tried, so finding it active can only mean that leaving
        // the window's state switched it on.
        home.SetActive(false);

        // A war battle leaves the window's state without its close: the home screen stays away from its map.
        Enter(StateID.EditoringGuildFightState);
        Controller.fsm!.PerformTransition((int)StateID.EditoringState);
        Assert.False(home.ActiveSelf);

        // The second round differs from the first only in going through CloseClick, which pins the
        // home screen's return on that event.
        Enter(StateID.EditoringGuildFightState);
        Notify(NormalEventArgs.Action.CloseClick);
        Assert.True(home.ActiveSelf);
    }
}
