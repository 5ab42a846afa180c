using Umbervault.Content.Art;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Tests.Art;

/// <summary>Builds art as templates (no scene, no hooks) on a fresh engine; the art tests share it one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ArtFixture
{
    public const string Name = "Art";

    public static SceneObject Build(string artName)
    {
        EngineRuntime.Reset();
        using (TemplateScope.Begin())
            return ArtLibrary.Build(artName) ?? throw new InvalidOperationException($"No art called {artName}");
    }

    public static TheoryData<string> Names => new(ArtLibrary.Names);
}
