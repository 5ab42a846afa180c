using Umbervault.Engine;
using Umbervault.Engine.Navigation;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Net;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow.Editing;

// The confirmed placement: its cost, the rock it replaces and the real building with its build request.
public partial class EditoringAddBuildState
{
    /// <summary>
    /// What the confirm saw. A shortfall bought with jewels builds only when the purchase is answered, by when the
    /// placement object is gone, so its kind, cell and rock are taken here.
    /// </summary>
    public sealed record PendingBuild(BuildingStruct Record, int Width, List<WallController> Walls);

    /// <summary>The confirm button (shown only on a valid spot): the cost of level 1, then <see cref="DoBuild"/>.</summary>
    public void Build()
    {
        if (addBuildingObject?.GetComponent<BuildingController>() is not { } placed || placed.buildModel.buildingData is not { } data) return;
        buildingController = placed;
        var pending = new PendingBuild(placed.CreateFirstBuildingStruct(), placed.GetWidth(),
            [.. buildingView?.GetCanDelWall() ?? []]);
        CommonService.CheckResourceToDoEvent(data.GetBuildRequiredResourceType(), data.GetBuildRequiredResourceAmount(),
            () => DoBuild(pending), null);
    }

    public void DoBuild(PendingBuild pending)
    {
        var map = MainGameModel.GetCurrentMapModel();
        if (map is null || MainGameView.instance?.mapView is not { } mapView) return;
        DelWalls(map, pending.Walls);
        if (mapView.CreateBuildingWithFirst(map, pending.Record) is not { } building) return;
        buildingController = building;
        MainGameView.instance?.effectUIView?.UpdateBuildEffect(pending.Width, building.Transform.Position);
        PathFinder.Scan();
        if (map.dungeonHeard is { } throne) MainGameModel.GetWorkerModel()?.AddUseSlave(throne, building);
        building.isSend = true;
        NetController.instance?.SendBuild(building);
    }

    /// <summary>Digs the rock under the footprint at once, one request a wall, then rebuilds the path graph.</summary>
    public static void DelWalls(MapModel map, IEnumerable<WallController> walls)
    {
        foreach (var wall in walls)
        {
            // Rock dug or recycled meanwhile is no longer this spot's.
            if (!EngineObject.IsAlive(wall) || map.GetBuildingController(wall.GetRow(), wall.GetCol()) != wall) continue;
            NetController.instance?.SendDeleteWall(wall.buildModel);
            wall.RemoveAndCheck();
            PreLoadManager.Instance.RecycleWall(wall.Transform);
        }
        map.ChangeMap();
    }
}
