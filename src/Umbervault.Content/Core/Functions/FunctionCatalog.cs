using System.Reflection;
using System.Text.RegularExpressions;
using Umbervault.Content.Core.Sounds;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Audio;
using Umbervault.Engine.Bundles;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Content.Core.Functions;

/// <summary>
/// The content functions of one kind found in some assemblies, by path and by name. Mistakes in how they are
/// declared (not static, taking arguments, the wrong result, a bad or doubled path) are collected as problems.
/// </summary>
public sealed partial class FunctionCatalog
{
    readonly Dictionary<string, ContentFunction> byPath = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, ContentFunction> byName = new(StringComparer.Ordinal);
    readonly List<ContentFunction> all = [];
    readonly List<string> problems = [];

    FunctionCatalog(Type attribute, Type[] results, IEnumerable<Type> types)
    {
        const BindingFlags everyMethod = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        foreach (var method in types.Distinct().SelectMany(t => t.GetMethods(everyMethod)))
        {
            if (method.GetCustomAttribute(attribute) is IContentPathAttribute filed) Add(filed.Path, method, attribute.Name.Replace("Attribute", ""), results);
        }
    }

    /// <summary>Every function of the types marked <see cref="TemplateAttribute"/>: static, without parameters, making a <see cref="SceneObject"/>.</summary>
    public static FunctionCatalog Templates(IEnumerable<Type> types) => new(typeof(TemplateAttribute), [typeof(SceneObject)], types);

    /// <summary>Every function of the types marked <see cref="SoundAttribute"/>: static, without parameters, making <see cref="SoundSamples"/> or an <see cref="AudioClip"/>.</summary>
    public static FunctionCatalog Sounds(IEnumerable<Type> types) => new(typeof(SoundAttribute), [typeof(SoundSamples), typeof(AudioClip)], types);

    /// <summary>Every function of the types marked <see cref="Pictures.PictureAttribute"/>: static, without parameters, drawing SVG text.</summary>
    public static FunctionCatalog Pictures(IEnumerable<Type> types) => new(typeof(Pictures.PictureAttribute), [typeof(string)], types);

    /// <summary>The types of an assembly that can be loaded.</summary>
    public static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }

    public IReadOnlyList<ContentFunction> All => all;

    public IReadOnlyList<string> Problems => problems;

    /// <summary>The function of a name (as bundles hold it) or of a path (any letter case); null when none.</summary>
    public ContentFunction? Find(string nameOrPath) =>
        byName.GetValueOrDefault(nameOrPath) ?? byPath.GetValueOrDefault(nameOrPath);

    void Add(string path, MethodInfo method, string kind, Type[] results)
    {
        string name = ContentFunction.NameOf(method);
        if (!method.IsStatic || method.GetParameters().Length > 0 || method.IsGenericMethodDefinition || !results.Any(r => r.IsAssignableFrom(method.ReturnType)))
        {
            problems.Add($"{name}: a [{kind}] function is static, takes nothing and makes a {string.Join(" or ", results.Select(r => r.Name))}");
            return;
        }
        if (path is null || !PathPattern().IsMatch(path))
        {
            problems.Add($"{name}: \"{path}\" is no resource path (segments of letters, digits, '_', '-' and '.', joined by '/')");
            return;
        }
        // Paths that differ only in case or in '/' against '-' would share one bundle file.
        if (all.FirstOrDefault(f => ResourcePaths.BundleNameOf(f.Path) == ResourcePaths.BundleNameOf(path)) is { } clash)
        {
            problems.Add($"{name}: \"{path}\" is already made by {clash.Name}");
            return;
        }
        var function = new ContentFunction(path, name, method);
        if (!byName.TryAdd(name, function))
        {
            problems.Add($"{name}: two [{kind}] functions share this name; give one another name");
            return;
        }
        byPath[path] = function;
        all.Add(function);
    }

    [GeneratedRegex(@"^(?!.*(^|/)\.\.?(/|$))[A-Za-z0-9_.\-]+(/[A-Za-z0-9_.\-]+)*$")]
    private static partial Regex PathPattern();
}
