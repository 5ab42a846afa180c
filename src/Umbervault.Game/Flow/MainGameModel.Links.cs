using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.UI.Hints;
using Umbervault.Game.Units;

namespace Umbervault.Game.Flow;

// The buildings ask the model for the storage maxima and the rooms' guards, the tap hints for the buildings of the
// map on show and of the home map. The live model takes its places there and, when it goes, clears only those still
// its own.
public partial class MainGameModel
{
    Action? initMaxValue;
    Func<RoomController, List<HybridController>?>? roomGuards;
    Action<RoomController, HybridController>? setHybridGuard;
    Func<IEnumerable<IMapBuilding>>? currentBuildings, homeBuildings;

    void InstallLinks()
    {
        FlowLinks.initMaxValue = initMaxValue = InitMaxValue;
        FlowLinks.roomGuards = roomGuards = room => stationedData.GetRoomGuards(room);
        FlowLinks.setHybridGuard = setHybridGuard = (room, hybrid) => stationedData.SetHybridGuard(room, hybrid);
        OutSideDataService.CurrentMapBuildings = currentBuildings = () => currentMapModel?.buildingArray ?? [];
        OutSideDataService.HomeMapBuildings = homeBuildings = () => mapModel?.buildingArray ?? [];
    }

    void UninstallLinks()
    {
        if (FlowLinks.initMaxValue == initMaxValue) FlowLinks.initMaxValue = null;
        if (FlowLinks.roomGuards == roomGuards) FlowLinks.roomGuards = null;
        if (FlowLinks.setHybridGuard == setHybridGuard) FlowLinks.setHybridGuard = null;
        if (OutSideDataService.CurrentMapBuildings == currentBuildings) OutSideDataService.CurrentMapBuildings = null;
        if (OutSideDataService.HomeMapBuildings == homeBuildings) OutSideDataService.HomeMapBuildings = null;
    }
}
