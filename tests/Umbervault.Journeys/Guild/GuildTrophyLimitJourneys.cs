/*
 * Plays one guild application from the home screen as a player with no trophies. A guild hall is
 * granted through the operator and the game relaunched before the hall is opened, then a guild
 * whose trophy limit is above zero is picked and applied to. The refusal box and the unchanged row
 * are the evidence.
 */
using System.Globalization;
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Guild.Join;
using Umbervault.Game.Guild.Tour;

namespace Umbervault.Journeys.Guild;

/// <summary>A player short of a guild's trophies to join is told so on applying, and no application goes out.</summary>
public sealed class GuildTrophyLimitJourneys
{
    [Fact]
    public void Without_trophies_applying_to_a_guild_says_how_many_it_asks_for_and_the_row_stays_unapplied() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        Assert.True(game.Operator.GiveGuildHallAsync(UserData.instance.userAccountInfo!.userID).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        // With zero trophies, a limit of even 1 is out of reach, so the row picked below must
        // refuse.
        Assert.Equal(0, UserData.instance.GetTrophyQuantity());

        GuildJourneys.OpenGuildHall(game);
        game.Tap(SceneObject.FindObjectOfType<TourMainView>()!.joinGuildButton!.SceneObject)
            .Until(() => SceneObject.FindObjectsOfType<JoinInfoView>().Count > 0, "the guilds to join").Settle().Frames(20);
        // The first guild takes newcomers; the others ask for trophies.
        var row = SceneObject.FindObjectsOfType<JoinInfoView>().First(r => r.guildData!.pbGuildData.guildInfo!.trophyLimitToJoin > 0);
        int limit = row.guildData!.pbGuildData.guildInfo!.trophyLimitToJoin;

        game.Tap(row.applyButton!.SceneObject).UntilDisplays(Localization.Get(Text.GuildRefusedTitle)).Frames(10).Snap("short-of-trophies");
        // The limit is sought as plain digits inside a longer text: 1400 has to appear as "1400",
        // without a thousands separator.
        Assert.Contains(SceneObject.FindObjectsOfType<Engine.Widgets.Label>(), l => l.IsActiveAndEnabled && l.Text.Contains(limit.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        Assert.False(row.guildData.isApply);
        Assert.Equal(Localization.Get(Text.GuildApply), row.applyLabel!.Text);
    });
}
