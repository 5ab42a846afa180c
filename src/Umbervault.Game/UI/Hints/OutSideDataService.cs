using Umbervault.Engine.Runtime;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.UI.Hints;

/// <summary>
/// The small questions the hints, the work bubbles and the local notifications ask about the player's dungeon:
/// which rooms work, what is being built, what the mines produce. It reads the player state and the buildings of
/// the maps, which the game flow hands in through the hooks below; it changes nothing but one remembered answer.
/// </summary>
public static class OutSideDataService
{
    /// <summary>The last answer of <see cref="IsHatcherying"/>; it outlives a restart.</summary>
    public static bool isHatcheryRecord;

    static OutSideDataService() => EngineRuntime.Resetting += () =>
    {
        isHatcheryRecord = false;
        CurrentMapBuildings = null;
        HomeMapBuildings = null;
        IsOtherPanelOpen = null;
    };

    /// <summary>The building controllers of the map on show, in map order; the main game model installs it.</summary>
    public static Func<IEnumerable<IMapBuilding>>? CurrentMapBuildings { get; set; }

    /// <summary>The building controllers of the home map, whatever map is on show.</summary>
    public static Func<IEnumerable<IMapBuilding>>? HomeMapBuildings { get; set; }

    /// <summary>True while a feature window is open over the home dungeon (the flow's open-panel state).</summary>
    public static Func<bool>? IsOtherPanelOpen { get; set; }

    /// <summary>A troop type is being upgraded in the training room (upgrades that are due are ended first).</summary>
    public static bool IsTraining()
    {
        var user = UserData.instance;
        if (user.userHybridData is null) return false;
        user.UpdateUpgradeState();
        return user.userHybridData.userUpgradingHybridList.Count > 0;
    }

    /// <summary>Troops wait in the barracks' training queue.</summary>
    public static bool IsCreateSolider() => UserData.instance.userHybridData is { userRespawningHybridList.Count: > 0 };

    /// <summary>
    /// A demon is reviving or upgrading. Asking also confirms the demons whose time is up; while a feature window
    /// is open the answer stays as it was and nothing is sent.
    /// </summary>
    public static bool IsHatcherying()
    {
        if (!(IsOtherPanelOpen?.Invoke() ?? false)) isHatcheryRecord = !UserData.instance.IsDevilsRevivingOrUpgrading();
        return isHatcheryRecord;
    }

    /// <summary>The records of the buildings under construction or finished and not yet confirmed.</summary>
    public static List<BuildingStruct> GetBuildingListByHint()
    {
        var list = new List<BuildingStruct>();
        foreach (var building in CurrentMapBuildings?.Invoke() ?? [])
            if (building.IsCreating() || building.IsCreated()) list.Add(building.GetBuildingSturct());
        return list;
    }

    /// <summary>One production row per working mine of the map on show; two mines of one level give the row twice.</summary>
    public static List<MineProduceSetting> GetResourceListByHint()
    {
        var list = new List<MineProduceSetting>();
        foreach (var building in CurrentMapBuildings?.Invoke() ?? [])
            if (building.IsResource() && building.produceSetting is { } row && building.GetInitBuildState() != BuildingStatus.Disable)
                list.Add(row);
        return list;
    }

    /// <summary>The records of every mine of the home map, locked ones included.</summary>
    public static List<BuildingStruct> GetResourceList()
    {
        var list = new List<BuildingStruct>();
        foreach (var building in HomeMapBuildings?.Invoke() ?? [])
            if (building.IsResource() && building.buildingState is { } record) list.Add(record);
        return list;
    }
}
