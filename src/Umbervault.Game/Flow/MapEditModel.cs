using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Flow;

/// <summary>The layout editor's holder: the buildings it is editing.</summary>
public sealed class MapEditModel
{
    /// <summary>Never set by the game.</summary>
    public MapModel? mapModel;

    public List<BuildingController> allBuildingList = [];
}
