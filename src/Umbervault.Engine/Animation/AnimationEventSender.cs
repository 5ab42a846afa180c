using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Animation;

/// <summary>
/// Delivers a clip event like a message by name: every component of the animated object that has a method of that
/// name gets it, with the event's argument converted to the method's parameter type (a string "2" reaches an int
/// parameter as 2). A failing handler is logged with the object's path and does not stop the animation.
/// </summary>
internal static class AnimationEventSender
{
    static readonly ConcurrentDictionary<MethodInfo, Type?> parameterTypes = new();

    public static void Send(SceneObject target, AnimationEvent e)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        bool received = false;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            var method = Messages.Resolve(c.GetType(), e.Function);
            if (method is null) continue;
            received = true;
            var type = parameterTypes.GetOrAdd(method, static m => m.GetParameters() is [var p] ? p.ParameterType : null);
            try
            {
                method.Invoke(c, type is null ? null : [Convert(e.Argument, type)]);
            }
            catch (TargetInvocationException ex)
            {
                Log.Exception(ex.InnerException ?? ex, $"Animation event {e.Function} on {target.Path}");
            }
        }
        if (!received) Log.Warning($"Animation event {e.Function} on {target.Path} has no receiver");
    }

    internal static object? Convert(object? value, Type type)
    {
        if (value is not null && type.IsInstanceOfType(value)) return value;
        if (type == typeof(string)) return value is null ? "" : System.Convert.ToString(value, CultureInfo.InvariantCulture);
        if (value is null) return type.IsValueType ? Activator.CreateInstance(type) : null;
        try
        {
            if (value is string s)
            {
                if (type == typeof(int)) return int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : 0;
                if (type == typeof(float)) return float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : 0f;
            }
            if (value is IConvertible && (type.IsPrimitive || type == typeof(decimal)))
                return System.Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        }
        catch (Exception ex) when (ex is InvalidCastException or OverflowException or FormatException)
        {
        }
        return type.IsValueType ? Activator.CreateInstance(type) : null;
    }
}
