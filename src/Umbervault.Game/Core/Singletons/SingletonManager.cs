using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Core.Singletons;

/// <summary>
/// The registry of run-long services, one object per type. A game restart clears it all at once, so the next
/// use of each service builds it fresh; an engine reset does the same.
/// </summary>
public sealed class SingletonManager
{
    static SingletonManager? _instance;
    static readonly Dictionary<Type, SingletonInstanceBase?> singletonInstances = [];

    static SingletonManager() => EngineRuntime.Resetting += () => instance.ClearAllSingletonInstances();

    public static SingletonManager instance => _instance ??= new SingletonManager();

    /// <summary>The object registered under <typeparamref name="T"/>; a new one when none is and creation is allowed.</summary>
    public T? GetSingletonInstance<T>(bool ifNotExistCreateNew) where T : SingletonInstanceBase, new()
    {
        if (singletonInstances.TryGetValue(typeof(T), out var registered))
        {
            if (registered is not null) return registered as T;
            singletonInstances.Remove(typeof(T));
        }
        if (!ifNotExistCreateNew) return null;
        var created = new T();
        singletonInstances[typeof(T)] = created;
        return created;
    }

    public void ClearSingletonInstance<T>() where T : SingletonInstanceBase
    {
        if (!singletonInstances.Remove(typeof(T), out var registered)) return;
        registered?.UnloadSingleton();
    }

    public void ClearAllSingletonInstances()
    {
        foreach (var registered in singletonInstances.Values.ToArray()) registered?.UnloadSingleton();
        singletonInstances.Clear();
    }
}
