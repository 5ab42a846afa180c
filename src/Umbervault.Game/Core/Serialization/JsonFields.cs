using System.Collections.Concurrent;
using System.Reflection;

namespace Umbervault.Game.Core.Serialization;

/// <summary>
/// The fields the JSON mapper maps for each type: every instance field, public or not, base classes first and each
/// class in declaration order, leaving out [NonSerialized] fields and delegates. Worked out once per type.
/// </summary>
internal static class JsonFields
{
    const BindingFlags BINDING_FLAGS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> cacheFieldInfoMap = new();

    public static FieldInfo[] Of(Type type) => cacheFieldInfoMap.GetOrAdd(type, Collect);

    static FieldInfo[] Collect(Type type)
    {
        var chain = new Stack<Type>();
        for (var t = type; t is not null && t != typeof(object) && t != typeof(ValueType) && t != typeof(Enum); t = t.BaseType)
            chain.Push(t);
        var fields = new List<FieldInfo>();
        foreach (var t in chain)
            fields.AddRange(t.GetFields(BINDING_FLAGS)
                .Where(f => !f.IsDefined(typeof(NonSerializedAttribute), false) && !typeof(Delegate).IsAssignableFrom(f.FieldType))
                .OrderBy(f => f.MetadataToken));
        return [.. fields];
    }
}
