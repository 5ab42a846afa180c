using Umbervault.Content.Core.Functions;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Content.Core.Templates;

/// <summary>The game's templates: every <see cref="TemplateAttribute"/> function of this assembly, found once.</summary>
public static class Templates
{
    static readonly Lazy<TemplateRegistry> registry = new(() => new TemplateRegistry(FunctionCatalog.Templates(FunctionCatalog.TypesOf(typeof(Templates).Assembly))));

    static Templates() => EngineRuntime.Resetting += () =>
    {
        if (registry.IsValueCreated) registry.Value.Clear();
    };

    public static TemplateRegistry Registry => registry.Value;

    public static SceneObject? Get(string nameOrPath) => Registry.Get(nameOrPath);

    /// <summary>Lets the bundle loader turn template references into templates; mistakes in the declarations are logged.</summary>
    public static void Install()
    {
        foreach (string problem in Registry.Catalog.Problems) Log.Error(problem);
        TemplateLookup.Resolver = Get;
    }
}
