/*
 * Sends touches to the idle home and checks whether they select a building, finish it, dig rock,
 * start wall editing or do nothing. Tests lay out rooms and walls first, then call StartIdle,
 * which starts the flow, enters the idle state and clears the call record. The wall switch is set
 * afterwards through MainGameModel and decides how touches on rock are taken. Results are read
 * from Current, the selection and the building's own state.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages.Player;

using BuildingState = Umbervault.Game.Dungeon.Fsm.Building.StateID;

namespace Umbervault.Game.Tests.Flow.Editing;

/// <summary>Touches on the idle home screen: selecting, finishing in place, digging and starting wall editing.</summary>
public class HomeTouchTests : EditingTest
{

    /// <summary>
    /// Clearing Calls last removes the entries made by starting up, so whatever is recorded later
    /// comes from the test's own touches.
    /// </summary>
    void StartIdle()
    {
        Start([StateID.EditoringState], StateID.EditoringNewAddWallState, StateID.EditoringNewDelWallState, StateID.EditoringSelectBuildState);
        Enter(StateID.EditoringState);
        Calls.Clear();
    }

    /// <summary>
    /// The long tap runs with the switch off and on, because a building under the finger takes
    /// precedence over wall editing.
    /// </summary>
    [Theory]
    [InlineData(NormalEventArgs.Action.OnTouchUp, false)]
    [InlineData(NormalEventArgs.Action.OnLongTapStart, false)]
    [InlineData(NormalEventArgs.Action.OnLongTapStart, true)]
    public void A_touch_or_a_long_tap_on_a_building_selects_it_whatever_the_wall_switch(NormalEventArgs.Action action, bool editWall)
    {
        var room = Room(GoldRoom, 10, 10);
        StartIdle();
        MainGameModel.SetEditWall(editWall);
        Touch(action, room.SceneObject);
        Assert.Equal((int)StateID.EditoringSelectBuildState, Current);
        Assert.Same(room, Model.selectBuildingObject);
    }

    [Fact]
    public void Touching_a_finished_building_finishes_it_in_place()
    {
        var room = Room(GoldRoom, 10, 10, status: BuildingStatus.Complete);
        StartIdle();
        // The flow installs its own sender when it starts; the test's takes its place to see what goes out.
        Umbervault.Game.Dungeon.Controller.FlowLinks.sendLevelUpConfirm = bc => Sent.Add("11003 " + bc.GetBuildingUID());
        // A complete building is already in CreatedState before the touch. The touch has to send
        // the confirmation while the home stays idle and does not move on to selection.
        Assert.Equal(BuildingState.CreatedState, State(room));
        Touch(NormalEventArgs.Action.OnTouchUp, room.SceneObject);
        Assert.Equal((int)StateID.EditoringState, Current);
        // The building's own confirmation goes out through the buildings' sender, here the test's.
        Assert.Equal(["11003 2"], Sent);
    }

    /// <summary>
    /// With the switch on, a tap on a wall leads to digging and a tap on no object leads to
    /// building walls. With it off, both stay idle.
    /// </summary>
    [Theory]
    [InlineData(false, true, (int)StateID.EditoringState)]
    [InlineData(true, true, (int)StateID.EditoringNewDelWallState)]
    [InlineData(true, false, (int)StateID.EditoringNewAddWallState)]
    [InlineData(false, false, (int)StateID.EditoringState)]
    public void A_long_tap_starts_wall_editing_only_while_it_is_on_digging_on_rock_and_building_elsewhere(bool editWall, bool onWall, int state)
    {
        var wall = WallAt(4, 4);
        StartIdle();
        MainGameModel.SetEditWall(editWall);
        Touch(NormalEventArgs.Action.OnLongTap, onWall ? wall.SceneObject : null);
        Assert.Equal(state, Current);
        Assert.Null(Model.selectBuildingObject);
    }

    [Fact]
    public void A_touch_on_rock_digs_it_only_with_wall_editing_on_and_tells_why_rock_above_the_dig_level_stays()
    {
        Heart(18, 18);
        // Rows and columns 17 to 21 stay free of rock, a 5 × 5 clearing around the heart.
        RockAllBut((r, c) => r is >= 17 and <= 21 && c is >= 17 and <= 21);
        // Row 22 lies just below the clearing and column 22 just to its right, so both walls
        // border open ground. What sets the second apart is its level 2.
        var beside = WallAt(22, 19);
        var strong = WallAt(19, 22, lv: 2);
        // The scan runs after the rock is laid, so that path finding knows the finished layout.
        PathFinder.Scan();
        StartIdle();

        MainGameModel.SetEditWall(false);
        Touch(NormalEventArgs.Action.OnTouchUp, beside.SceneObject);
        Assert.Empty(Digs);

        MainGameModel.SetEditWall(true);
        Touch(NormalEventArgs.Action.OnTouchUp, beside.SceneObject);
        Assert.Equal(BuildingState.WallDigState, State(beside));
        Touch(NormalEventArgs.Action.OnTouchUp, strong.SceneObject);
        // The refusal needs a frame before its tip is counted; the wall itself keeps its normal
        // state.
        Frames(1);
        Assert.Equal(BuildingState.WallNormalState, State(strong));
        Assert.Single(ShownTips.Normal);
        Assert.Equal((int)StateID.EditoringState, Current);
        Assert.Null(Model.selectBuildingObject);
    }

    [Fact]
    public void A_touch_on_nothing_changes_nothing()
    {
        StartIdle();
        Touch(NormalEventArgs.Action.OnTouchUp, null);
        Touch(NormalEventArgs.Action.OnLongTapStart, null);
        Assert.Equal((int)StateID.EditoringState, Current);
        // StartIdle emptied the record, so an empty list means that neither touch caused a
        // recorded call.
        Assert.Empty(Calls);
    }
}
