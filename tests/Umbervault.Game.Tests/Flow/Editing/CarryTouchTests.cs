/*
 * Checks that a bubble's collider is switched by the state of the main flow. CarryTouch.Follow is
 * called after each transition, because it is the call that brings the collider in line with the
 * current state.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.Overhead;

namespace Umbervault.Game.Tests.Flow.Editing;

/// <summary>A tappable bubble over the dungeon gives way to the finger that carries a building or lays walls.</summary>
public sealed class CarryTouchTests : EditingTest
{
    [Theory]
    [InlineData(StateID.EditoringState, true)]
    [InlineData(StateID.EditoringSelectBuildState, true)]
    [InlineData(StateID.EditoringAddBuildState, false)]
    [InlineData(StateID.EditoringMoveBuildState, false)]
    [InlineData(StateID.EditoringAddWallState, false)]
    [InlineData(StateID.EditoringNewAddWallState, false)]
    [InlineData(StateID.EditoringNewDelWallState, false)]
    [InlineData(StateID.MapEditAddWallState, false)]
    [InlineData(StateID.MapEditDelWallState, false)]
    [InlineData(StateID.MapNewAddWallState, false)]
    public void A_bubble_takes_presses_only_while_nothing_is_carried_or_laid(StateID state, bool takes)
    {
        // No real states are asked for: the tested state is a recording probe, and InitState is
        // added by the controller itself, so it can be entered below.
        Start([], state);
        var bubble = new SceneObject("Bubble");
        var button = bubble.AddComponent<Button>();
        var touch = bubble.AddComponent<WidgetCollider>();

        Enter(state);
        CarryTouch.Follow(button);
        Assert.Equal(takes, touch.Enabled);

        // Leaving the carrying state must turn the collider on again, not just leave it as it was.
        Enter(StateID.InitState);
        CarryTouch.Follow(button);
        Assert.True(touch.Enabled);
    }
}
