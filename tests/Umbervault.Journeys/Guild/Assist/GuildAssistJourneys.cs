/*
 * Follows the guild's requests for help along two roads: from the home screen's button, and from
 * the guild window while an upgrade of the player's own is running. Each test first puts the
 * player in a guild, then taps through the pages and waits with Until for what the server's
 * answers change on screen or in UserData. An empty list is recognised by no SupportBarView being
 * left, and gained honor by the number in the panel's label. The first test borrows its joining
 * steps from GuildJourneys, so it needs the guild hall and the trophies in place beforehand.
 */
using Umbervault.Engine;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild;
using Umbervault.Game.Guild.Assist;

namespace Umbervault.Journeys.Guild.Assist;

/// <summary>Guild assistance against the local server's computer guild members.</summary>
public sealed class GuildAssistJourneys
{
    [Fact]
    public void From_home_the_help_button_lists_the_guild_s_requests_and_helping_all_pays_honor_and_empties_the_list() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var me = UserData.instance.userAccountInfo!.userID;
        // The operator changes the account on the server. The body is synchronous, so each task is
        // waited out here, and the relaunch comes after both so that the game signs in with the
        // hall and the trophies.
        Assert.True(game.Operator.GiveGuildHallAsync(me).GetAwaiter().GetResult());
        Assert.True(game.Operator.SetTrophiesAsync(me, GuildJourneys.EnoughTrophies).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        // The word must match a single guild, because JoinByApplying waits until exactly one row
        // is left.
        GuildJourneys.JoinByApplying(game, "damp");
        // The assistance button shows when the signed-in player's guild has requests.
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();

        // Checked before the tap, so that missing requests fail here under their own name and not
        // as a button that cannot be found.
        Assert.True(Game.Data.Services.NotificationReadService.HasNotification(Protocol.Messages.Items.NotificationType.GuildAssist), "the assistance mark");
        game.Tap(game.HomeButton(Text.HudGuildSupport))
            .Until(() => SceneObject.FindObjectsOfType<SupportBarView>().Count > 0, "the guild's requests for help").Frames(20).Snap("requests");
        var panel = SceneObject.FindObjectOfType<GuildSupportController>()!;
        // Honor is taken from the label before helping and parsed without regard to the machine's
        // culture. Only a rise is asked for later, so the size of the reward may change freely.
        var honor = int.Parse(panel.view!.uI!.infoContentLLabel!.Text, System.Globalization.CultureInfo.InvariantCulture);

        game.Tap(panel.view.uI.infoButton!.SceneObject)
            .Until(() => SceneObject.FindObjectsOfType<SupportBarView>().Count == 0, "the list to empty")
            .Until(() => SceneObject.FindObjectOfType<Game.UI.Tips.MessageTipController>() is not null, "the honor tip").Frames(10).Snap("helped");
        Assert.True(panel.view.uI.barGridEmptyLabel!.ActiveSelf);
        Assert.True(int.Parse(panel.view.uI.infoContentLLabel.Text, System.Globalization.CultureInfo.InvariantCulture) > honor);

        // The variable still holds the closed panel, so the wait asks the engine whether the
        // object is alive and does not compare with null.
        game.Tap(panel.view.uI.closeButton!.SceneObject).Until(() => !EngineObject.IsAlive(panel), "the panel to close").UntilHomeReady();
    });

    [Fact]
    public void In_the_guild_window_a_guildmate_s_help_shortens_a_running_upgrade_and_helping_all_empties_the_list() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        GuildWar.WarWindowSteps.JoinComputerGuild(game);
        // Takes the first building that is neither a wall nor a resource building, may go up a
        // level and has an upgrade figure above zero. First throws if the home has no such
        // building.
        var barracks = Game.Flow.MainGameModel.GetCurrentMapModel()!.buildingArray
            .First(b => b is not WallController && !b.IsResource() && b.buildModel.IsCanUpLevel() && b.buildModel.buildingData!.GetUpLevelRes() > 0);
        game.TapAt(Journey.OpenSpotOf(barracks)).UntilState(Game.Flow.States.StateID.EditoringSelectBuildState, "the selection");
        game.Tap(Journey.BarButton(ButtonType.Button_Upgrade)).UntilState(Game.Flow.States.StateID.EditoringUpgradeState, "the upgrade panel").Frames(20);
        // isSend has to fall back to false before the end time is read below, so that the time
        // belongs to the upgrade just answered.
        game.Tap(Game.Dungeon.MainGameView.instance!.editorView!.levelUpUIView!.buttonUpgrade!.SceneObject)
            .UntilState(Game.Flow.States.StateID.EditoringState, "the idle home").Until(() => !barracks.isSend, "the upgrade's answer");
        long uid = barracks.GetBuildingUID();
        // Finds the building's entry anew at each call, so the wait further down sees a changed
        // end time, while before keeps the first one. If before is 1000, the wait ends once a call
        // gives 999 or less.
        long EndTime() => UserData.instance.GetUserDungeonData().Find(b => b.BuildingUID == uid)!.EndTime;
        long before = EndTime();
        Assert.True(before > UserData.instance.ServerTime, "the upgrade runs");

        var window = GuildJourneys.OpenGuildHall(game);
        game.Until(() => window.CurrentState == Game.Guild.Controller.StateID.InfoMain, "the guild's page").Frames(10);
        // The end time is compared with its own earlier value and not with the clock, so time
        // merely passing cannot satisfy this wait; the end itself has to move closer.
        game.Tap(SceneObject.FindObjectOfType<Game.Guild.Home.InfoMainView>()!.supportButton!.SceneObject)
            .Until(() => SceneObject.FindObjectsOfType<SupportBarView>().Count > 0, "the guild's requests for help")
            .Until(() => EndTime() < before, "a guildmate's help on the upgrade").Settle().Frames(20).Snap("helped-by-guildmate");
        // The guildmate's tip stands clear of the honor line under the title as well.
        Looks.ScreenCheck.AssertNone([.. Looks.ScreenCheck.TipsClearOfPlates("helped-by-guildmate"), .. Looks.ScreenCheck.TipsClearOfWords("helped-by-guildmate")]);
        var panel = SceneObject.FindObjectOfType<GuildSupportController>()!;
        game.Tap(panel.view!.uI!.infoButton!.SceneObject)
            .Until(() => SceneObject.FindObjectsOfType<SupportBarView>().Count == 0, "the list to empty")
            .Until(() => SceneObject.FindObjectOfType<Game.UI.Tips.MessageTipController>() is not null, "the honor tip").Frames(10).Snap("helped-all");
        // The honor's tip and the guildmate's stand inside the window clear of its title and of the honor's figures.
        Looks.ScreenCheck.AssertNone([.. Looks.ScreenCheck.TipsClearOfPlates("helped-all"), .. Looks.ScreenCheck.TipsClearOfWords("helped-all")]);
        Assert.True(panel.view.uI.barGridEmptyLabel!.ActiveSelf);
        // Back is pressed only while the window exists and five times at most, so a window that
        // stays open ends in the failed check below and not in an endless loop.
        for (int press = 0; press < 5 && Game.Guild.Controller.GuildMainController.instance is not null; press++) game.Back().Frames(20);
        Assert.Null(Game.Guild.Controller.GuildMainController.instance);
    });
}
