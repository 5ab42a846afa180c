using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild;
using Umbervault.Game.Guild.Assist;
using Umbervault.Journeys.Harness;

namespace Umbervault.Journeys.Guild.Assist;

/// <summary>Guild assistance against the local server's computer guild members.</summary>
public sealed class GuildAssistJourneys
{
    [Fact]
    public void From_home_the_help_button_lists_the_guild_s_requests_and_helping_all_pays_honor_and_empties_the_list() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveGuildHallAsync(me).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        GuildService.JoinGuild("guild-damp-cellar");
        game.Until(() => UserData.instance.HasGuild(), "joining the guild");
        // The assistance button shows when the signed-in player's guild has requests.
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();

        Assert.True(Game.Data.Services.NotificationReadService.HasNotification(Protocol.Messages.Items.NotificationType.GuildAssist), "the assistance mark");
        game.Tap(game.HomeButton(Text.HudGuildSupport))
            .Until(() => SceneObject.FindObjectsOfType<SupportBarView>().Count > 0, "the guild's requests for help").Frames(20).Snap("requests");
        var panel = SceneObject.FindObjectOfType<GuildSupportController>()!;
        var honor = int.Parse(panel.view!.uI!.infoContentLLabel!.Text, System.Globalization.CultureInfo.InvariantCulture);

        game.Tap(panel.view.uI.infoButton!.SceneObject)
            .Until(() => SceneObject.FindObjectsOfType<SupportBarView>().Count == 0, "the list to empty")
            .Until(() => SceneObject.FindObjectOfType<Game.UI.Tips.MessageTipController>() is not null, "the honor tip").Frames(10).Snap("helped");
        Assert.True(panel.view.uI.barGridEmptyLabel!.ActiveSelf);
        Assert.True(int.Parse(panel.view.uI.infoContentLLabel.Text, System.Globalization.CultureInfo.InvariantCulture) > honor);

        game.Tap(panel.view.uI.closeButton!.SceneObject).Until(() => !EngineObject.IsAlive(panel), "the panel to close").UntilHomeReady();
    });
}
