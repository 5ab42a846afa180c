using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Tech;

namespace Umbervault.Journeys.Guild.Tech;

/// <summary>The guild's item requests, which no screen of the game leads to yet, on their development stand.</summary>
public sealed class GuildHelpJourneys
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void Each_request_s_help_button_reads_at_the_size_of_the_others(int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.InScene("guild-help", width, height);
        game.Until(() => SceneObject.FindObjectsOfType<HelpInfoView>().Count > 0, "the item requests").Settle().Frames(30).Snap("requests");
        var rows = SceneObject.FindObjectsOfType<HelpInfoView>();
        Assert.All(rows, row =>
        {
            var caption = row.helpButton!.SceneObject.GetComponentInChildren<Label>()!;
            // A row too full squeezes its button, and the word on it shrinks to fit.
            Assert.True(caption.Block.FontSize >= caption.FontSize, $"{row.playerNameLabel!.Text}: help reads at {caption.Block.FontSize} of {caption.FontSize}");
        });
    }, width, height);
}
