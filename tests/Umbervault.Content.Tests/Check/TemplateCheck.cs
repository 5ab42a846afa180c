using System.Collections;
using System.Reflection;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;

namespace Umbervault.Content.Tests.Check;

/// <summary>
/// Proves a built template has every part its views expect: each public field of a view component (a component
/// of the game's own, not the engine's) that holds an object, a component, or a list of them, is set to something alive.
/// Fields marked [NonSerialized] are the component's own state at run time, not template data; those marked
/// [MayBeEmpty] are left empty on purpose.
/// </summary>
public static class TemplateCheck
{
    public static IEnumerable<string> UnboundFields(SceneObject template)
    {
        foreach (var component in template.GetComponentsInChildren<Component>(includeInactive: true))
        {
            var type = component.GetType();
            if (type.Assembly == typeof(EngineObject).Assembly) continue;
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (field.IsDefined(typeof(NonSerializedAttribute), false) || field.IsDefined(typeof(MayBeEmptyAttribute), false)) continue;
                if (typeof(EngineObject).IsAssignableFrom(field.FieldType))
                {
                    if (!EngineObject.IsAlive(field.GetValue(component) as EngineObject))
                        yield return $"{component.SceneObject.Path}: {type.Name}.{field.Name} is not bound";
                }
                else if (ElementType(field.FieldType) is { } element && typeof(EngineObject).IsAssignableFrom(element))
                {
                    if (field.GetValue(component) is not IEnumerable items || items.Cast<object?>().Any(i => !EngineObject.IsAlive(i as EngineObject)))
                        yield return $"{component.SceneObject.Path}: {type.Name}.{field.Name} is not bound in full";
                }
            }
        }
    }

    static Type? ElementType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && typeof(IEnumerable).IsAssignableFrom(type) ? type.GetGenericArguments().FirstOrDefault()
        : null;
}
