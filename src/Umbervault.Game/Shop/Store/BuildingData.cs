using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Shop.Store;

/// <summary>One building of the shop's catalogue, as the build marks read it.</summary>
public sealed class BuildingData(BuildingType buildingType, bool canCreate)
{
    /// <summary>Whether one more can be placed: unlocked and below its count limit (walls always).</summary>
    public bool CanCreate { get; } = canCreate;

    public BuildingType GetBuildingType() => buildingType;
}
