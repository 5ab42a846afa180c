using Umbervault.Content;
using Umbervault.Desktop.Hosting;

namespace Umbervault.Journeys.DevTools;

/// <summary>Every development scene opens headless beside the local server, as `./play --scene` opens it, and runs a few seconds without logging an error.</summary>
public sealed class SceneListJourneys
{
    const int Frames = 90;

    public static TheoryData<string> Scenes => new(ContentInstaller.DevelopmentScenes);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_development_scene_opens_and_runs_without_an_error(string scene) => Journey.Run(() =>
    {
        using var game = Journey.InServedScene(scene);
        game.Frames(Frames).Settle();
    }, scene);

    [Fact]
    public void The_scene_list_in_the_docs_names_every_development_scene()
    {
        var listed = File.ReadAllLines(Path.Combine(ContentFolder.Root, "..", "docs", "scenes.md"))
            .Where(line => line.StartsWith("- `", StringComparison.Ordinal))
            .Select(line => line[3..line.IndexOf('`', 3)])
            .ToHashSet(StringComparer.Ordinal);
        var missing = ContentInstaller.DevelopmentScenes.Except(listed).ToList();
        Assert.True(missing.Count == 0, "docs/scenes.md does not list: " + string.Join(", ", missing));
    }
}
