using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit.Flow;
using Umbervault.Game.Tests.Flow.Editing;

namespace Umbervault.Game.Tests.LayoutEdit;

/// <summary>A building pulled out of the palette while the finger that pulled it is still down.</summary>
public class EditorPlacementTests : EditingTest
{
    [Fact]
    public void The_pulling_fingers_drag_puts_the_building_under_the_finger_whatever_an_earlier_grab_was()
    {
        var hall = Building(Hall, 10, 10);
        Map.SetBuildArray(hall, true);
        hall.SceneObject.AddComponent<BuildingView>().bm = hall.buildModel;
        Start([StateID.MapEditAddBuildState], StateID.MapEditState);
        // A grab far from the centre of a building placed before.
        State<MapEditAddBuildState>().offset = new Vector3(6, 0, 6);
        Model.selectBuildingObject = hall;
        Enter(StateID.MapEditAddBuildState);

        Touch(NormalEventArgs.Action.OnDragNoCheck, null, null!, AddressConversion.AddressToPosition(20, 20, 3, 3));

        Assert.Equal((20, 20), (hall.GetRow(), hall.GetCol()));
    }
}
