/*
 * Opens the home map's bench scene, lets it run a few frames and checks that the scene handle, the
 * game model and the bench all hold the same map, and that the temporary containers are there but
 * inactive.
 */
using Umbervault.Content.DevTools.HomeMap;
using Umbervault.Game.DevTools.HomeMap;
using Umbervault.Game.Flow;

namespace Umbervault.Journeys.DevTools;

/// <summary>The home map's workbench works the map the scene's handle holds, beside the scene's hidden containers.</summary>
public sealed class HomeMapJourneys
{
    [Fact]
    public void The_workbench_reaches_the_map_through_the_scene_handle_beside_three_hidden_containers() => Journey.Run(() =>
    {
        using var game = Journey.InScene(HomeMapScene.Name);
        game.Frames(5);
        var handle = MapController.instance!;
        // Compares references: an equal copy would not do, since edits to one would miss the
        // other.
        Assert.Same(MainGameModel.GetCurrentMapModel(), handle.mapModel);
        Assert.Same(handle.mapView, game.Part<HomeMapBench>().mapView);

        var temp = game.Part<SceneTempController>();
        var containers = new[] { temp.tempWalls!, temp.tempBuilding!, temp.tempUI! };
        // The order counts, so two containers swapped between their fields fail.
        Assert.Equal([SceneTempController.TempWallName, SceneTempController.TempBuildingName, SceneTempController.TempUIName],
            containers.Select(t => t.SceneObject.Name));
        Assert.All(containers, t => Assert.False(t.SceneObject.ActiveSelf));
    });
}
