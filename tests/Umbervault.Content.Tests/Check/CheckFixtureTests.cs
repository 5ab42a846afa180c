/*
 * Runs the content checks on small fixture types and compares what they yield with the exact text
 * expected. The catalog holds the fixture templates alone, so the game's own content plays no
 * part. Building a template touches the engine's shared state, which is why the class takes its
 * reset from CleanEngine and joins its collection.
 */
using Umbervault.Content.Core.Functions;
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Tests.Fixtures;
using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Tests.Check;

/// <summary>The content check catches what it is for, shown on fixtures.</summary>
[Collection(nameof(CleanEngine))]
public sealed class CheckFixtureTests : CleanEngine
{
    static readonly FunctionCatalog Templates = FunctionCatalog.Templates([typeof(FixtureTemplates)]);

    static Engine.Scene.SceneObject Build(string path) => TemplateRegistry.Build(Templates.Find(path)!)!;

    [Fact]
    public void A_field_a_template_leaves_unbound_is_named_with_its_object()
    {
        Assert.Empty(TemplateCheck.UnboundFields(Build("Fixture/Panel")));
        Assert.Equal(["Unbound: PanelView.title is not bound", "Unbound: PanelView.items is not bound in full"],
            TemplateCheck.UnboundFields(Build("Fixture/Unbound")));
    }

    [Fact]
    public void Names_in_templates_and_code_that_nothing_answers_are_named_with_their_place()
    {
        // Names marked in the built template come first, then those marked in the code of
        // FixturePaths.
        var names = ResourceNames.InTemplate(Build("Fixture/Strange_Icon")).Concat(ResourceNames.InCode([typeof(FixturePaths)])).ToList();
        // The sprite set ignores case, while sound and template names must match to the letter.
        // Four names go in and two come out as missing, so these sets answer the other two.
        var sprites = new HashSet<string>(["icon_coin"], StringComparer.OrdinalIgnoreCase);
        var sounds = new HashSet<string>(["Audios/Fixture/Beep"]);
        var templates = new HashSet<string>(Templates.All.Select(f => f.Path));

        Assert.Equal(4, names.Count);
        Assert.Contains(new NamedResource(ResourceKind.Sound, "Audios/Fixture/Beep", $"{typeof(FixturePaths).FullName}.Beep"), names);
        Assert.Equal(
            ["Strange_Icon: PanelView.icon: there is no sprite \"icon_missing\"", $"{typeof(FixturePaths).FullName}.Gone: there is no template \"Fixture/Gone\""],
            ResourceNames.Missing(names, sprites, sounds, templates));
    }

    [Fact]
    public void A_sound_that_clips_is_named() =>
        Assert.Equal(["Audios/Fixture/Loud: clips at 1.50"], SoundCheck.Problems(FunctionCatalog.Sounds([typeof(FixtureSounds)])));
}
