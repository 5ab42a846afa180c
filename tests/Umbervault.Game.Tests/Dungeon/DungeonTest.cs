/*
 * Builds the small world that the map tests run in. The constructor fills the building tables,
 * fixes the server time and makes an empty MapModel the current one. Place is the centre of the
 * helpers: it turns a Record into an object with model and controller and writes it into Map, and
 * Building, Heart, Mine and Rock call it with their own types. The tables must be filled before
 * anything is placed, since a model takes its size from them. Tests that ask about paths call
 * PathFinder.Scan themselves after placing.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.Dungeon;

/// <summary>
/// A main scene with an empty current map and a few building kinds in the tables: a 3 × 3 throne and gold room,
/// 3 × 3 mines, a 2 × 3 hall, a one-cell turret, floor trap and wall of levels 1 to 3. Rock cells block the path
/// graph as real walls do.
/// </summary>
public abstract class DungeonTest : GameTest
{
    protected const long Throne = BuildingUnitID.DungeonHeard, GoldRoom = BuildingUnitID.GoldRoom, Hall = 210020,
        Turret = 220005, FloorTrap = 220030, Wall = BuildingUnitID.Wall, GoldMine = BuildingUnitID.GoldMine;

    protected readonly MapModel Map;

    protected DungeonTest()
    {
        var tables = StaticTableData.instance;
        tables.SetBuildingSettingList(
        [
            Kind(Throne, 3, 3, BuildingType.Building, AIPreferenceType.DemonThrone),
            Kind(GoldRoom, 3, 3, BuildingType.Building, AIPreferenceType.ResourceBuilding),
            Kind(Hall, 2, 3, BuildingType.Building, AIPreferenceType.None),
            Kind(GoldMine, 3, 3, BuildingType.Building, AIPreferenceType.ResourceBuilding),
            Kind(Turret, 1, 1, BuildingType.Trap, AIPreferenceType.Turret),
            Kind(FloorTrap, 1, 1, BuildingType.Trap, AIPreferenceType.FloorTrap),
            Kind(Wall, 1, 1, BuildingType.Wall, AIPreferenceType.Roadblock),
        ]);
        // Tests add these hit points up: a level 1 gold room, turret and mine make 800 + 400 +
        // 1500. Rows without a cost or time leave both at 0.
        tables.SetBuildingLevelSettingList(
        [
            Level(Throne, 1, 2000, "Bu001_1"), Level(Throne, 2, 3000, "Bu001_2"),
            Level(GoldRoom, 1, 800, "Bu002_1", cost: 100), Level(GoldRoom, 2, 900, "Bu002_2", cost: 250, time: 600),
            Level(GoldRoom, 3, 1000, "Bu002_3", cost: 400, time: 1200),
            Level(Hall, 1, 500, "Bu020_1"),
            Level(GoldMine, 1, 1500, "Mi001_1", cost: 300), Level(GoldMine, 2, 1600, "Mi001_2", cost: 600),
            Level(Turret, 1, 400, "Tr005_1"), Level(Turret, 2, 450, "Tr005_2"),
            Level(FloorTrap, 1, 100, "Tr030_1"),
            Level(Wall, 1, 10, "Wa001_1"), Level(Wall, 2, 20, "Wa001_2"), Level(Wall, 3, 30, "Wa001_3"),
        ]);
        // A fixed clock keeps results that depend on time the same from run to run.
        UserData.instance.SetServerTimeStamp(1_000_000);
        var scene = new SceneObject("Main");
        var model = scene.AddComponent<MainGameModel>();
        Map = new MapModel(null, null);
        // Makes Map the current user map, so that code reaching it through MainGameModel works on
        // the instance the tests inspect.
        model.SetUserMapModel(Map);
    }

    protected static BuildingSetting Kind(long id, int width, int height, BuildingType type, AIPreferenceType preference) =>
        new() { id = id, width = width, height = height, type = type, searchPreference = preference, maxLV = 3, name = id, description = id + 1 };

    /// <summary>
    /// Only the gold room raises the gold limit, by 1000 a level: level 2 gives 2000, and the other
    /// kinds give 0.
    /// </summary>
    protected static BuildingLevelSetting Level(long id, int lv, int hp, string prefab, int cost = 0, long time = 0) => new()
    {
        id = id, lv = lv, hp = hp, prefab = prefab, upgradeResource = cost, upgradeResourceType = ResourceType.Gold,
        upgradeTime = time, addGoldMaximum = id == GoldRoom ? lv * 1000 : 0,
    };

    /// <summary>
    /// The column goes into PositionX and the row into PositionY, the reverse of the argument
    /// order. The UID is the id's last three digits, 20 for the hall 210020, so two buildings of
    /// one kind share it.
    /// </summary>
    protected static BuildingStruct Record(long id, int row, int col, int lv = 1, BuildingStatus status = BuildingStatus.Default) =>
        new() { BuildingID = id, PositionX = col, PositionY = row, LV = lv, Status = status, BuildingUID = (int)(id % 1000) };

    /// <summary>A building object with its model and controller, given its record and written into the map.</summary>
    protected TController Place<TModel, TController>(long id, int row, int col, int lv = 1,
        BuildingStatus status = BuildingStatus.Default)
        where TModel : BuildingModel, new() where TController : BuildingController, new()
    {
        var building = new SceneObject($"Building {id} {row} {col}");
        var model = building.AddComponent<TModel>();
        var controller = building.AddComponent<TController>();
        // The order counts from here on: the controller needs its model, the model needs its
        // record before it can give width and height, and the map is told last, when the
        // controller can answer for its footprint.
        controller.buildModel = model;
        model.SetInitBuildingState(Record(id, row, col, lv, status));
        building.Transform.Position = AddressConversion.AddressToPosition(row, col, model.GetWidth(), model.GetHeight());
        // False writes the building into its cells; true would clear them again.
        Map.SetBuildArray(controller, false);
        return controller;
    }

    protected BuildingController Building(long id, int row, int col, int lv = 1) => Place<BuildingModel, BuildingController>(id, row, col, lv);

    protected RoomController Heart(int row, int col) => Place<RoomModel, RoomController>(Throne, row, col);

    protected ResourceController Mine(int row, int col, BuildingStatus status = BuildingStatus.Default) =>
        Place<ResourceModel, ResourceController>(GoldMine, row, col, status: status);

    /// <summary>A rock cell: a wall that blocks the path graph.</summary>
    protected WallController Rock(int row, int col, int lv = 1)
    {
        // Place alone fills the map cell. The collider and obstacle added below are what let the
        // next path scan see the cell as blocked; no scan is run here.
        var wall = Place<WallModel, WallController>(Wall, row, col, lv);
        wall.SceneObject.AddComponent<BoxCollider>();
        wall.SceneObject.AddComponent<NavObstacle>();
        return wall;
    }

    /// <summary>Rock on every cell of the grid except those the predicate keeps open.</summary>
    protected void RockAllBut(Func<int, int, bool> open)
    {
        // Cells that already hold a building are passed over, so this can run before or after
        // other buildings are placed.
        for (int row = 0; row < MapModel.MapSize; row++)
            for (int col = 0; col < MapModel.MapSize; col++)
                if (!open(row, col) && Map.GetBuildingController(row, col) is null) Rock(row, col);
    }

    /// <summary>
    /// Creates the resource data if there is none yet, and otherwise replaces just the gold. The
    /// data belongs to the shared UserData instance, not to the test object.
    /// </summary>
    protected static void Gold(int value, int max) =>
        (UserData.instance.userOwnedResources ??= new UserOwnedResourcesData()).gold = new ResourcesValueWithMaxValue(value, max, false);
}
