using Umbervault.Engine.Gestures;
using Umbervault.Engine.Rendering;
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
        if (TapSpot(building) is { } spot) return spot;
        // The opening view frames the rooms; a mine out in the rock or a corner trap is brought into sight first, as a
        // player drags to it.
        var seen = Cell(building.GetRow(), building.GetCol());
        bool offScreen = seen.X < 0 || seen.Y < 0 || seen.X >= Screen.Width || seen.Y >= Screen.Height;
        if (offScreen && Game.Dungeon.Camera.CameraManager.instance is { } rig && AddressConversion.GetCenterRayToGround() is { } centre)
        {
            rig.Move(building.Transform.Position - centre.Point);
            if (TapSpot(building) is { } moved) return moved;
        }
        var first = Cell(building.GetRow(), building.GetCol());
        throw new JourneyFailedException($"No cell of the building of kind {building.GetBuildingID()} can be tapped: its first cell shows at "
            + $"{first}, under \"{UiInput.Raycast(first)?.Name}\", where a touch meets \"{GestureInput.Pick(first)?.Name}\"");
    }

    static Vector2? TapSpot(BuildingController building)
    {
        // Each cell's middle first; then points toward its corners, where a neighbour's model in front or a unit
        // standing on the middle leaves the floor open.
        foreach (var (dr, dc) in (ReadOnlySpan<(float, float)>)[(0f, 0f), (-0.3f, -0.3f), (-0.3f, 0.3f), (0.3f, -0.3f), (0.3f, 0.3f)])
            for (int r = 0; r < building.GetHeight(); r++)
                for (int c = 0; c < building.GetWidth(); c++)
                {
                    var p = ScreenOf(AddressConversion.AddressToPosition(building.GetRow() + r, building.GetCol() + c, 1, 1) + new Vector3(dc, 0, dr));
                    if (p.X < 0 || p.Y < 0 || p.X >= Screen.Width || p.Y >= Screen.Height) continue;
                    if (UiInput.Raycast(p) is null && GestureInput.Pick(p)?.GetComponentInParent<BuildingController>() == building)
                        return p;
                }
        return null;
    }

    /// <summary>Taps the building where it shows and waits for its bar.</summary>
    public Journey Select(BuildingController building) =>
        TapAt(OpenSpotOf(building)).UntilState(StateID.EditoringSelectBuildState, "the selection");

    /// <summary>The building bar's button of that kind, which is named after it.</summary>
    public static SceneObject BarButton(ButtonType button) =>
        MainGameView.instance!.editorView!.buidingInfoUIView!.GetButton(button)?.SceneObject
        ?? throw new JourneyFailedException($"The building bar has no {button}");

    /// <summary>
    /// Drags the view so that the cell comes to the middle of the screen, as a player brings a far corner of the
    /// dungeon into sight, and lets it settle.
    /// </summary>
    public Journey CenterOn(int row, int col)
    {
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        for (int attempt = 0; attempt < 4 && Vector2.Distance(Cell(row, col), middle) > Screen.Height / 8f; attempt++)
        {
            var by = middle - Cell(row, col);
            // A long way goes in several strokes, each short enough to stay on open screen.
            if (by.Length() > Screen.Height / 3f) by = Vector2.Normalize(by) * (Screen.Height / 3f);
            var from = middle - by / 2;
            Drag(from, from + by, steps: 12).Frames(40);
        }
        return this;
    }

    /// <summary>A cell of open floor on screen, nearest the middle, where a tap touches no building and no interface.</summary>
    public static Vector2 OpenFloor()
    {
        var map = MainGameModel.GetCurrentMapModel() ?? throw new JourneyFailedException("No dungeon is shown");
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        Vector2? best = null;
        for (int row = 0; row < MapModel.MapSize; row++)
            for (int col = 0; col < MapModel.MapSize; col++)
            {
                if (map.GetBuildingController(row, col) is not null) continue;
                var p = Cell(row, col);
                if (p.X < 0 || p.Y < 0 || p.X >= Screen.Width || p.Y >= Screen.Height || UiInput.Raycast(p) is not null) continue;
                if (GestureInput.Pick(p)?.GetComponentInParent<BuildingController>() is not null) continue;
                if (best is null || Vector2.Distance(p, middle) < Vector2.Distance(best.Value, middle)) best = p;
            }
        return best ?? throw new JourneyFailedException("No open floor shows on the screen");
    }

    /// <summary>Taps open floor and waits for the idle home, as a player drops a selection.</summary>
    public Journey Deselect() => TapAt(OpenFloor()).UntilState(StateID.EditoringState, "the idle home");
}

