using Umbervault.Engine;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup.Login;
using Umbervault.Journeys.Flow;

namespace Umbervault.Journeys.Dungeon;

/// <summary>A spring plate turned at home: pointed at rock it cannot throw anyone, and its markers say so.</summary>
public sealed class HomeTrapJourneys
{
    static TrapJumpController Plate() => (TrapJumpController)Journey.Buildings(EditoringSelectBuildState.RotatableTrapA).Single();

    /// <summary>The landing marker on show: the invalid one is the first.</summary>
    static int? ShownMarker()
    {
        var markers = Plate().GetComponent<TrapView>()!.gbTarget;
        for (int i = 0; i < markers.Count; i++)
            if (EngineObject.IsAlive(markers[i]) && markers[i]!.ActiveInHierarchy) return i;
        return null;
    }

    static bool Reachable(BuildingController building)
    {
        try { return Journey.OpenSpotOf(building) is { }; }
        catch (JourneyFailedException) { return false; }
    }

    static bool SignShows() => Plate().noSettingView is { } sign && EngineObject.IsAlive(sign) && sign.SceneObject.ActiveInHierarchy;

    [Fact]
    public void A_spring_plate_turned_toward_rock_shows_its_invalid_marker_and_sign_and_turned_to_open_floor_its_valid_one() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        Assert.True(game.Operator.GiveBuildingAsync(AccountService.GetSavedUserID(), EditoringSelectBuildState.RotatableTrapA).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        var plate = Plate();
        game.CenterOn(plate.GetRow(), plate.GetCol());
        // The plate lies flat in the hall's corner, where the rock or a decoration in front may hide it: the player
        // drags it down the screen, where the view looks down on it more steeply, and zooms in on it.
        for (int look = 0; look < 4 && !Reachable(plate); look++)
        {
            var at = Journey.Cell(plate.GetRow(), plate.GetCol());
            game.Drag(at, at with { Y = at.Y - Screen.Height / 6f }, steps: 12).Frames(40);
            if (!Reachable(plate)) game.MoveTo(Journey.Cell(plate.GetRow(), plate.GetCol())).Wheel(3).Frames(10);
        }
        // The building bar rises at the foot of the screen's middle once the plate is chosen, and would cover the
        // plate and the marks three cells around it: the player brings it to the left of where the bar will stand.
        var shown = Journey.Cell(plate.GetRow(), plate.GetCol());
        var clear = new Vector2(Screen.Width * 0.27f, Screen.Height * 0.5f);
        game.Drag(shown, clear, steps: 12).Frames(40);
        if (!Reachable(plate)) game.Drag(clear, shown, steps: 12).Frames(40);
        game.Snap("plate").Select(plate).Frames(10);

        // Each press of the turn button turns it a quarter; its markers follow where a thrown unit would land.
        var seen = new HashSet<bool>();
        for (int turn = 0; turn < 4 && seen.Count < 2; turn++)
        {
            game.Tap(Journey.BarButton(ButtonType.Button_Rotation)).Frames(15);
            Assert.Equal((int)StateID.EditoringSelectBuildState, Journey.FlowState);
            bool works = Plate().isAction;
            Assert.Equal(works ? 1 : 0, ShownMarker());
            if (seen.Add(works)) game.Snap(works ? "toward-floor" : "toward-rock");
        }
        Assert.True(seen.SetEquals([true, false]), $"the plate never faced {(seen.Contains(true) ? "rock" : "open floor")}");

        // Pointed at rock and left there, the sign over it says it cannot work.
        while (Plate().isAction) game.Tap(Journey.BarButton(ButtonType.Button_Rotation)).Frames(15);
        game.Deselect().Frames(40).Snap("sign");
        Assert.True(SignShows(), "no sign over the inert plate");

        // Carried a cell along the rock it faces, it still cannot throw anyone, and the sign goes with it.
        var map = MainGameModel.GetCurrentMapModel()!;
        var (row, col) = (plate.GetRow(), plate.GetCol());
        var aside = new[] { (row + 1, col), (row - 1, col), (row, col + 1), (row, col - 1) }
            .First(cell => MapModel.IsInSide(cell.Item1, cell.Item2) && map.GetBuildingController(cell.Item1, cell.Item2) is null
                && Vector3.Dot(AddressConversion.AddressToPosition(cell.Item1, cell.Item2, 1, 1) - plate.Transform.Position, plate.Transform.Forward) is > -0.1f and < 0.1f);
        game.TapAt(Journey.OpenSpotOf(plate)).Until(() => Journey.FlowState == (int)StateID.EditoringSelectBuildState, "the plate chosen");
        HomeEditingJourneys.Carry(game, plate, aside.Item1, aside.Item2, 1, 1);
        game.Until(() => Journey.FlowState == (int)StateID.EditoringState, "the plate put down").Deselect().Frames(40).Snap("sign-moved");
        Assert.Equal(aside, (plate.GetRow(), plate.GetCol()));
        Assert.False(plate.isAction, "the plate carried along the rock faces open floor");
        Assert.True(SignShows(), "no sign over the carried plate");
        var sign = plate.noSettingView!.Transform.Position;
        Assert.True(Vector3.Distance(sign, plate.Transform.Position) < 0.01f, $"the sign stands at {sign}, the plate at {plate.Transform.Position}");
    });
}
