using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Startup.Login;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.DevTools.MapCreate;

/// <summary>
/// Puts the main scene it stands in into map creation: a designer lays out a dungeon from nothing on the
/// development tables, and nothing is sent or stored. It must wake before the main game controller starts.
/// </summary>
public sealed class MapCreateController : BaseComponet
{
    /// <summary>The scene the map creator lives in.</summary>
    public const string SceneName = WallController.MapCreateScene;

    /// <summary>Where the development tables lie under the storage root.</summary>
    public const string DevelopmentTablePath = "zemp/dev/static-data/table/";

    public static MapCreateController? instance;

    /// <summary>Added to 1 for the level of every wall built here.</summary>
    public static int wallIndex;

    [NonSerialized] public WallController? wallController;
    public bool testPath;

    /// <summary>The layers a finger picked before the map creator took the sensing volumes out of them.</summary>
    [NonSerialized] int pickableBefore;

    protected override void OnCreate()
    {
        instance = this;
        // A trap's sensing sphere reaches past its cell and would take every touch meant for the trap or its
        // neighbours, so a trap could never be dragged into place; a finger here means what it sees.
        pickableBefore = GestureInput.PickableLayers;
        GestureInput.PickableLayers = pickableBefore & ~Layers.GetMask("AttackerRange", "DefenderRange");
        LoadTable.staticTableURL = (StorageAddress.Url?.ToString() ?? "") + DevelopmentTablePath;
        if (MainGameModel.currentMap is null)
        {
            MainGameModel.currentMap = [];
            MainGameModel.GlobalGameState = GameState.MapCreate;
            LoadTable.LoadAllStaticTable(LoadStaticTableDone);
        }
        if (PoolManager.Instance is { } pool)
        {
            var earlier = pool.SetResourceLoadFun;
            pool.SetResourceLoadFun = path => earlier?.Invoke(path) ?? AssetBundleManager.Instance.LoadAsset<Engine.Scene.SceneObject>(path);
        }
        if (BuildingService.GetWallPrefab() is { } template && ResourceService.CreateSceneObject(template, null, false) is { } wall)
        {
            wallController = wall.GetComponent<WallController>();
            wall.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
        GestureInput.PickableLayers = pickableBefore;
    }

    public void LoadStaticTableDone() => Log.Info("table ok");

    /// <summary>Digs one wall into the map at a cell, a new record appended to the map's list.</summary>
    public void BuildWall(int row, int col, bool check)
    {
        if (MainGameModel.GetCurrentMapModel() is not { } map || MainGameView.instance?.mapView is not { } mapView) return;
        var record = WallController.CreateWallBuildingStruct(row, col, BuildingStatus.Default);
        MainGameModel.currentMap?.Add(record);
        record.LV = wallIndex + 1;
        if (mapView.CreateBuildingWithFirst(map, record) is not { } wall) return;
        map.ChangeMap();
        if (check) AddressConversion.WallRefresh(wall.buildModel, row, col);
    }
}
