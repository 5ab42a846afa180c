using Umbervault.Content.Scenes;
using Umbervault.Content.Startup;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;

namespace Umbervault.Content.Battle;

/// <summary>
/// The development scene "record-replay": the game starts as usual, and once the player is home the last battle
/// record kept on the device (the test battle writes one) is replayed.
/// </summary>
public static class RecordReplayScene
{
    public const string Name = "record-replay";

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        RecordReplayStarter.Arm();
        SceneLoader.LoadScene(StartupScenes.SplashSceneName);
    }
}
