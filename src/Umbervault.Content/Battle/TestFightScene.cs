using Umbervault.Content.Scenes;
using Umbervault.Content.Startup;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;

namespace Umbervault.Content.Battle;

/// <summary>
/// The development scene "test-fight": the game starts as usual, and once the player is home it attacks its own
/// dungeon with the test army; nothing is sent about the battle, and its record is written to the replay file.
/// </summary>
public static class TestFightScene
{
    public const string Name = "test-fight";

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        TestFightStarter.Arm();
        SceneLoader.LoadScene(StartupScenes.SplashSceneName);
    }
}
