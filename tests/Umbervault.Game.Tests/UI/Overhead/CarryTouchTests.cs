using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.Overhead;

namespace Umbervault.Game.Tests.UI.Overhead;

public sealed class CarryTouchTests
{
    // While a building is carried or walls are laid, a bubble over the cells must not take the finger meant for them;
    // in the idle and selection states a bubble is there to be tapped.
    [Theory]
    [InlineData(StateID.EditoringAddBuildState, true)]
    [InlineData(StateID.EditoringMoveBuildState, true)]
    [InlineData(StateID.EditoringAddWallState, true)]
    [InlineData(StateID.EditoringNewAddWallState, true)]
    [InlineData(StateID.EditoringNewDelWallState, true)]
    [InlineData(StateID.MapAddBuildState, true)]
    [InlineData(StateID.MapNewAddWallState, true)]
    [InlineData(StateID.MapNewDelWallState, true)]
    [InlineData(StateID.MapEditMoveBuildState, true)]
    [InlineData(StateID.MapEditAddWallState, true)]
    [InlineData(StateID.MapEditDelWallState, true)]
    [InlineData(StateID.EditoringState, false)]
    [InlineData(StateID.EditoringSelectBuildState, false)]
    [InlineData(StateID.MapEditSelectBuildState, false)]
    [InlineData(StateID.VisitState, false)]
    public void Bubbles_stand_aside_only_while_a_building_or_wall_is_being_set_down(StateID state, bool carrying) =>
        Assert.Equal(carrying, CarryTouch.IsCarryState((int)state));
}
