using System.Collections.Concurrent;
using System.Reflection;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Engine.Scene;

/// <summary>Calls methods by name on an object's components (and its descendants for a broadcast).</summary>
internal static class Messages
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> cache = new();

    public static void Send(SceneObject obj, string method, object? argument, bool descend)
    {
        if (obj.IsDestroyed || (obj.Kind == ObjectKind.Live && !obj.ActiveInHierarchy)) return;
        foreach (var c in obj.components.ToArray())
        {
            if (c.IsDestroyed) continue;
            var target = Resolve(c.GetType(), method);
            if (target is null) continue;
            try
            {
                var parameters = target.GetParameters();
                target.Invoke(c, parameters.Length == 0 ? null : [argument]);
            }
            catch (TargetInvocationException e)
            {
                SceneObject.LogHookFailure(c, method, e.InnerException ?? e);
            }
            catch (ArgumentException e)
            {
                // An argument of a type the method cannot take is the sender's fault; the other receivers still hear it.
                SceneObject.LogHookFailure(c, method, e);
            }
        }
        if (!descend) return;
        foreach (var child in obj.Transform.Children.ToArray())
            if (child.SceneObject.ActiveSelf) Send(child.SceneObject, method, argument, true);
    }

    /// <summary>A method of that name taking nothing or one argument, public or not, declared anywhere up the chain.</summary>
    public static MethodInfo? Resolve(Type type, string method) => cache.GetOrAdd((type, method), static key =>
    {
        for (var t = key.Item1; t is not null && t != typeof(Component); t = t.BaseType)
        {
            var found = t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(m => m.Name == key.Item2 && m.GetParameters().Length <= 1)
                .OrderBy(m => m.GetParameters().Length)
                .FirstOrDefault();
            if (found is not null) return found;
        }
        return null;
    });

    public static void Call(Component c, string method)
    {
        var target = Resolve(c.GetType(), method);
        if (target is null)
        {
            Log.Warning($"{c.GetType().Name} on {c.SceneObject.Path} has no method {method}");
            return;
        }
        try { target.Invoke(c, target.GetParameters().Length == 0 ? null : [null]); }
        catch (TargetInvocationException e) { SceneObject.LogHookFailure(c, method, e.InnerException ?? e); }
    }
}
