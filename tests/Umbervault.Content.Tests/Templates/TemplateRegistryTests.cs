/*
 * Checks how template functions are gathered into a catalog and how a registry builds scene
 * objects from them on request. FunctionCatalog.Templates lists faulty declarations as problems,
 * and TemplateRegistry.Get finds a template by path or function name and keeps what it built until
 * Clear. The counters on PanelView and FixtureTemplates are static, so a test zeroes the one it
 * reads before its first request.
 */
using Umbervault.Content.Core.Functions;
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Tests.Check;
using Umbervault.Content.Tests.Fixtures;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Content.Tests.Templates;

[Collection(nameof(CleanEngine))]
public sealed class TemplateRegistryTests : CleanEngine
{
    readonly TemplateRegistry registry = new(FunctionCatalog.Templates([typeof(FixtureTemplates)]));

    [Fact]
    public void A_template_is_built_once_outside_any_scene_without_hooks_and_named_after_its_asset()
    {
        PanelView.Created = 0;
        string name = ContentFunction.NameOf(typeof(FixtureTemplates).GetMethod("Panel", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!);

        var template = registry.Get("Fixture/Panel")!;

        // The path, the function's name and the path in lower case must all lead to one object.
        Assert.Same(template, registry.Get(name));
        Assert.Same(template, registry.Get("fixture/panel"));
        Assert.Equal(("Panel", ObjectKind.Template), (template.Name, template.Kind));
        Assert.Null(template.Scene);
        // Three requests have left the count at 0; only the Instantiate below takes it to 1.
        Assert.Equal(0, PanelView.Created);

        var clone = SceneObject.Instantiate(template);
        Assert.Equal(1, PanelView.Created);
        Assert.NotNull(clone.Scene);
    }

    [Fact]
    public void An_unknown_template_is_reported_and_a_failing_one_is_reported_once_and_not_tried_again()
    {
        FixtureTemplates.BrokenRuns = 0;

        Assert.Null(registry.Get("Fixture/Nowhere"));
        Assert.Null(registry.Get("Fixture/Broken"));
        // The failure is remembered, so this request adds neither a run nor an error: three
        // requests, two errors.
        Assert.Null(registry.Get("Fixture/Broken"));

        Assert.Equal(1, FixtureTemplates.BrokenRuns);
        Assert.Equal("There is no template \"Fixture/Nowhere\"", Errors[0]);
        Assert.Contains("Template Fixture/Broken", Errors[1]);
        Assert.Contains("no paint left", Errors[1]);
        Assert.Equal(2, Errors.Count);
    }

    [Fact]
    public void A_cleared_registry_builds_anew_and_the_game_registry_answers_the_bundle_loader()
    {
        var first = registry.Get("Fixture/Panel");
        registry.Clear();
        Assert.NotSame(first, registry.Get("Fixture/Panel"));

        Umbervault.Content.Core.Templates.Templates.Install();
        Assert.NotNull(TemplateLookup.Resolver);
        // The fixture path belongs to this test's own registry, not to the one behind the
        // installed lookup.
        Assert.Null(TemplateLookup.Find("Fixture/Panel"));
    }

    [Fact]
    public void Wrongly_declared_template_functions_are_each_named_as_a_problem()
    {
        var catalog = FunctionCatalog.Templates([typeof(BadDeclarations)]);

        Assert.Equal(["Bad/Twice"], catalog.All.Select(f => f.Path));
        Assert.Equal(6, catalog.Problems.Count);
        // Six names with exactly one match each account for all six problems; the colon ends the
        // name, so a longer one cannot match.
        foreach (string function in new[] { "Instance", "Argument", "Number", "EmptySegment", "Up", "Second" })
            Assert.Single(catalog.Problems, p => p.StartsWith($"{typeof(BadDeclarations).FullName}.{function}:", StringComparison.Ordinal));
    }
}
