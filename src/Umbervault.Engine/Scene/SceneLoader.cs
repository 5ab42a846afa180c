using Umbervault.Engine.Diagnostics;

namespace Umbervault.Engine.Scene;

/// <summary>
/// Scenes by name. A scene is built by a registered builder; loads run at the end of the frame they are asked in,
/// and the loaded event comes after the load call has returned. Objects under a persistent root survive single loads.
/// </summary>
public static class SceneLoader
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    static readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    static readonly List<GameScene> scenes = [];
    static readonly Queue<SceneLoadOperation> pending = new();
    static GameScene? buildTarget;
    static int nextHandle;

    static SceneLoader() => Reset();

    public static GameScene ActiveScene { get; private set; } = null!;
    public static GameScene PersistentScene { get; private set; } = null!;

    /// <summary>Live scenes in load order, the persistent scene last.</summary>
    public static IEnumerable<GameScene> LiveScenes
    {
        get
        {
            foreach (var s in scenes.ToArray()) yield return s;
            yield return PersistentScene;
        }
    }

    public static IReadOnlyList<GameScene> LoadedScenes => scenes;

    internal static GameScene CreationScene => buildTarget ?? ActiveScene;

    public static IEnumerable<string> SceneNames => builders.Keys.Order(StringComparer.Ordinal);

    /// <summary>Raised after a load completes, with the scene and its mode.</summary>
    public static event Action<GameScene, LoadSceneMode>? SceneLoaded;
    public static event Action<GameScene>? SceneUnloaded;

    public static void Register(string name, Action build) => builders[name] = build;

    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    public static SceneLoadOperation LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var op = new SceneLoadOperation(name, mode);
        pending.Enqueue(op);
        return op;
    }

    public static SceneLoadOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) =>
        LoadScene(name, mode);

    public static GameScene? GetSceneByName(string name) => scenes.FirstOrDefault(s => s.Name == name);

    public static void SetActiveScene(GameScene scene)
    {
        if (scenes.Contains(scene)) ActiveScene = scene;
    }

    public static void UnloadScene(string name)
    {
        if (GetSceneByName(name) is not { } scene) return;
        TearDown(scene);
        if (ActiveScene == scene) ActiveScene = scenes.Count > 0 ? scenes[0] : CreateScene("Untitled");
    }

    /// <summary>Runs the loads asked for so far; the loop calls this at the end of each frame.</summary>
    public static void ProcessPendingLoads()
    {
        while (pending.Count > 0)
        {
            var op = pending.Dequeue();
            var scene = Load(op.SceneName, op.Mode);
            op.Complete();
            if (scene is not null) SceneLoaded?.Invoke(scene, op.Mode);
        }
    }

    static GameScene? Load(string name, LoadSceneMode mode)
    {
        if (!builders.TryGetValue(name, out var build))
        {
            Log.Error($"Scene '{name}' is not known");
            return null;
        }
        if (mode == LoadSceneMode.Single)
            foreach (var old in scenes.ToArray()) TearDown(old);
        var scene = CreateScene(name);
        if (mode == LoadSceneMode.Single || scenes.Count == 1) ActiveScene = scene;
        var previous = buildTarget;
        buildTarget = scene;
        try { build(); }
        catch (Exception e) { Log.Exception(e, $"Building scene {name}"); }
        finally { buildTarget = previous; }
        return scene;
    }

    static GameScene CreateScene(string name)
    {
        var scene = new GameScene(name, ++nextHandle);
        scenes.Add(scene);
        return scene;
    }

    static void TearDown(GameScene scene)
    {
        foreach (var root in scene.roots.ToArray()) Lifecycle.DestroyObject(root);
        scene.roots.Clear();
        scene.IsLoaded = false;
        scenes.Remove(scene);
        SceneUnloaded?.Invoke(scene);
    }

    internal static void AssignScene(SceneObject obj, GameScene? scene, ObjectKind kind)
    {
        obj.Scene = kind == ObjectKind.Live ? scene : null;
        obj.Kind = kind;
        foreach (var child in obj.Transform.Children) AssignScene(child.SceneObject, scene, kind);
    }

    /// <summary>Moves a root object, with everything under it, into a loaded scene (out of the persistent one, say).</summary>
    public static void MoveGameObjectToScene(SceneObject root, GameScene scene)
    {
        if (root.Transform.Parent is not null) throw new InvalidOperationException("Only a root object moves between scenes");
        if (root.Kind == ObjectKind.Live && !root.IsDestroyed) MoveToScene(root, scene);
    }

    internal static void MoveToScene(SceneObject root, GameScene scene)
    {
        if (root.Scene == scene) return;
        root.Scene?.roots.Remove(root);
        scene.roots.Add(root);
        AssignScene(root, scene, ObjectKind.Live);
    }

    /// <summary>Every live object, depth first in scene and sibling order.</summary>
    public static IEnumerable<SceneObject> AllLiveObjects(bool includeInactive)
    {
        var stack = new Stack<SceneObject>();
        foreach (var scene in LiveScenes)
            for (int r = scene.roots.Count - 1; r >= 0; r--)
            {
                stack.Push(scene.roots[r]);
                while (stack.Count > 0)
                {
                    var obj = stack.Pop();
                    if (obj.IsDestroyed || (!includeInactive && !obj.ActiveSelf)) continue;
                    yield return obj;
                    var children = obj.Transform.Children;
                    for (int i = children.Count - 1; i >= 0; i--) stack.Push(children[i].SceneObject);
                }
            }
    }

    /// <summary>Destroys everything, the persistent scene included, and starts from one empty scene.</summary>
    public static void Reset()
    {
        foreach (var scene in scenes.ToArray()) TearDown(scene);
        if (PersistentScene is not null)
            foreach (var root in PersistentScene.roots.ToArray()) Lifecycle.DestroyObject(root);
        pending.Clear();
        scenes.Clear();
        PersistentScene = new GameScene(PersistentSceneName, ++nextHandle);
        ActiveScene = CreateScene("Untitled");
    }
}
