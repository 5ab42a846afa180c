using Umbervault.Engine;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Flow;

/// <summary>
/// A scene's handle on a map view and its model, taken from its own object when it is made. The game itself reads
/// neither; development scenes use it to reach the map they show.
/// </summary>
public sealed class MapController : BaseComponet
{
    static MapController? _instance;

    public static MapController? instance => EngineObject.IsAlive(_instance) ? _instance : null;

    [NonSerialized] public IMapView? mapView;

    /// <summary>The map shown when the controller was made; none outside a scene with a map.</summary>
    [NonSerialized] public MapModel? mapModel;

    protected override void OnCreate()
    {
        _instance = this;
        mapView = GetComponent<IMapView>();
        mapModel = MainGameModel.GetCurrentMapModel();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
