/*
 * Plays one pass of fetch, check, update and check again through the soft-update scene's buttons,
 * reading outcomes from the view's labels and from files in the game's data folder. The order
 * matters: the fetch fills the queue that the check and the update work on, and the last check
 * expects the update to have emptied the need for one. Each tap is followed by a wait on label
 * text, since the results arrive over later frames.
 */
using Umbervault.Content.Startup.SoftUpdate;
using Umbervault.Game.Startup.SoftUpdate;

namespace Umbervault.Journeys.Startup;

/// <summary>The soft-update development scene against the local node server and the nodes the content publishes.</summary>
public sealed class SoftUpdateJourneys
{
    [Fact]
    public void The_root_node_names_the_others_and_updating_them_brings_their_files_onto_the_device() => Journey.Run(() =>
    {
        using var game = Journey.InSceneWithServer(SoftUpdateScene.Name);
        var view = game.Part<SoftUpdateModuleView>();
        string assets = Path.Combine(game.DataFolder, "Tolmic", "SoftUpdates", "Assets");

        game.Tap("Fetch node list").Until(() => view.queueLabel!.Text == "Queued nodes: 1, 2", "the root node's list of nodes");
        Assert.StartsWith("[8fd18f]yes[-]  Node list fetched", view.resultLabel!.Text, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(assets, TolmicSoftUpdatesModule.NodeListFile)));

        // Waits for the words alone, whichever mark precedes them, so a "no" answer fails at the
        // next assertion with its text instead of running out the wait.
        game.Tap("Check the queue").Until(() => view.resultLabel!.Text.Contains("A node needs an update", StringComparison.Ordinal),
            "the check of the queued nodes");
        Assert.StartsWith("[8fd18f]yes[-]  A node needs an update", view.resultLabel!.Text, StringComparison.Ordinal);

        game.Tap("Update the queue").Until(() => view.resultLabel!.Text.Contains("Every queued node updated", StringComparison.Ordinal),
            "the update of the queued nodes");
        game.Until(() => view.statusLabel!.Text == "Idle", "the library to be idle").Snap("nodes-updated");
        Assert.StartsWith("[8fd18f]yes[-]  Every queued node updated", view.resultLabel!.Text, StringComparison.Ordinal);
        Assert.Equal("Queued nodes: none", view.queueLabel!.Text);
        Assert.StartsWith("House rules of the vault", File.ReadAllText(Path.Combine(assets, "lore", "house-rules.txt")), StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(assets, "notices", "season.txt")));

        // The label keeps earlier results with the newest on top, so the words are already there
        // from the first check. One occurrence splits the text into 2 pieces, two into 3, so 3
        // means the second answer has come.
        game.Tap("Check the queue").Until(() => view.resultLabel!.Text.Split("A node needs an update").Length == 3,
            "the second check of the queued nodes");
        Assert.StartsWith("[e0765a]no[-]  A node needs an update", view.resultLabel!.Text, StringComparison.Ordinal);
    });
}
