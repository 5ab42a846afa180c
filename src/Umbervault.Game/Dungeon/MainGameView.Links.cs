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
        FlowView.createFloor = () => mapView?.CreateFloor();
        FlowView.createTempMap = CreateTempMap;
    }

    void RemoveLinks()
    {
        PlacementView.showArrowObject = null;
        FlowView.createFloor = null;
        FlowView.createTempMap = null;
    }

    /// <summary>The notice of what a finished upgrade unlocks; false when its template is missing.</summary>
    public bool ShowLevelUpNotify(BuildingModel model)
    {
        if (CreateLevelUpNotifyView()?.GetComponent<LevelUpNotifyView>() is not { } notice) return false;
        notice.ShowView(model);
        return true;
    }
}
