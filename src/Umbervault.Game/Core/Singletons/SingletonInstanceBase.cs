namespace Umbervault.Game.Core.Singletons;

/// <summary>
/// A service that lives in the <see cref="SingletonManager"/> registry. Its static accessor asks the registry for
/// the object on first use; <see cref="UnloadSingleton"/> forgets that static reference when the registry is cleared.
/// </summary>
public abstract class SingletonInstanceBase
{
    public abstract void UnloadSingleton();
}
