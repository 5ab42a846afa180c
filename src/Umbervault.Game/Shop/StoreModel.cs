using Umbervault.Engine.Runtime;
using Umbervault.Game.Shop.Store;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Shop;

/// <summary>
/// The shop's catalogue, as the build marks and the worker page read it. The shop installs the four queries;
/// until then the catalogue is empty and offers no workers.
/// </summary>
public sealed class StoreModel
{
    static StoreModel() => EngineRuntime.Resetting += () => instance = new StoreModel();

    public static StoreModel instance { get; private set; } = new();

    /// <summary>Every building counts as unlocked and without count limit.</summary>
    public bool inOffline;

    public Func<BuildingType, List<BuildingData>>? buildingDataList;
    public Func<BuildingType, List<BuildingData>>? canBuildBuilding;
    public Func<bool>? shopIsOpenAllSlave;
    public Func<bool>? isAllSlaveAlreadyBuy;

    /// <summary>The entries of every building of the type, in table order.</summary>
    public List<BuildingData> GetBuildingDataList(BuildingType type) => buildingDataList?.Invoke(type) ?? [];

    /// <summary>The sellable entries of the type.</summary>
    public List<BuildingData> GetCanBuildBuilding(BuildingType type) => canBuildBuilding?.Invoke(type) ?? [];

    /// <summary>The sellable walls, then the sellable buildings.</summary>
    public List<BuildingData> GetShopBasicBuildingList() =>
        [.. GetCanBuildBuilding(BuildingType.Wall), .. GetCanBuildBuilding(BuildingType.Building)];

    public bool ShopIsOpenAllSlave() => shopIsOpenAllSlave?.Invoke() ?? false;

    public bool IsAllSlaveAlreadyBuy() => isAllSlaveAlreadyBuy?.Invoke() ?? false;
}
