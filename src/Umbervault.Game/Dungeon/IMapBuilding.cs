using Umbervault.Engine.Scene;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// What the hints and the bubbles over the dungeon read of a building on the map: its kind, where it stands, its
/// record and whether it is being built. The building controllers of the dungeon answer it.
/// </summary>
public interface IMapBuilding
{
    long GetBuildingID();

    /// <summary>The building's own node; the bubbles stand at its position.</summary>
    Transform GetTransform();

    /// <summary>Under construction (the building's creating state).</summary>
    bool IsCreating();

    /// <summary>Finished and waiting for the player to confirm it (the created state).</summary>
    bool IsCreated();

    bool IsResource();

    /// <summary>The building's record, with its column in <c>PositionX</c> and its row in <c>PositionY</c>.</summary>
    BuildingStruct GetBuildingSturct();

    /// <summary>The model's record as it stands.</summary>
    BuildingStruct? buildingState { get; }

    /// <summary>The record's status, or Default when the model has no record.</summary>
    BuildingStatus GetInitBuildState();

    /// <summary>A mine's production row at its level; none for other buildings and for a missing row.</summary>
    MineProduceSetting? produceSetting { get; }
}
