/*
 * Covers placing a new gold room, from the preview object to the requests that build it. Place
 * starts the flow and enters the placing state with a prepared object, and DragTo moves that
 * object to a cell. Confirming takes one of two paths: with enough gold it digs, builds and pays
 * at once, while a shortfall closes the placement and builds after the purchase is answered.
 * Created buildings are read from a fake map view and requests from the recording connection.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Flow.Editing;

/// <summary>Placing a building bought in the shop: dragging it, confirming over rock, paying a shortfall, cancelling.</summary>
public class PlacementTests : EditingTest
{
    readonly RecordingConnection server;
    readonly FakeMapView mapView = new();
    /// <summary>
    /// Both stay null until Place runs, so a test must call it before DragTo or before reading the
    /// view.
    /// </summary>
    SceneObject placed = null!;
    FakeEditView view = null!;

    public PlacementTests()
    {
        server = RecordingConnection.Install();
        View.mapView = mapView;
        Heart(18, 18);
    }

    /// <summary>A placement object for the gold room, as the shop's build button prepares it, and the placing state entered.</summary>
    void Place()
    {
        Start([StateID.EditoringState, StateID.EditoringAddBuildState]);
        placed = new SceneObject("Placing GoldRoom");
        var model = placed.AddComponent<RoomModel>();
        view = placed.AddComponent<FakeEditView>();
        placed.AddComponent<RoomController>().isAdd = true;
        model.SetBuildingData(BuildingService.GetBuildingData(GoldRoom, 1));
        // The placing state works on this object, so it has to be set before the state is entered.
        Model.addBuildingObject = placed;
        Enter(StateID.EditoringAddBuildState, [model.buildingData!]);
    }

    void DragTo(int row, int col)
    {
        // The drag starts where the preview stands now, so the call works from whatever cell it
        // occupies.
        var start = placed.Transform.Position;
        Touch(NormalEventArgs.Action.OnDragStart, placed, start);
        Touch(NormalEventArgs.Action.OnDrag, placed, null!, AddressConversion.AddressToPosition(row, col, 3, 3));
        Touch(NormalEventArgs.Action.OnDragEnd, placed);
    }

    int Count(CMD_ID type) => server.Types.Count(t => t == type);

    [Fact]
    public void Confirming_over_diggable_rock_digs_each_wall_then_builds_at_level_0_with_a_worker_walking_over()
    {
        Owns(gold: 500, jewels: 0);
        // Both walls stand on cells that belong to the room once it is built at 5,4, which the map
        // lookup below confirms.
        var rock = new[] { WallAt(6, 4), WallAt(6, 5) };
        Place();
        DragTo(5, 4);
        Assert.Equal("Move 5,4 True", view.calls[^1]);
        // The fake view reports which walls the spot would dig, and confirming works from that
        // list.
        view.digs = [.. rock];
        Notify(NormalEventArgs.Action.BuildingSetOk);

        Assert.Equal((int)StateID.EditoringState, Current);
        var built = mapView.created.Single();
        var room = Map.GetBuildingController(5, 4)!;
        Assert.All(rock, wall => Assert.Same(room, Map.GetBuildingController(wall.GetRow(), wall.GetCol())));
        Assert.All(rock, wall => Assert.True(wall.IsDestroyed || !wall.SceneObject.ActiveInHierarchy));
        // The building starts at level 0 in upgrade, with column 4 as PositionX and row 5 as
        // PositionY.
        Assert.Equal((GoldRoom, 0, BuildingStatus.Upgrade, 4, 5), (built.BuildingID, built.LV, built.Status, built.PositionX, built.PositionY));
        Assert.Equal(["210002@5,4"], WorkerTargets());
        // The room costs 100 gold: 500 before, 400 after, charged without waiting for an answer.
        Assert.Equal(400, UserData.instance.userOwnedResources!.gold!.value);
        Frames(8);
        // The order matters: both walls are destroyed before the build request claims their cells.
        Assert.Equal([CMD_ID.DungeonDestroy, CMD_ID.DungeonDestroy, CMD_ID.DungeonBuild],
            server.Types.Where(t => t is CMD_ID.DungeonDestroy or CMD_ID.DungeonBuild));
        // The preview is checked for destruction after a further frame, not at the moment of
        // confirming.
        Frames(1);
        Assert.True(placed.IsDestroyed);
        Assert.DoesNotContain(Keys.backActions, a => a.Target is EditoringAddBuildState);
    }

    [Fact]
    public void A_shortfall_closes_the_placement_at_once_and_builds_where_it_stood_once_the_purchase_is_answered()
    {
        // At a price of 100, 40 gold leaves the player 60 short, with jewels at hand to cover it.
        Owns(gold: 40, jewels: 500);
        Place();
        DragTo(8, 8);
        Notify(NormalEventArgs.Action.BuildingSetOk);
        Assert.Equal((int)StateID.EditoringState, Current);
        Frames(1);
        Assert.True(placed.IsDestroyed);
        // The preview is gone and nothing is built yet; the purchase box is still unanswered.
        Assert.Empty(mapView.created);

        ((MessageBox_PatternC)Assert.Single(QueuedBoxes.All)).view!.Confirm();
        Frames(3);
        server.Answer(server.Index(CMD_ID.PayToBuyNotEnoughResource), new PayToBuyNotEnoughResourceACK());
        Frames(3);
        var built = mapView.created.Single();
        // The cell was remembered from the confirmation, since the preview no longer exists when
        // the answer arrives.
        Assert.Equal((8, 8), (built.PositionY, built.PositionX));
        Assert.Equal(0, Count(CMD_ID.DungeonDestroy));
        Frames(3);
        Assert.Equal(1, Count(CMD_ID.DungeonBuild));
    }

    [Fact]
    public void Cancelling_or_the_back_key_drops_the_placement_and_builds_nothing()
    {
        Owns(gold: 500, jewels: 0);
        Place();
        // The back key's newest handler belongs to the placement, and running it must leave the
        // gold untouched as well.
        Keys.backActions[^1]();
        Assert.Equal((int)StateID.EditoringState, Current);
        Frames(1);
        Assert.True(placed.IsDestroyed);
        Assert.Empty(mapView.created);
        Assert.Equal(500, UserData.instance.userOwnedResources!.gold!.value);
    }
}
