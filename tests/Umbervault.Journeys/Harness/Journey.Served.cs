using System.Runtime.CompilerServices;

namespace Umbervault.Journeys.Harness;

// A development scene as `./play --scene` opens it: with the local server running beside it on the journey's clock.
public sealed partial class Journey
{
    /// <summary>Starts the local server, then opens a development scene by name.</summary>
    public static Journey InServedScene(string scene, int width = 1280, int height = 720, [CallerMemberName] string name = "")
    {
        var journey = new Journey($"{name}-{width}x{height}", width, height)
        {
            developmentServer = Content.Battle.ForcedMatchScene.WithDevelopmentServer.Contains(scene),
        };
        journey.StartServer();
        if (!SceneLoader.IsRegistered(scene)) throw new InvalidOperationException($"No scene called {scene}");
        SceneLoader.LoadScene(scene);
        journey.Frames(2);
        return journey;
    }
}
