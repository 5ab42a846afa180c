using Umbervault.Content.Scenes;
using Umbervault.Content.Startup;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;

namespace Umbervault.Content.Battle;

/// <summary>
/// The development scene "forced-match": the game starts as usual, and once the player is home it searches for an
/// opponent with the development switch naming the first other player of the trophy board, so the raid meets that
/// player's dungeon. The server answers the forced match only in development mode, which the executable starts it
/// in for this scene.
/// </summary>
public static class ForcedMatchScene
{
    public const string Name = "forced-match";

    /// <summary>The scenes that ask the local server's development commands, which the executable enables for them.</summary>
    public static readonly string[] WithDevelopmentServer = [Name];

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        ForcedMatchStarter.Arm();
        SceneLoader.LoadScene(StartupScenes.SplashSceneName);
    }
}
