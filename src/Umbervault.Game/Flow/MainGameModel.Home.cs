using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Units;

namespace Umbervault.Game.Flow;

// The home dungeon's companions, the building selected or being placed, the visit and the layout editor's holder,
// and the clearing that every mode switch runs.
public partial class MainGameModel
{
    [NonSerialized] public StationedData stationedData = new();
    [NonSerialized] public RandInvasionModel randInvasionModel = new();
    [NonSerialized] public VisitModel? visitModel;
    [NonSerialized] public MapEditModel mapEditModel = new();

    /// <summary>The selected building, set by the selection states and cleared by <see cref="MainGameController.CloseSelectBuilding"/>.</summary>
    [NonSerialized] public BuildingController? selectBuildingObject;

    /// <summary>The building being placed by an add state.</summary>
    [NonSerialized] public SceneObject? addBuildingObject;

    /// <summary>Units made in advance for the current battle and not yet in play.</summary>
    [NonSerialized] public List<ActorController> preloadList = [];

    public static RandInvasionModel? GetRandInvasionModel() => instance?.randInvasionModel;

    public static MapEditModel? GetMapEditModel() => instance?.mapEditModel;

    /// <summary>
    /// Forgets guards, followers, workers and the units of the battle and numbers them anew; the appeared
    /// challengers are made again at home. The battle, record and visit models stay until the next mode entry (the
    /// way home lets the battle's go).
    /// </summary>
    public void Reuse()
    {
        stationedData.Init();
        workerModel.Reuse();
        randInvasionModel.Reuse();
        preloadList = [];
        allHurtObject.Clear();
    }

    void InitHome()
    {
        stationedData = new StationedData();
        workerModel = new WorkerModel();
        randInvasionModel = new RandInvasionModel();
        mapEditModel = new MapEditModel();
        preloadList = [];
        allHurtObject.Clear();
    }
}
