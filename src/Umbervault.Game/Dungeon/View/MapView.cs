using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon.View;

/// <summary>
/// Turns a map model into the scene: a wall object per rock cell, a building object per stored record, the floor
/// cells, and the containers units stand under. The main scene keeps one and rebuilds it for every mode; a build
/// is synchronous, walls first so that every building finds the rock around it.
/// </summary>
public partial class MapView : BaseComponet, IDecorationMap
{
    public const string FloorPath = "Prefab/Building/FloorArea";
    public const float FloorHeight = 0.01f;

    public Transform? walls;
    public Transform? floors;
    public Transform? buildings;
    public Transform? actors;

    [NonSerialized] public SceneObject? gbWall;
    [NonSerialized] public SceneObject? gbFloor;
    [NonSerialized] public DecorationView decView = null!;
    [NonSerialized] public bool isFighing;
    [NonSerialized] public MapModel? mapModel;
    [NonSerialized] public List<WallController> allWalls = [];
    [NonSerialized] public List<BuildingStruct> createWallList = [];

    protected override void OnCreate()
    {
        gbWall = BuildingService.GetWallPrefab();
        gbFloor = TemplateAssets.Load(FloorPath);
        decView = new DecorationView(this);
        allWalls = [];
        createWallList = [];
        BuildingViews.addPlainView ??= static bc => bc.SceneObject.AddComponent<BuildingView>();
        SceneLinks.actorRoot = () => IsDestroyed ? null : actors;
    }

    public SceneObject? WallTemplate => gbWall;

    public Transform? Actors => actors;

    public MapModel? GetMapModel() => mapModel;

    public IReadOnlyList<WallController> GetAllWalls() => allWalls;

    /// <summary>
    /// Builds the map: the decorations (in map creation only their model), walls, buildings and their shapes, then
    /// the wall lamps on the shown faces. The decorations go first, as they clear the previous map's, which would
    /// take a throne decoration just made for a rebuilt map with them.
    /// </summary>
    public void Init(MapModel mapModel)
    {
        this.mapModel = mapModel;
        if (IsNoDecoration()) decView.dm = mapModel.decorationModel;
        else decView.InitDecoration(mapModel.decorationModel);
        CreateWallAndBuild();
        if (!IsNoDecoration()) decView.ChangeWallFire();
    }

    public void CreateWallAndBuild()
    {
        if (mapModel is null) return;
        createWallList = [];
        var others = new List<BuildingStruct>();
        foreach (var record in mapModel.mapList)
            (IsWall(record) ? createWallList : others).Add(record);
        CreateWallList(createWallList);
        isFighing = MainGameModel.IsFighting();
        CreateBuildList(others);
    }

    /// <summary>Readies the decoration's wall art paths and makes the walls of the records into a new wall list.</summary>
    public void CreateWallList(List<BuildingStruct> records)
    {
        var dm = mapModel?.decorationModel ?? decView.dm;
        dm?.InitWallPath();
        allWalls = [];
        string name = dm?.GetPath(DecorationType.Wall) ?? "";
        foreach (var record in records)
            if (CreateWall(record, name) is { } wall) allWalls.Add(wall);
    }

    public static bool IsNoDecoration() => MainGameModel.GlobalGameState == GameState.MapCreate;

    public static bool IsWall(BuildingStruct record) => record.BuildingID == BuildingUnitID.Wall;

    public static bool IsDungenHeart(BuildingStruct record) => record.BuildingID == BuildingUnitID.DungeonHeard;

    public static bool IsCreateBuilding(BuildingStruct record) => record.LV != 0;
}
