using Umbervault.Engine.Scene;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// What the decorations ask of the map view that shows them: its place in the scene, the map it shows, its wall
/// objects, and to make those walls again from records (after a change of wall art). The map view answers it.
/// </summary>
public interface IDecorationMap
{
    Transform Transform { get; }

    /// <summary>The map shown; none before the first build.</summary>
    MapModel? GetMapModel();

    /// <summary>Every wall object made for the map shown.</summary>
    IReadOnlyList<WallController> GetAllWalls();

    /// <summary>Builds the wall art paths again and makes the walls of the records into a new wall list.</summary>
    void CreateWallList(List<BuildingStruct> records);
}
