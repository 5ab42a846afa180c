namespace Umbervault.Game.Core.Singletons;

/// <summary>
/// The registry entry of a class reached through <see cref="instance"/>: the registry holds this holder, and the
/// holder the object. Unloading the holder makes the next access construct a new object.
/// </summary>
public class SingletonInstanceBase<T> : SingletonInstanceBase where T : class, new()
{
    static T? _instance;

    /// <summary>The object this holder keeps.</summary>
    public T? t;

    public static T instance
    {
        get
        {
            if (_instance is null)
            {
                var holder = SingletonManager.instance.GetSingletonInstance<SingletonInstanceBase<T>>(true)!;
                var created = new T();
                holder.t = created;
                _instance = created;
            }
            return _instance;
        }
    }

    /// <summary>Forgets the object; an object that clears its own state on unload is told so as well.</summary>
    public override void UnloadSingleton()
    {
        var held = t;
        t = null;
        _instance = null;
        if (held is SingletonInstanceBase own && !ReferenceEquals(own, this)) own.UnloadSingleton();
    }
}
