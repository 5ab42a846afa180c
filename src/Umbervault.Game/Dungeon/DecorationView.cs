using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// Puts a map's decorations into the scene for its map view, and applies the layout editor's switches to the live
/// map at once, so a decoration can be tried before the layout is saved.
/// </summary>
public sealed class DecorationView(IDecorationMap mapView)
{
    public readonly IDecorationMap mapView = mapView;

    /// <summary>The decorations in use; a map shown without decorations only hands its model over.</summary>
    public DecorationModel? dm;

    /// <summary>Clears the decorations of the model in use, takes the new one and places its bridge, floor and scene effect.</summary>
    public void InitDecoration(DecorationModel model)
    {
        dm?.ClearTemp();
        dm = model;
        dm.CreateBridgeDecoration();
        dm.CreateFloorDecoration();
        dm.CreateSceneEffect();
    }

    /// <summary>
    /// One switch of the editor: the list keeps at most the switched-on decoration of the type, and the scene shows
    /// it (or the type's default). A decoration without a table row changes nothing.
    /// </summary>
    public void ChangeDecoration(long decoID, bool isActive)
    {
        if (dm is null || StaticTableData.instance.GetDecorationSetting(decoID) is not { } row) return;
        dm.SetDecoration(decoID, isActive);
        var setting = isActive ? row : null;
        if (!isActive) dm.RemoveTemp(row.type);
        switch (row.type)
        {
            case DecorationType.Scene when setting is not null:
                dm.Create(setting, mapView.Transform);
                break;
            case DecorationType.DungeonThrone:
                ChangeHeart();
                break;
            case DecorationType.Bridge:
                ChangeBridgeDecoration(setting);
                break;
            case DecorationType.WallLamp:
                dm.ChangeWallFire(setting, MapModel);
                break;
            case DecorationType.Wall:
                dm.ChangeWall(setting, mapView);
                break;
            case DecorationType.Floor:
                ChangeFloorDecoration(setting);
                break;
        }
    }

    /// <summary>The throne's art is made again with its decoration, and the rock and buildings around it redraw.</summary>
    void ChangeHeart()
    {
        if (MapModel?.dungeonHeard is not { } heart) return;
        heart.buildView?.CreateBuilding(heart.buildModel, dm);
        AddressConversion.WallRefresh(heart.buildModel, heart.GetRow(), heart.GetCol());
    }

    public void ChangeBridgeDecoration(DecorationSetting? setting)
    {
        var bridge = setting is not null
            ? dm?.Create(setting, null)
            : dm?.Create(DecorationModel.GetDefaultPath(DecorationType.Bridge), DecorationType.Bridge, null, false);
        DecorationModel.MergeBridgeStage(bridge);
    }

    public void ChangeFloorDecoration(DecorationSetting? setting)
    {
        if (setting is not null) dm?.Create(setting, mapView.Transform);
        else dm?.Create(DecorationModel.GetDefaultPath(DecorationType.Floor), DecorationType.Floor, mapView.Transform, false);
    }

    public SceneObject? CreateHeartDecoration(DecorationSetting? setting, IDecorationAnchor buildingView) =>
        dm?.CreateHeartDecoration(setting, buildingView);

    /// <summary>Hangs the lamps of the active lamp decoration, or the default lamps.</summary>
    public void ChangeWallFire() => dm?.ChangeWallFire(dm.GetDecorationSetting(DecorationType.WallLamp), MapModel);

    MapModel? MapModel => mapView.GetMapModel() ?? MainGameModel.GetCurrentMapModel();
}
