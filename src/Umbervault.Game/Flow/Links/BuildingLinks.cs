using Umbervault.Engine.Runtime;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow.Links;

/// <summary>
/// What the game flow asks of a building beyond its model: the flag of a request under way, its rebuild for a new
/// record, its selection marks and whether a wall may be dug now. The building controllers install their answers;
/// until then no request is marked, a new record reaches only the model, nothing is marked and no wall is dug.
/// </summary>
public static class BuildingLinks
{
    /// <summary>Marks (true) or clears the building's request under way.</summary>
    public static Action<BuildingController, bool>? setIsSend;

    /// <summary>The building takes the record and rebuilds its art for the level; with <c>arch</c> the unlock tracker records the level.</summary>
    public static Action<BuildingController, BuildingStruct, bool>? updateBuilding;

    /// <summary>Shows or hides the building's selection mark, with a jumping trap's target and a rolling trap's range.</summary>
    public static Action<BuildingController, bool>? showSelect;

    /// <summary>The wall may be dug now: its level allowed, its own machine idle and no request under way.</summary>
    public static Func<WallController, bool>? isCanDelete;

    static BuildingLinks() => EngineRuntime.Resetting += () =>
    {
        setIsSend = null;
        updateBuilding = null;
        showSelect = null;
        isCanDelete = null;
    };

    public static void SetIsSend(BuildingController bc, bool value) => setIsSend?.Invoke(bc, value);

    public static void UpdateBuilding(BuildingController bc, BuildingStruct record, bool arch)
    {
        if (updateBuilding is { } update) update(bc, record, arch);
        else bc.buildModel.SetInitBuildingState(record);
    }

    public static void ShowSelect(BuildingController bc, bool show) => showSelect?.Invoke(bc, show);

    public static bool IsCanDelete(WallController wall) => isCanDelete?.Invoke(wall) ?? false;
}
