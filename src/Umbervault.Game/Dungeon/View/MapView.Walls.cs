using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon.View;

// One wall object per rock cell: a pooled copy of the wall template, given its record, written into the map
// and dressed in the pieces of the wall decoration in use.
public partial class MapView
{
    /// <summary>A pooled wall named <paramref name="name"/> under the walls for a wall record; none for any other record.</summary>
    public WallController? CreateWall(BuildingStruct record, string name)
    {
        if (!IsWall(record) || gbWall is null) return null;
        var made = ResourceService.CreateSceneObjectByPoolAndChangeName(name, gbWall, walls, true);
        if (made?.GetComponent<WallController>() is not { } wall) return null;
        InitWall(wall, record);
        return wall;
    }

    public void InitWall(WallController wall, BuildingStruct record)
    {
        InitData(wall, record);
        if (wall.GetComponent<WallView>() is { } view)
        {
            view.InitWall(wall.buildModel);
            view.CreateWall(wall.buildModel, mapModel?.decorationModel ?? decView.dm);
        }
        wall.ToWallNormal();
    }

    /// <summary>The wall stands again (collision and rock for the path finder on), takes its record and cell and is written into the map.</summary>
    public void InitData(WallController wall, BuildingStruct record)
    {
        wall.Init();
        wall.SceneObject.SetActive(true);
        if (walls is not null && !ReferenceEquals(wall.Transform.Parent, walls)) wall.Transform.SetParent(walls, false);
        var model = wall.buildModel;
        model.SetInitBuildingState(record);
        model.row = record.PositionY;
        model.col = record.PositionX;
        wall.isSend = false;
        mapModel?.SetBuildArray(wall, false);
        // Local to the container, so the off-screen copy of a map stands where its container does.
        wall.Transform.LocalPosition = AddressConversion.AddressToPosition(model.row, model.col, 1, 1);
    }
}
