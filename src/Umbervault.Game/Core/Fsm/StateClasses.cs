using System.Reflection;

namespace Umbervault.Game.Core.Fsm;

/// <summary>
/// The table from full state names to state classes. Every assembly that builds on the game is scanned once for
/// classes carrying <see cref="StateClassAttribute"/>; a name not found triggers a scan of assemblies loaded since.
/// </summary>
public static class StateClasses
{
    static readonly Lock gate = new();
    static readonly Dictionary<string, Type> byName = new(StringComparer.Ordinal);
    static readonly Dictionary<Type, string> nameOf = [];
    static readonly HashSet<Assembly> scanned = [];

    /// <summary>The class filed under the full name, or none.</summary>
    public static Type? Find(string fullName)
    {
        lock (gate)
        {
            if (byName.TryGetValue(fullName, out var type)) return type;
            ScanNewAssemblies();
            return byName.GetValueOrDefault(fullName);
        }
    }

    /// <summary>The full state name of a class; its runtime name when it is not filed.</summary>
    public static string NameOf(Type type)
    {
        lock (gate)
        {
            if (!nameOf.ContainsKey(type)) ScanNewAssemblies();
            return nameOf.TryGetValue(type, out var name) ? name : type.FullName ?? type.Name;
        }
    }

    /// <summary>The last segment of the full state name (the class's own name when it is not filed), as the any-state is recognised by.</summary>
    public static string ShortNameOf(Type type)
    {
        lock (gate)
        {
            if (!nameOf.ContainsKey(type)) ScanNewAssemblies();
            return nameOf.TryGetValue(type, out var name) ? name[(name.LastIndexOf('.') + 1)..] : type.Name;
        }
    }

    /// <summary>Constructs the state filed under the full name for the controller, with the given id.</summary>
    public static FSMState<T> Create<T>(string fullName, T controller, int id) where T : class
    {
        var type = Find(fullName) ?? throw new InvalidOperationException("No state class is named " + fullName);
        if (!typeof(FSMState<T>).IsAssignableFrom(type))
            throw new InvalidOperationException($"State class {fullName} is not a state of {typeof(T).Name}");
        return (FSMState<T>)Activator.CreateInstance(type, controller, id)!;
    }

    /// <summary>
    /// Adds to <paramref name="fsm"/>, for every value of <typeparamref name="TId"/> in ascending order, the state
    /// class named by the first prefix under which one is filed. A value without a class stops with an error.
    /// </summary>
    public static void AddStates<T, TId>(FSMSystem<T> fsm, T controller, params string[] prefixes)
        where T : class where TId : struct, Enum
    {
        foreach (var value in Enum.GetValues<TId>().OrderBy(v => Convert.ToInt64(v)))
        {
            string valueName = value.ToString();
            string? fullName = prefixes.Select(p => p + valueName).FirstOrDefault(n => Find(n) is not null)
                ?? throw new InvalidOperationException(
                    $"No state class for {typeof(TId).FullName}.{valueName} under {string.Join(" or ", prefixes)}");
            fsm.AddState(Create(fullName, controller, Convert.ToInt32(value)));
        }
    }

    static void ScanNewAssemblies()
    {
        var game = typeof(StateClasses).Assembly;
        string gameName = game.GetName().Name!;
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.IsDynamic || !scanned.Add(assembly)) continue;
            if (assembly != game && !assembly.GetReferencedAssemblies().Any(r => r.Name == gameName)) continue;
            foreach (var type in LoadableTypes(assembly))
                if (type.GetCustomAttribute<StateClassAttribute>() is { } filed) File(filed.Prefix + type.Name, type);
        }
    }

    static void File(string fullName, Type type)
    {
        if (byName.TryGetValue(fullName, out var other))
            throw new InvalidOperationException($"State classes {other} and {type} are both named {fullName}");
        byName[fullName] = type;
        nameOf[type] = fullName;
    }

    static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.OfType<Type>(); }
    }
}
