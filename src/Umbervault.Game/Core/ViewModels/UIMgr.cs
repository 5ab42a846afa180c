using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Singletons;

namespace Umbervault.Game.Core.ViewModels;

/// <summary>
/// The registry of view models, one per class, living under the persistent root so that a restart clears them all.
/// </summary>
public sealed class UIMgr : ComponentBase
{
    public const string ObjectName = "UIMgr";

    static UIMgr? _instance;

    readonly Dictionary<string, ViewModel> _ViewModels = [];

    public static UIMgr instance
    {
        get
        {
            if (!EngineObject.IsAlive(_instance))
            {
                var host = new SceneObject(ObjectName);
                DontDestroyRoot.instance.AddChild(host.Transform);
                _instance = host.AddComponent<UIMgr>();
            }
            return _instance!;
        }
    }

    /// <summary>The registered view model of <typeparamref name="T"/>; a new one when none is and creation is asked.</summary>
    public T? GetViewModel<T>(bool ifNotExistAutoCreate) where T : ViewModel, new()
    {
        if (_ViewModels.TryGetValue(Key<T>(), out var found) && EngineObject.IsAlive(found)) return found as T;
        return ifNotExistAutoCreate ? AddViewModel<T>() : null;
    }

    public T AddViewModel<T>() where T : ViewModel, new()
    {
        if (_ViewModels.TryGetValue(Key<T>(), out var found) && EngineObject.IsAlive(found) && found is T registered)
            return registered;
        var host = new SceneObject(Key<T>());
        host.Transform.SetParent(Transform, worldPositionStays: false);
        var created = host.AddComponent<T>();
        _ViewModels[Key<T>()] = created;
        return created;
    }

    /// <summary>Clears and destroys the view model of <typeparamref name="T"/> with everything it holds.</summary>
    public void ClearViewModel<T>() where T : ViewModel
    {
        if (!_ViewModels.Remove(Key<T>(), out var found) || !EngineObject.IsAlive(found)) return;
        found.Clear();
        SceneObject.DestroyImmediate(found.SceneObject);
    }

    public void ClearAllViewModels()
    {
        foreach (var found in _ViewModels.Values.ToArray())
        {
            if (!EngineObject.IsAlive(found)) continue;
            found.Clear();
            SceneObject.DestroyImmediate(found.SceneObject);
        }
        _ViewModels.Clear();
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        ClearAllViewModels();
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    static string Key<T>() => typeof(T).FullName!;
}
