using System.Reflection;
using Umbervault.Engine.Bundles;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Tests.Check;

/// <summary>
/// Collects the resource names that templates and code mark with <see cref="ResourceNameAttribute"/>: marked text
/// members of every component of a built template, and marked string constants (or all constants of a marked
/// class) in the code. Empty names and formats are no names.
/// </summary>
public static class ResourceNames
{
    const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
    const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static IEnumerable<NamedResource> InTemplate(SceneObject template)
    {
        foreach (var component in template.GetComponentsInChildren<Component>(includeInactive: true))
        {
            var type = component.GetType();
            foreach (var field in type.GetFields(Members))
                if (Marked(field) is { } kind && field.FieldType == typeof(string))
                    foreach (var name in Named(kind, field.GetValue(component), $"{component.SceneObject.Path}: {type.Name}.{field.Name}")) yield return name;
            foreach (var property in type.GetProperties(Members))
                if (Marked(property) is { } kind && property.PropertyType == typeof(string) && property.GetIndexParameters().Length == 0 && property.CanRead)
                    foreach (var name in Named(kind, property.GetValue(component), $"{component.SceneObject.Path}: {type.Name}.{property.Name}")) yield return name;
        }
    }

    public static IEnumerable<NamedResource> InCode(IEnumerable<Type> types)
    {
        foreach (var type in types.Where(t => !t.ContainsGenericParameters))
        {
            var classKind = Marked(type);
            foreach (var field in type.GetFields(Statics))
            {
                if (field.FieldType != typeof(string) || (Marked(field) ?? classKind) is not { } kind) continue;
                if (!field.IsLiteral && !field.IsInitOnly) continue;
                foreach (var name in Named(kind, field.GetValue(null), $"{type.FullName}.{field.Name}")) yield return name;
            }
        }
    }

    /// <summary>The names that no resource answers, each with where it was found.</summary>
    public static IEnumerable<string> Missing(IEnumerable<NamedResource> names, ISet<string> sprites, ISet<string> sounds, ISet<string> templates) =>
        names.Where(n => !(n.Kind switch
        {
            ResourceKind.Sprite => sprites,
            ResourceKind.Sound => sounds,
            _ => templates,
        }).Contains(n.Name)).Select(n => $"{n.Where}: there is no {n.Kind.ToString().ToLowerInvariant()} \"{n.Name}\"");

    static ResourceKind? Marked(MemberInfo member) => member.GetCustomAttribute<ResourceNameAttribute>()?.Kind;

    static IEnumerable<NamedResource> Named(ResourceKind kind, object? value, string where) =>
        value is string { Length: > 0 } name && !name.Contains('{') ? [new NamedResource(kind, name, where)] : [];
}
