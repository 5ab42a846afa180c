using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Hud;
using FlowView = Umbervault.Game.Flow.Links.MainViewLinks;
using PlacementView = Umbervault.Game.Dungeon.Controller.MainViewLinks;

namespace Umbervault.Game.Dungeon;

// The answers the main view gives the game flow and the buildings while it lives.
public partial class MainGameView
{
    void InstallLinks()
    {
        PlacementView.showArrowObject = ShowArrowObject;
        FlowView.init = Init;
        FlowView.createFloor = () => mapView?.CreateFloor();
        FlowView.clearMap = () => mapView?.Clear();
        FlowView.clearActors = () => mapView?.CleatActor();
        FlowView.clear3DUI = Clear3DUI;
        FlowView.clearUI = ClearUI;
        FlowView.createBuilding = (map, record) => mapView?.CreateBuild(record, false)?.SceneObject;
        FlowView.updateUserInfoView = () => UpdateUserInfoView(UserData.instance);
        FlowView.setFollowCamera = SetFollowCamera;
        FlowView.showChatroomUI = ShowChatroomUI;
        FlowView.updateEditWallButton = UpdateEditWallButton;
        FlowView.closeBuildingInfo = () => editorView?.CloseRoomShowBtn();
        FlowView.setAdButton = (count, wait) => editorView?.SetAdButton(count, wait);
        FlowView.showLevelUpNotify = ShowLevelUpNotify;
    }

    void RemoveLinks()
    {
        PlacementView.showArrowObject = null;
        FlowView.init = null;
        FlowView.createFloor = FlowView.clearMap = FlowView.clearActors = FlowView.clear3DUI = FlowView.clearUI = null;
        FlowView.createBuilding = null;
        FlowView.updateUserInfoView = FlowView.showChatroomUI = FlowView.closeBuildingInfo = null;
        FlowView.setFollowCamera = null;
        FlowView.updateEditWallButton = null;
        FlowView.setAdButton = null;
        FlowView.showLevelUpNotify = null;
    }

    /// <summary>The notice of what a finished upgrade unlocks; false when its template is missing.</summary>
    public bool ShowLevelUpNotify(BuildingModel model)
    {
        if (CreateLevelUpNotifyView()?.GetComponent<LevelUpNotifyView>() is not { } notice) return false;
        notice.ShowView(model);
        return true;
    }
}
