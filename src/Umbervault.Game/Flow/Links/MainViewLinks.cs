using Umbervault.Engine.Runtime;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Flow.Links;

/// <summary>
/// What the game flow asks of the map view beyond its interface: laying the floor tiles, and drawing a map as a
/// picture map. The map view installs its answers when it is made; without them no floor is laid and no picture
/// map is drawn.
/// </summary>
public static class MainViewLinks
{
    /// <summary>Lays the 39 by 39 floor tiles.</summary>
    public static Action? createFloor;

    /// <summary>Draws a map as a picture map.</summary>
    public static Action<MapModel>? createTempMap;

    static MainViewLinks() => EngineRuntime.Resetting += () =>
    {
        createFloor = null;
        createTempMap = null;
    };

    public static void CreateFloor() => createFloor?.Invoke();

    public static void CreateTempMap(MapModel map) => createTempMap?.Invoke(map);
}
