using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.View;

/// <summary>
/// A second map view far from the play area that builds a layout plan's map off screen for the moment its
/// thumbnail is taken. It borrows the main map view's templates and makes no floor and no wall lamps.
/// </summary>
public sealed class ImageMapView : MapView
{
    public static readonly Vector3 FarAway = new(999999, 999999, 999999);

    protected override void OnCreate()
    {
        Transform.Position = FarAway;
        buildings ??= Container("Building");
        walls ??= Container("Walls");
        decView = new DecorationView(this);
        allWalls = [];
        createWallList = [];
    }

    Transform Container(string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(Transform, false);
        return child.Transform;
    }

    /// <summary>Builds the map with the main view's wall and floor templates; its decorations are placed, its lamps are not.</summary>
    public void InitImage(MapModel mapModel, MapView mapView)
    {
        this.mapModel = mapModel;
        gbWall = mapView.gbWall;
        gbFloor = mapView.gbFloor;
        decView.InitDecoration(mapModel.decorationModel);
        CreateWallAndBuild();
    }
}
