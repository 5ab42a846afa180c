/*
 * Sends the building buttons' clicks through the flow as notifications and checks the building's
 * record, the map and the state the flow ends in. The constructor places a hall at (10, 10),
 * starts the flow and sets the selection before it enters the select state, which works on that
 * selected building.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Tests.Flow.Editing;

namespace Umbervault.Game.Tests.LayoutEdit;

/// <summary>A building selected on a plan's map: the turn and remove buttons, which reach it through the flow.</summary>
public class EditorSelectionTests : EditingTest
{
    readonly BuildingController hall;

    public EditorSelectionTests()
    {
        hall = Building(Hall, 10, 10);
        Start([StateID.MapEditSelectBuildState], StateID.MapEditState);
        Model.selectBuildingObject = hall;
        Enter(StateID.MapEditSelectBuildState);
    }

    [Fact]
    public void Turning_adds_a_quarter_turn_to_the_buildings_record()
    {
        float before = hall.GetBuildingSturct().Rotation;
        Notify(NormalEventArgs.Action.BuildingFuncClick, ButtonType.Button_Rotation);

        // Both sides are taken modulo 360, so a full turn may be stored as 360 or as 0: from 270,
        // either one passes.
        Assert.Equal((before + 90) % 360, hall.GetBuildingSturct().Rotation % 360);
        Assert.Equal((int)StateID.MapEditSelectBuildState, Current);
    }

    [Fact]
    public void Removing_takes_the_building_off_its_cells_and_out_of_sight_and_leaves_the_selection()
    {
        // In this state the cancel button is the one that removes the building; with nothing left
        // to select, the flow falls back to the plain edit state.
        Notify(NormalEventArgs.Action.BuildingFuncClick, ButtonType.Button_Cancel);

        Assert.Null(Map.GetBuildingController(10, 10));
        Assert.False(hall.SceneObject.ActiveSelf);
        Assert.Equal((int)StateID.MapEditState, Current);
    }
}
