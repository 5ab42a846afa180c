using Umbervault.Content;
using Umbervault.Content.Core.Templates;
using Umbervault.Desktop.Hosting;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;

namespace Umbervault.Journeys.DevTools;

/// <summary>
/// No template is written for nothing: each one is asked for on the way home or when a development scene opens,
/// or the game's code names it (a path in its text, or a path its own functions make from a table row). On the way no
/// scene draws its words absurdly large.
/// </summary>
public sealed class TemplateReachJourneys
{
    const int Frames = 30;

    [Fact]
    public void Every_template_is_reached_in_play_or_in_a_development_scene() => Journey.Run(() =>
    {
        var asked = new HashSet<string>(StringComparer.Ordinal);
        var oversized = new List<string>();
        using (Journey.AtHome()) asked.UnionWith(Templates.Registry.Asked);
        foreach (var scene in ContentInstaller.DevelopmentScenes)
        {
            using var game = Journey.InServedScene(scene);
            for (int frame = 0; frame < Frames; frame++)
            {
                game.Frames(1);
                // The scenes follow one another in one run, so what one leaves behind shows in the next; a label
                // carried to the screen at a wrong scale is drawn hundreds of times too large, and only a window
                // would notice, when its letters no longer fit a texture.
                foreach (var text in UiDrawList.Build().Texts)
                    if (text.PixelFontSize > Screen.Height / 2f)
                        oversized.Add($"{scene}, frame {frame}: '{text.Text}' at {text.PixelFontSize:0} px");
            }
            asked.UnionWith(Templates.Registry.Asked);
        }
        Assert.True(oversized.Count == 0, "Letters taller than half the screen:\n" + string.Join("\n", oversized.Take(10)));
        var literals = TemplateReach.LiteralsOfTheGame().Where(l => l.Contains('/', StringComparison.Ordinal)).ToList();
        var named = literals.Concat(TemplateReach.NamedByTables(Path.Combine(ContentFolder.Root, "tables"))).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var families = literals.Where(l => l[^1] is '_' or '/' || l.Contains("{0", StringComparison.Ordinal)).ToList();

        var unreached = Templates.Registry.Catalog.All
            .Where(f => !asked.Contains(f.Name) && !named.Contains(f.Path) && !families.Any(l => TemplateReach.Names(l, f.Path)))
            .Select(f => $"{f.Path} ({f.Name})").ToList();
        Assert.True(unreached.Count == 0, "No play or development scene reaches:\n" + string.Join("\n", unreached));
    });
}
