using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit.Palette;

namespace Umbervault.Journeys.LayoutEdit;

/// <summary>The finger pulling an item up out of the editor's tray and letting go over the middle of the map.</summary>
static class TrayFinger
{
    public static Journey PullFromTray(this Journey game, EditGameMainController page, int index, Spot spot)
    {
        var item = page.itemView!.grid!.Transform.GetChild(index).SceneObject;
        // The cells the building stood on at home are free again, so it can stand there.
        var record = item.GetComponent<EditGameItemController>()!.StructData!.buildingStructList[0];
        var row = Game.Data.Tables.StaticTableData.instance.GetBuildingSetting(record.BuildingID)!;
        var (r, c) = spot == Spot.Home ? (record.PositionY, record.PositionX) : FreeCorner(record.PositionY, record.PositionX, row.width, row.height);
        var drop = Journey.ScreenOf(AddressConversion.AddressToPosition(r, c, row.width, row.height));
        var from = game.Where(item);
        game.MoveTo(from);
        Engine.Input.GameInput.FeedButton(0, true);
        game.Settle();
        for (int i = 1; i <= 10 && Journey.FlowState != (int)StateID.MapEditAddBuildState; i++) game.MoveTo(from + new System.Numerics.Vector2(0, 30 * i));
        game.UntilState(StateID.MapEditAddBuildState, "the building to leave the tray");
        // The same finger goes on as a drag of the building itself.
        var dragged = new List<Engine.Scene.SceneObject?>();
        void Seen(Engine.Gestures.Gesture g) => dragged.Add(g.PickedObject);
        Engine.Gestures.GestureInput.DragStart += Seen;
        game.MoveTo(drop).Frames(5);
        Engine.Gestures.GestureInput.DragStart -= Seen;
        var building = MainGameModel.instance!.selectBuildingObject!;
        Assert.Contains(dragged, picked => picked == building.SceneObject || picked?.Transform.Parent?.SceneObject == building.SceneObject);
        Engine.Input.GameInput.FeedButton(0, false);
        return game.Settle();
    }

    /// <summary>The nearest other corner whose whole footprint is free floor of the map on screen.</summary>
    public static (int Row, int Col) FreeCorner(int row, int col, int width, int height, BuildingController? self = null)
    {
        var map = MainGameModel.GetCurrentMapModel()!;
        bool Free(int r0, int c0) => Enumerable.Range(r0, height).All(r => Enumerable.Range(c0, width)
            .All(c => MapModel.IsInSide(r, c) && (map.GetBuildingController(r, c) is null || map.GetBuildingController(r, c) == self)));
        for (int d = 1; d < 12; d++)
            foreach (var (r, c) in new[] { (row, col + d), (row, col - d), (row + d, col), (row - d, col) })
                if (Free(r, c)) return (r, c);
        throw new JourneyFailedException("No free floor near the building's home");
    }
}
