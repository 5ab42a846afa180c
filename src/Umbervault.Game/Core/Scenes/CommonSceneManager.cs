using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Scenes;

/// <summary>
/// Loads scenes through the empty scene "Buffer", as the restart uses it. The scene manager installs
/// <see cref="loadScene"/>; until then no scene is loaded.
/// </summary>
public sealed class CommonSceneManager
{
    static CommonSceneManager() => EngineRuntime.Resetting += () => instance = new CommonSceneManager();

    public static CommonSceneManager instance { get; private set; } = new();

    public Action<string, LoadSceneMode, Action?, Action?>? loadScene;

    /// <summary>Loads the scene; <paramref name="loadBufferDone"/> runs once "Buffer" has loaded, <paramref name="loadDone"/> at the end.</summary>
    public void LoadScene(string sceneName, LoadSceneMode mode, Action? loadDone, Action? loadBufferDone) =>
        loadScene?.Invoke(sceneName, mode, loadDone, loadBufferDone);
}
