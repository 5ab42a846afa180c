using Umbervault.Engine.Gestures;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;

namespace Umbervault.Journeys.Harness;

// The dungeon's cells and buildings where the main camera shows them, and the flow's state they lead to.
public sealed partial class Journey
{
    /// <summary>The home flow's state; -1 before the flow runs.</summary>
    public static int FlowState => MainGameController.instance?.GetCurrentState() ?? -1;

    /// <summary>Plays frames until the home flow is in that state.</summary>
    public Journey UntilState(StateID state, string what) => Until(() => FlowState == (int)state, what);

    /// <summary>Where the main camera shows a point of the world.</summary>
    public static Vector2 ScreenOf(Vector3 world)
    {
        var p = (Camera.Main ?? throw new JourneyFailedException("No main camera")).WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The middle of a cell's floor on screen.</summary>
    public static Vector2 Cell(int row, int col) => ScreenOf(AddressConversion.AddressToPosition(row, col, 1, 1));

    /// <summary>A point of the building's cells the player can tap: on the building, under no interface (a bubble may stand over it).</summary>
    public static Vector2 OpenSpotOf(BuildingController building)
    {
        for (int r = 0; r < building.GetHeight(); r++)
            for (int c = 0; c < building.GetWidth(); c++)
            {
                var p = Cell(building.GetRow() + r, building.GetCol() + c);
                if (p.X < 0 || p.Y < 0 || p.X >= Screen.Width || p.Y >= Screen.Height) continue;
                if (UiInput.Raycast(p) is null && GestureInput.Pick(p)?.GetComponentInParent<BuildingController>() == building)
                    return p;
            }
        throw new JourneyFailedException($"No cell of the building of kind {building.GetBuildingID()} can be tapped");
    }

    /// <summary>Taps the building where it shows and waits for its bar.</summary>
    public Journey Select(BuildingController building) =>
        TapAt(OpenSpotOf(building)).UntilState(StateID.EditoringSelectBuildState, "the selection");

    /// <summary>The building bar's button of that kind, which is named after it.</summary>
    public static SceneObject BarButton(ButtonType button) =>
        MainGameView.instance!.editorView!.buidingInfoUIView!.GetButton(button)?.SceneObject
        ?? throw new JourneyFailedException($"The building bar has no {button}");
}
