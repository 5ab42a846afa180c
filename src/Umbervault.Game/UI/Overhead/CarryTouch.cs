using Umbervault.Engine.Widgets;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.UI.Overhead;

/// <summary>
/// Keeps the tappable bubbles over the dungeon from taking the finger while the player carries a building to its
/// cells, or lays and draws walls: standing square to the camera at one size on screen, a challenger's or a mine's
/// bubble can cover the building or rock under it, and a press there would go to the bubble instead of picking the
/// building up or setting the wall down.
/// </summary>
public static class CarryTouch
{
    /// <summary>
    /// A building is being placed or moved, or walls are laid one by one, drawn or dug with the finger, in the home,
    /// the layout editor or the map maker: each press then belongs to the map under it.
    /// </summary>
    public static bool Carrying => MainGameController.instance?.GetCurrentState() is int state && IsCarryState(state);

    public static bool IsCarryState(int state) => (StateID)state is StateID.EditoringAddBuildState or StateID.EditoringMoveBuildState
        or StateID.EditoringAddWallState or StateID.EditoringNewAddWallState or StateID.EditoringNewDelWallState
        or StateID.MapAddBuildState or StateID.MapMoveBuildState or StateID.MapNewAddWallState or StateID.MapNewDelWallState
        or StateID.MapEditAddBuildState or StateID.MapEditMoveBuildState or StateID.MapEditAddWallState or StateID.MapEditDelWallState;

    /// <summary>The button's touch area takes presses only while no building is carried.</summary>
    public static void Follow(Button? button)
    {
        if (button?.GetComponent<WidgetCollider>() is not { } touch) return;
        bool takes = !Carrying;
        if (touch.Enabled != takes) touch.Enabled = takes;
    }
}
