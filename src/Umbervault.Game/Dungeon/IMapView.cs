using Umbervault.Engine.Scene;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// What the main view and the game flow ask of the map view, which turns a map model into wall, building and floor
/// objects: build a map, clear it, create a newly placed building or wall, and the wall template and the unit
/// container it keeps.
/// </summary>
public interface IMapView
{
    /// <summary>Builds the map: walls first, then buildings, then the wall shapes and the path graph.</summary>
    void Init(MapModel mapModel);

    /// <summary>Returns units, buildings and walls to the pools.</summary>
    void Clear();

    /// <summary>Returns only the units to the pools.</summary>
    void CleatActor();

    /// <summary>Lays the 39 by 39 floor tiles into the main view's floor grid.</summary>
    void CreateFloor();

    /// <summary>Creates one building object of a stored record; without <paramref name="isSetLayout"/> it stays off the grid.</summary>
    BuildingController? CreateBuild(BuildingStruct record, bool isSetLayout);

    /// <summary>Creates the object of one newly placed record (a wall or a building) and redraws its edge walls.</summary>
    BuildingController? CreateBuildingWithFirst(MapModel mapModel, BuildingStruct record);

    /// <summary>The wall object template.</summary>
    SceneObject? WallTemplate { get; }

    /// <summary>The container the map's units and workers stand under.</summary>
    Transform? Actors { get; }
}
