using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Arena.Control;
using Umbervault.Game.Arena.View;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Content.Arena;

/// <summary>
/// The arena's development scenes: "arena-client", the test client of the real-time match against the local arena
/// battle server (connect as a test user, start, tap the ground), and "arena-playground", whose "init" builds the
/// arena with the fixed player.
/// </summary>
public static class ArenaScenes
{
    public const string Client = "arena-client";
    public const string Playground = "arena-playground";

    /// <summary>The scenes that talk to the arena battle server, which the executable starts for them.</summary>
    public static readonly string[] WithBattleServer = [Client];

    [SceneBuilder(Client, Development = true)]
    static void TestClient()
    {
        if (!Stage()) return;
        PoolManager.Instance?.Create(ArenaStage.GroundPath, true);
        PoolManager.Instance?.Create(ArenaStage.CameraPath, true);
        new SceneObject("Arena Test Client").AddComponent<GuildArenaControl>();
    }

    [SceneBuilder(Playground, Development = true)]
    static void PlayGround()
    {
        if (!Stage()) return;
        new SceneObject("Arena Playground").AddComponent<GuildArenaPlayGround>();
    }

    static bool Stage()
    {
        if (!DevelopmentAssets.Load()) return false;
        GuildArenaControl.DevelopmentTableURL = LoadTable.staticTableURL;
        PlayerDebugView.Shown = true;
        RenderSettings.AmbientColor = new Color(0.24f, 0.2f, 0.3f);
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(0.9f, 0.78f, 0.64f);
        sun.Transform.Forward = Vector3.Normalize(new Vector3(0.35f, -1f, 0.55f));
        return true;
    }
}
