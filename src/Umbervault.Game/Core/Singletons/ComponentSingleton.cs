using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Singletons;

/// <summary>
/// A run-long component on a scene object of its own, found or created on first use and kept across scene loads.
/// Once its object is destroyed (or the application quits) it is not created again: <see cref="Instance"/> yields
/// none until some other code creates a component of the type. Subclasses that override the hooks call the base.
/// </summary>
public class ComponentSingleton<T> : Component where T : Component, new()
{
    static T? _instance;
    static readonly Lock _lock = new();
    static bool applicationIsQuitting;

    static ComponentSingleton() => EngineRuntime.Resetting += () =>
    {
        _instance = null;
        applicationIsQuitting = false;
    };

    public static T? Instance
    {
        get
        {
            string typeName = typeof(T).FullName!;
            if (applicationIsQuitting)
            {
                Log.Warning("[Singleton] Instance '" + typeName +
                    "' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }
            lock (_lock)
            {
                if (EngineObject.IsAlive(_instance)) return _instance;
                var found = SceneObject.FindObjectsOfType<T>();
                _instance = found.FirstOrDefault();
                if (found.Count > 1)
                {
                    Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! " +
                        "Reopening the scene might fix it.");
                }
                else if (_instance is null)
                {
                    // Asked for first inside a template build, it is still made live, not as part of the template.
                    using var _ = TemplateScope.Suspend();
                    var holder = new SceneObject("(singleton) " + typeName);
                    _instance = holder.AddComponent<T>();
                    SceneObject.DontDestroyOnLoad(holder);
                    Log.Info("[Singleton] An instance of " + typeName + " is needed in the scene, so '" + holder.Name +
                        "' was created with DontDestroyOnLoad.");
                }
                else
                {
                    Log.Info("[Singleton] Using instance already created: " + _instance.Name + " of " + typeName);
                    SceneObject.DontDestroyOnLoad(_instance.SceneObject);
                }
                return _instance;
            }
        }
    }

    protected override void OnCreate() => applicationIsQuitting = false;

    protected override void OnDestroy() => applicationIsQuitting = true;

    protected override void OnQuit() => applicationIsQuitting = true;
}
