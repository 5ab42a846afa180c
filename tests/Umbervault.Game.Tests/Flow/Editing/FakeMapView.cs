using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Tests.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Flow.Editing;

/// <summary>
/// A map view that makes new records into live buildings on the map the way the real one does: a wall with its
/// volume, obstacle and fake art on the layer "Wall", any other building with a fake view; each starts next frame.
/// </summary>
public sealed class FakeMapView : IMapView
{
    public readonly List<BuildingStruct> created = [];

    public void Init(MapModel mapModel) { }

    public void Clear() { }

    public void CleatActor() { }

    public void CreateFloor() { }

    public BuildingController? CreateBuild(BuildingStruct record, bool isSetLayout) => null;

    public BuildingController? CreateBuildingWithFirst(MapModel mapModel, BuildingStruct record)
    {
        created.Add(record);
        int row = record.PositionY, col = record.PositionX;
        bool wall = record.BuildingID == BuildingUnitID.Wall;
        var made = new SceneObject($"New {record.BuildingID} {row} {col}")
        {
            Tag = wall ? "Wall" : "Building",
            Layer = wall ? Layers.NameToLayer("Wall") : Layers.Default,
        };
        BuildingModel model = wall ? made.AddComponent<WallModel>() : made.AddComponent<RoomModel>();
        made.AddComponent<BoxCollider>();
        if (wall)
        {
            made.AddComponent<NavObstacle>();
            made.AddComponent<FakeWallView>();
        }
        else made.AddComponent<FakeBuildingView>();
        BuildingController controller = wall ? made.AddComponent<WallController>() : made.AddComponent<RoomController>();
        model.SetInitBuildingState(record);
        made.Transform.Position = AddressConversion.AddressToPosition(row, col, model.GetWidth(), model.GetHeight());
        mapModel.SetBuildArray(controller, false);
        controller.Init();
        return controller;
    }

    public SceneObject? WallTemplate { get; set; }

    public Transform? Actors => null;
}
