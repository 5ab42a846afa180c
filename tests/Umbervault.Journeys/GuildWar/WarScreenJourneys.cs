/*
 * Walks the guild-war window through its phases in a running game, and checks the home screen's
 * war badge for a member and for a guild master. Each test sets up a guild, lets the server's
 * clock run into a phase, opens the window, checks the panel shown and closes the window again.
 * The phases must be visited in the order of a war, because the clock only moves forward and
 * asking for an earlier phase runs on into the next war. Panels are fetched anew after each
 * opening, since closing waits until the window object is gone.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Journeys.GuildWar;

/// <summary>The guild-war window's phase screens against the local war server, for a member of a computer-led guild.</summary>
public sealed class WarScreenJourneys
{
    [Fact]
    public void A_member_follows_a_war_from_its_opponent_to_its_crowns() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.JoinComputerGuild();
        // The computer-led guild signs itself up when a war's sign-up opens, with its people.
        game.SkipTo(GuildBattleStatus.ApplicationAccepting).Relaunch().UntilHomeUncovered().UntilHomeReady();

        game.SkipTo(GuildBattleStatus.OpponentMatching).OpenWar();
        var main = WarWindowSteps.Window!.view!.warMainView!;
        // The state is compared as well as the panel, because warMainView serves several phases
        // and its presence alone would not tell which one is shown.
        Assert.Equal(GuildWarStateID.OpponentMatching, (GuildWarStateID?)WarWindowSteps.Window.fsm!.currentState!.stateID);
        // Either panel will do: whether an opponent has been found by this moment depends on the
        // server, and the test does not force it.
        game.Until(() => main.matched!.SceneObject.ActiveInHierarchy || main.matching!.SceneObject.ActiveInHierarchy, "the matching news").Snap("matching").Frames(20);
        game.Tap(main.instructionButton!.SceneObject).Until(() => WarWindowSteps.Window.view.guildWarInstructionView!.SceneObject.ActiveInHierarchy, "the instruction pages").Snap("instructions");
        game.Tap(WarWindowSteps.Window.view.guildWarInstructionView!.uI!.closeButton!.SceneObject).Frames(10);
        game.CloseWar(main.backButton!.SceneObject);

        game.SkipTo(GuildBattleStatus.Preparing).OpenWar();
        // The earlier view went with the window that was closed, so this variable must be set
        // again before anything on the new window is touched.
        main = WarWindowSteps.Window!.view!.warMainView!;
        game.Until(() => main.preparing!.SceneObject.ActiveInHierarchy, "the preparation news").Snap("preparing");
        Looks.ScreenCheck.AssertNone([.. Looks.ScreenCheck.OneWidth("preparing", main.SceneObject)]);
        Assert.NotEmpty(main.preparingCountDown!.Text);
        game.Tap(main.teamMemberButtons[0].SceneObject).Until(() => WarWindowSteps.Window.view.teamBrowseView!.SceneObject.ActiveInHierarchy, "the filed squads").Frames(20).Snap("squads");
        // The player's own name, "Keeper" and the account's letters, stands at the size of every other name of the squads.
        var squads = WarWindowSteps.Window.view.teamBrowseView!;
        // Each card has two name labels, one for other members and one for the player, and both
        // kinds from both grids go into a single size check. The spread after it adds the faults
        // found by SquadNamesTakeTheCard, so one assertion reports them all together.
        Looks.ScreenCheck.AssertNone([.. Looks.ScreenCheck.OneSize("squads", [.. new[] { squads.atkGrid!, squads.defGrid! }
            .SelectMany(grid => grid.SceneObject.GetComponentsInChildren<Game.GuildWar.Team.EditorMemberItemView>())
            .SelectMany(card => new[] { card.playerName, card.myPlayerName })]), .. SquadNamesTakeTheCard(squads)]);
        game.Tap(WarWindowSteps.Window.view.teamBrowseView!.backButton!.SceneObject).Until(() => !WarWindowSteps.Window.view.teamBrowseView.SceneObject.ActiveInHierarchy, "the squads to close");
        game.CloseWar(main.backButton!.SceneObject);

        game.SkipTo(GuildBattleStatus.Ready).OpenWar();
        main = WarWindowSteps.Window!.view!.warMainView!;
        game.Until(() => main.ready!.SceneObject.ActiveInHierarchy, "the ready news").Snap("ready");
        Assert.NotEmpty(main.readyCountDown!.Text);
        game.CloseWar(main.backButton!.SceneObject);

        game.SkipTo(GuildBattleStatus.Settling).OpenWar();
        var waiting = WarWindowSteps.Window!.view!.waitingSettlementView!;
        game.Until(() => waiting.SceneObject.ActiveInHierarchy, "the waiting panel").Frames(20).Snap("waiting");
        Looks.ScreenCheck.AssertNone([.. Looks.ScreenCheck.FitsWhatItHolds(waiting.SceneObject, "waiting")]);
        // Settling has a panel of its own, so the main view used by the phases before it must be
        // hidden, not merely covered.
        Assert.False(WarWindowSteps.Window.view.warMainView!.SceneObject.ActiveInHierarchy);
        game.CloseWar(waiting.closeButton!.SceneObject);

        game.SkipTo(GuildBattleStatus.Peace).OpenWar();
        var results = WarWindowSteps.Window!.view!.settlementView!;
        game.Until(() => results.SceneObject.ActiveInHierarchy, "the war's results").Snap("results").Frames(20);
        Looks.ScreenCheck.AssertNone([.. Looks.ScreenCheck.OneWidth("results", results.SceneObject)]);
        Assert.True(results.participateObject!.ActiveSelf);
        // The outcome is left to the server's battle, so victory, defeat and a tie are all
        // accepted; what fails is a result page that shows none of them.
        Assert.True(results.victoryObject!.ActiveSelf || results.defeatObject!.ActiveSelf || results.tieObject!.ActiveSelf);
        Assert.NotEmpty(results.crown!.Text);
        game.Tap(results.battleRecordButton!.SceneObject)
            .Until(() => WarWindowSteps.Window.view.guildWarRecordView!.guildWarRecordItems.Count > 0, "the war in the history").Frames(20).Snap("history");
        var history = WarWindowSteps.Window.view.guildWarRecordView!;
        // The history is a window over the results, which stay where they are under it.
        Assert.True(results.SceneObject.ActiveInHierarchy);
        // The view is looked up again at each poll, and the pattern is false while it is null, so
        // the wait covers both its creation and its appearance.
        game.Tap(history.guildWarRecordItems[0].detailButton!.SceneObject)
            .Until(() => WarWindowSteps.Window.view.GetGuildWarBattleReportView(false) is { SceneObject.ActiveInHierarchy: true }, "that war's report").Frames(20).Snap("report");
        var report = WarWindowSteps.Window.view.GetGuildWarBattleReportView(false)!;
        // The player's own guild is expected on the left side of the report.
        Assert.Equal(UserData.instance.GetGuildData()!.guildInfo!.guildName, report.leftGuildInfo!.guildName!.Text);
        // Every row names its attacker and its defender at one size, the long tagged names too.
        Looks.ScreenCheck.AssertNone([.. Looks.ScreenCheck.OneSize("report", [.. report.guildWarBattleReportItems
            .SelectMany(r => new[] { r.left, r.right })
            .SelectMany(u => new[] { u?.guildWarBattleReportAttack?.guildMemberName, u?.guildWarBattleReportDefend?.guildMemberTag })])]);
        // Back must close the report alone. The history's own button is tapped next, and the
        // results must still stand under both.
        game.Back().Until(() => !report.SceneObject.ActiveInHierarchy, "the report to close");
        game.Tap(history.backButton!.SceneObject).Until(() => !history.SceneObject.ActiveInHierarchy, "the history to close").Frames(10);
        Assert.True(results.SceneObject.ActiveInHierarchy);
        game.CloseWar(results.closeButton!.SceneObject);
    });

    /// <summary>
    /// A fault for each squad card that leaves an empty band past its role's mark: the list stretches the cards, and
    /// the name, which shrinks when too long for its line, takes that room, so the mark stands at the card's end.
    /// </summary>
    static IEnumerable<string> SquadNamesTakeTheCard(Game.GuildWar.Team.TeamBrowseView squads)
    {
        // Screen rectangles are in screen pixels. Dividing by the root's scale turns them into
        // design pixels, so the same limit holds at every window size.
        float scale = squads.GetComponentInParent<UiRoot>()!.PixelScale;
        foreach (var card in new[] { squads.atkGrid!, squads.defGrid! }.SelectMany(grid => grid.SceneObject.GetComponentsInChildren<Game.GuildWar.Team.EditorMemberItemView>()))
        {
            // The band runs from the right edge of the mark's parent to the right edge of the
            // card. With edges at 470 and 500 and a scale of 2, it is (500 - 470) / 2 = 15 design
            // pixels.
            float band = (UiTools.ScreenRect(card.SceneObject).XMax - UiTools.ScreenRect(card.beAttackerObject!.Transform.Parent!.SceneObject).XMax) / scale;
            // One pixel over the theme's gap is allowed for rounding. A mark that reaches past the
            // card gives a negative band, which this check lets through.
            if (band > Content.UI.Kit.Theme.Spacing.Gap + 1) yield return $"squads: the card of \"{card.playerName!.ShownText}\" leaves {band:0} design pixels past its role's mark";
        }
    }

    [Fact]
    public void The_war_badge_calls_members_to_the_preparation_until_the_window_is_opened() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.JoinComputerGuild();
        // The relaunch comes during the matching, so the home screen starts in a phase without a
        // call and the badge can be seen to go from hidden to shown.
        game.SkipTo(GuildBattleStatus.OpponentMatching).Relaunch().UntilHomeUncovered().UntilHomeReady();
        var hud = Game.Dungeon.MainGameView.instance!.editorView!;
        Assert.False(hud.guildWarNotifyObject!.ActiveInHierarchy);
        // Once the matching is over, the badge already calls to the preparation that follows.
        game.SkipTo(GuildBattleStatus.Preparing);
        // There is no relaunch after this skip: the badge has to appear on the home screen that is
        // already open, through the same hud object.
        game.Until(() => hud.guildWarNotifyObject.ActiveInHierarchy, "the war badge").Snap("badge");
        game.OpenWar();
        // Opening the window is what clears the notification, so this is checked while the window
        // is still open; the badge itself is checked once the home screen is back.
        Assert.False(UserData.instance.HasNotification(Protocol.Messages.Items.NotificationType.GuildWar));
        Assert.Equal(GuildWarStateID.Preparing, (GuildWarStateID?)WarWindowSteps.Window!.fsm!.currentState!.stateID);
        game.CloseWar(WarWindowSteps.Window.view!.warMainView!.backButton!.SceneObject).Frames(30);
        Assert.False(hud.guildWarNotifyObject.ActiveInHierarchy);
    });

    [Fact]
    public void The_war_badge_calls_the_master_to_the_sign_up_after_a_relaunch_until_the_window_is_opened() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // Founding the guild makes the player its master, the one called to sign up. Here the
        // relaunch falls inside the sign-up phase, so the badge must come from what the game loads
        // at its start.
        game.FoundGuild("Late Lantern");
        game.SkipTo(GuildBattleStatus.ApplicationAccepting).Relaunch().UntilHomeUncovered().UntilHomeReady();
        var hud = Game.Dungeon.MainGameView.instance!.editorView!;
        game.Until(() => hud.guildWarNotifyObject!.ActiveInHierarchy, "the war badge").Snap("master-badge");
        game.OpenWar();
        Assert.False(UserData.instance.HasNotification(Protocol.Messages.Items.NotificationType.GuildWar));
        Assert.Equal(GuildWarStateID.ApplicationAccepting, (GuildWarStateID?)WarWindowSteps.Window!.fsm!.currentState!.stateID);
        game.CloseWar(WarWindowSteps.Window.view!.warMainView!.backButton!.SceneObject).Frames(30);
        Assert.False(hud.guildWarNotifyObject!.ActiveInHierarchy);
    });
}
