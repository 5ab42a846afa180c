/*
 * Reflects over a component type once, caches the resulting flags by type, and hands them to
 * Lifecycle.Enable, which enlists a component only in the per-frame lists whose bits are set.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Umbervault.Engine.Scene;

/// <summary>Which per-frame hooks a component type overrides, so that only those are called each frame.</summary>
internal static class HookTable
{
    [Flags]
    internal enum Frame
    {
        None = 0,
        Update = 1,
        LateUpdate = 2,
        PhysicsStep = 4,
    }

    static readonly ConcurrentDictionary<Type, Frame> cache = new();

    public static Frame Of(Type type) => cache.GetOrAdd(type, static t =>
        (Overrides(t, nameof(Component.OnUpdate)) ? Frame.Update : 0)
        | (Overrides(t, nameof(Component.OnLateUpdate)) ? Frame.LateUpdate : 0)
        | (Overrides(t, nameof(Component.OnPhysicsStep)) ? Frame.PhysicsStep : 0));

    /// <summary>
    /// The lookup returns the most derived declaration, so an override anywhere below Component
    /// changes the declaring type.
    /// </summary>
    static bool Overrides(Type t, string name) =>
        t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);
}
