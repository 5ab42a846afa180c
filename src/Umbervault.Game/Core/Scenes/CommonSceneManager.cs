using Umbervault.Engine;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Scenes;

/// <summary>
/// Loads scenes for the whole client. A single load always passes through the empty scene "Buffer", so that what the
/// old scene held is let go before the new one is built; an additive load goes straight to its scene.
/// </summary>
public sealed class CommonSceneManager : Component
{
    public const string ObjectName = "CommonSceneManager";
    public const string BufferSceneName = "Buffer";

    static CommonSceneManager? _instance;

    public string targetSceneName = "";
    public Action? sceneLoadDone;
    public Action? bufferSceneLoadDone;

    public static CommonSceneManager instance
    {
        get
        {
            if (EngineObject.IsAlive(_instance)) return _instance!;
            var holder = new SceneObject(ObjectName);
            SceneObject.DontDestroyOnLoad(holder);
            return holder.AddComponent<CommonSceneManager>();
        }
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        SceneLoader.SceneLoaded -= OnBufferLoaded;
        SceneLoader.SceneLoaded -= OnTargetLoaded;
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    /// <summary>
    /// Loads the scene; <paramref name="loadBufferDone"/> runs once when the empty scene is in (single loads only),
    /// <paramref name="loadDone"/> once when the target is.
    /// </summary>
    public void LoadScene(string sceneName, LoadSceneMode mode, Action? loadDone, Action? loadBufferDone)
    {
        // A newer load replaces one still under way rather than running beside it.
        SceneLoader.SceneLoaded -= OnBufferLoaded;
        SceneLoader.SceneLoaded -= OnTargetLoaded;
        targetSceneName = sceneName;
        sceneLoadDone = loadDone;
        bufferSceneLoadDone = loadBufferDone;
        if (mode == LoadSceneMode.Additive)
        {
            SceneLoader.SceneLoaded += OnTargetLoaded;
            SceneLoader.LoadScene(sceneName, LoadSceneMode.Additive);
            return;
        }
        if (!SceneLoader.IsRegistered(BufferSceneName)) SceneLoader.Register(BufferSceneName, static () => { });
        SceneLoader.SceneLoaded += OnBufferLoaded;
        SceneLoader.LoadScene(BufferSceneName, LoadSceneMode.Single);
    }

    void OnBufferLoaded(GameScene scene, LoadSceneMode mode)
    {
        if (scene.Name != BufferSceneName) return;
        TakeAndRun(ref bufferSceneLoadDone);
        // Assets are plain objects here: a collection frees whatever only the old scene held.
        GC.Collect();
        SceneLoader.SceneLoaded -= OnBufferLoaded;
        SceneLoader.LoadScene(targetSceneName, mode);
        SceneLoader.SceneLoaded += OnTargetLoaded;
    }

    void OnTargetLoaded(GameScene scene, LoadSceneMode mode)
    {
        if (scene.Name != targetSceneName) return;
        SceneLoader.SceneLoaded -= OnTargetLoaded;
        targetSceneName = "";
        TakeAndRun(ref sceneLoadDone);
    }

    static void TakeAndRun(ref Action? action)
    {
        var once = action;
        action = null;
        once?.Invoke();
    }
}
