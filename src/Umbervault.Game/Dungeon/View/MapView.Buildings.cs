using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon.View;

// One building object per stored record, and the finishing pass that shapes the rock, the rooms' rock edges,
// the mine slots and the path graph once everything stands.
public partial class MapView
{
    public const string DefenderTag = "Defender", BuildingTag = "Building";

    /// <summary>Every record in order (in a fight, none still at level 0), then the finishing pass.</summary>
    public void CreateBuildList(List<BuildingStruct> records)
    {
        foreach (var record in records) _createBuild(record);
        InitView(allWalls);
    }

    public void _createBuild(BuildingStruct record)
    {
        if (isFighing && !IsCreateBuilding(record)) return;
        CreateBuild(record, true);
    }

    /// <summary>
    /// One building: its kind's template (the throne a plain copy, others one the pool may reuse, named by
    /// template and level), placed and turned by its record, tagged for the side it is on, written into the map
    /// (or only listed, for a layout being edited), initialised, given its art on first use, and started.
    /// </summary>
    public BuildingController? CreateBuild(BuildingStruct record, bool isSetLayout)
    {
        var template = BuildingService.GetBuildingPrefab(record);
        if (template is null)
        {
            Log.Warning($"Building {record.BuildingID} has no template at {BuildingService.GetBuildingPath(record)}");
            return null;
        }
        var made = IsDungenHeart(record)
            ? ResourceService.CreateGameObject(template, buildings, false)
            : ResourceService.CreateSceneObjectAndChangeName(BuildingService.CreateBuildingName(template.Name, record.LV), template, buildings, false);
        if (made?.GetComponent<BuildingController>() is not { } bc) return null;
        bc.SetHitColliderActive(true);
        SetBuildState(bc, record);
        made.Tag = MainGameModel.IsFighting() ? DefenderTag : BuildingTag;
        if (isSetLayout) mapModel?.SetBuildArray(bc, false);
        else mapModel?.buildingArray.Add(bc);
        bc.Init();
        var view = bc.GetComponent<BuildingView>();
        // A reused object keeps its art, unless it was made for another level of the kind.
        if (view is not null && (PoolManager.Instance?.IsFirstUse(made) != false || !HasArtOf(view, bc.buildModel)))
            view.Init(bc.buildModel, mapModel?.decorationModel ?? decView.dm);
        bc.ToInit();
        return bc;
    }

    static bool HasArtOf(BuildingView view, BuildingModel model) =>
        view.gbArt is { } art && art.Name == model.buildingData?.GetPrefabName();

    /// <summary>The model takes the record; the object stands at its footprint's middle, turned by the record.</summary>
    public static void SetBuildState(BuildingController bc, BuildingStruct record)
    {
        var model = bc.buildModel;
        model.SetInitBuildingState(record);
        bc.Transform.LocalPosition = AddressConversion.AddressToPosition(model.row, model.col, model.GetWidth(), model.GetHeight());
        bc.Transform.LocalRotation = Rotations.Euler(0, record.Rotation, 0);
    }

    /// <summary>The rock takes its shape, the buildings their rock edges, the mines their slots, and the path graph is rebuilt.</summary>
    public void InitView(List<WallController> wallList)
    {
        foreach (var wall in wallList) wall.StartCheck();
        if (mapModel is null) return;
        foreach (var bc in mapModel.buildingArray) bc.buildView?.UpdateWall(false);
        mapModel.InitPutAreBuild();
        mapModel.ChangeMap();
    }

    /// <summary>The object of a record just placed: a wall in the wall decoration's look, or a building; then its rock edges.</summary>
    public BuildingController? CreateBuildingWithFirst(MapModel mapModel, BuildingStruct record)
    {
        this.mapModel ??= mapModel;
        BuildingController? made = IsWall(record)
            ? CreateWall(record, mapModel.decorationModel.GetPath(Protocol.Tables.Dungeon.DecorationType.Wall))
            : CreateBuild(record, true);
        made?.buildView?.UpdateWall(false);
        return made;
    }
}
