using System.Reflection;

namespace Umbervault.Game.Flow.Screens;

/// <summary>
/// Reaches the screen layers' views by the names of their members: a field or property, or an operation whose
/// parameters take the arguments. Anything missing answers none, so a layer that lacks a part leaves it out.
/// </summary>
static class ByName
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static object? Get(object? owner, string name)
    {
        if (owner is null) return null;
        var type = owner.GetType();
        if (type.GetField(name, Members) is { } field) return field.GetValue(owner);
        return type.GetProperty(name, Members)?.GetValue(owner);
    }

    public static object? Call(object? owner, string name, params object?[] arguments)
    {
        if (owner is null) return null;
        foreach (var method in owner.GetType().GetMethods(Members))
            if (method.Name == name && Fits(method.GetParameters(), arguments))
                return method.Invoke(owner, arguments);
        return null;
    }

    static bool Fits(ParameterInfo[] parameters, object?[] arguments)
    {
        if (parameters.Length != arguments.Length) return false;
        for (int i = 0; i < parameters.Length; i++)
        {
            var wanted = parameters[i].ParameterType;
            if (arguments[i] is { } argument ? !wanted.IsInstanceOfType(argument) : wanted.IsValueType && Nullable.GetUnderlyingType(wanted) is null)
                return false;
        }
        return true;
    }
}
