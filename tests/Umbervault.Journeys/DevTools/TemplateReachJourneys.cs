using Umbervault.Content;
using Umbervault.Content.Core.Templates;
using Umbervault.Desktop.Hosting;

namespace Umbervault.Journeys.DevTools;

/// <summary>
/// No template is written for nothing: each one is asked for on the way home or when a development scene opens,
/// or the game's code names it (a path in its text, or a path its own functions make from a table row).
/// </summary>
public sealed class TemplateReachJourneys
{
    const int Frames = 30;

    [Fact]
    public void Every_template_is_reached_in_play_or_in_a_development_scene() => Journey.Run(() =>
    {
        var asked = new HashSet<string>(StringComparer.Ordinal);
        using (Journey.AtHome()) asked.UnionWith(Templates.Registry.Asked);
        foreach (var scene in ContentInstaller.DevelopmentScenes)
        {
            using var game = Journey.InServedScene(scene);
            game.Frames(Frames);
            asked.UnionWith(Templates.Registry.Asked);
        }
        var literals = TemplateReach.LiteralsOfTheGame().Where(l => l.Contains('/', StringComparison.Ordinal)).ToList();
        var named = literals.Concat(TemplateReach.NamedByTables(Path.Combine(ContentFolder.Root, "tables"))).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var families = literals.Where(l => l[^1] is '_' or '/' || l.Contains("{0", StringComparison.Ordinal)).ToList();

        var unreached = Templates.Registry.Catalog.All
            .Where(f => !asked.Contains(f.Name) && !named.Contains(f.Path) && !families.Any(l => TemplateReach.Names(l, f.Path)))
            .Select(f => $"{f.Path} ({f.Name})").ToList();
        Assert.True(unreached.Count == 0, "No play or development scene reaches:\n" + string.Join("\n", unreached));
    });
}
