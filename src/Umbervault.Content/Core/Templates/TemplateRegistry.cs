using Umbervault.Content.Core.Functions;
using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Content.Core.Templates;

/// <summary>
/// Makes templates on first request and hands out the same one after: each is built inside a
/// <see cref="TemplateScope"/>, so it belongs to no scene and runs no hooks until it is cloned. A template that is
/// unknown or fails to build is reported; a failed one is not tried again.
/// </summary>
public sealed class TemplateRegistry(FunctionCatalog catalog)
{
    readonly Dictionary<string, SceneObject?> made = new(StringComparer.Ordinal);

    public FunctionCatalog Catalog { get; } = catalog;

    /// <summary>Names of the functions asked for since the last <see cref="Clear"/>, made or failed.</summary>
    public IReadOnlyCollection<string> Asked => made.Keys;

    /// <summary>The template of a function name (as bundles hold it) or a resource path; null when it cannot be had.</summary>
    public SceneObject? Get(string nameOrPath)
    {
        if (Catalog.Find(nameOrPath) is not { } function)
        {
            Log.Error($"There is no template \"{nameOrPath}\"");
            return null;
        }
        if (made.TryGetValue(function.Name, out var template) && (template is null || EngineObject.IsAlive(template))) return template;
        return made[function.Name] = Build(function);
    }

    /// <summary>Builds a fresh template, outside the cache; null (and a logged reason) when the function fails.</summary>
    public static SceneObject? Build(ContentFunction function)
    {
        try
        {
            SceneObject? template;
            using (TemplateScope.Begin()) template = (SceneObject?)function.Invoke();
            if (template is null)
            {
                Log.Error($"Template {function.Path} ({function.Name}) made nothing");
                return null;
            }
            // A template's root carries the name of its asset, as code that finds its clones by name expects.
            template.Name = ResourcePaths.AssetNameOf(function.Path);
            return template;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Template {function.Path} ({function.Name}) could not be made");
            return null;
        }
    }

    /// <summary>Forgets every template made, so the next request builds it again.</summary>
    public void Clear() => made.Clear();
}
