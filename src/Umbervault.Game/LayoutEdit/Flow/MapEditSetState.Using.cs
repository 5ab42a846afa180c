using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;

namespace Umbervault.Game.LayoutEdit.Flow;

// Making a plan the home when the plan screen closes.
public sealed partial class MapEditSetState
{
    /// <summary>
    /// The plan becomes the home map the screen rebuilds on closing. Its cells and turns also go into the player's
    /// own records by uid, so a later answer about a building puts its model where the plan has it; walls share
    /// uids and are left to the map.
    /// </summary>
    void SetUsing(PanelEditDungeonData plan)
    {
        var player = UserData.instance;
        player.SetUsingDecoationList(plan.decorationList);
        player.SetUserDungeonData(plan.UserDungeonDeployList);
        foreach (var placed in plan.UserDungeonDeployList)
        {
            if (!PanelEditModel.BuildingIsNotWall(placed.BuildingID)) continue;
            if (player.buildingStructList.Find(b => b.BuildingUID == placed.BuildingUID) is { } record)
                (record.PositionX, record.PositionY, record.Rotation) = (placed.PositionX, placed.PositionY, placed.Rotation);
            if (player.GetLayoutStruct(placed.BuildingUID) is { } slot)
                (slot.PositionX, slot.PositionY, slot.Rotation) = (placed.PositionX, placed.PositionY, placed.Rotation);
        }
        if (MainGameModel.instance is { } model) model.mapModel = new MapModel(plan.UserDungeonDeployList, plan.decorationList);
    }
}
