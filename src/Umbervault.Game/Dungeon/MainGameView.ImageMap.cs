using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.View;

namespace Umbervault.Game.Dungeon;

// The off-screen copy of a map that the layout-plan screen takes its thumbnails of.
public partial class MainGameView
{
    public const string ImageMapName = "ImageMapView";

    [NonSerialized] public ImageMapView? imageMapView;

    void CreateImageMap() => imageMapView = new SceneObject(ImageMapName).AddComponent<ImageMapView>();

    /// <summary>Builds the map off screen with the main map view's templates.</summary>
    public void CreateTempMap(MapModel mapModel)
    {
        if (mapView is MapView main) imageMapView?.InitImage(mapModel, main);
    }
}
