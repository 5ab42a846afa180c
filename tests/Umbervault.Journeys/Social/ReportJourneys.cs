/*
 * Drives the mailbox's defence reports through the game's own screens. One journey opens a
 * prepared scene at three sizes and measures the rectangles in each visible row, gathering faults
 * in a list that must end empty. The other starts at home: it shares a report with the guild,
 * replays the raid from the chat and from the report, trains two grunts and starts the revenge.
 * LeaveReplay and TrainTwoGrunts both end at home, and OpenDefences is called from there, so the
 * report is fetched anew after each.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Social;
using Umbervault.Game.Social.Chatroom;
using Umbervault.Game.Social.Mail;
using Umbervault.Protocol.Messages;
using static Umbervault.Journeys.Social.ChatSteps;

namespace Umbervault.Journeys.Social;

/// <summary>The defence reports as the way to a raid's replay, to the guild's eyes and to revenge.</summary>
public sealed class ReportJourneys
{
    /// <summary>
    /// Opens the mailbox, switches to the defence tab and returns the controller of the grid's
    /// first row. The wait for a child must come before GetChild(0), as the grid can still be empty
    /// just after the tap.
    /// </summary>
    static MailReportController OpenDefences(Journey game)
    {
        MailboxJourneys.OpenMailbox(game);
        game.Tap(game.Part<MailUIView>().DefenceTabButton!.SceneObject)
            .Until(() => game.Part<MailController>().DefenceView!.uIMailReportUI!.grid!.ChildCount > 0, "the defence reports").Frames(20);
        return game.Part<MailController>().DefenceView!.uIMailReportUI!.grid!.GetChild(0).SceneObject.GetComponent<MailReportController>()!;
    }

    /// <summary>
    /// Waits for the home state and an uncovered home together, since the state can change while
    /// the home is still covered, and only then for the home to be ready.
    /// </summary>
    static Journey UntilHomeAgain(Journey game) =>
        game.Until(() => MainGameModel.GlobalGameState == GameState.Editoring && game.HomeUncovered, "the home again").UntilHomeReady();

    /// <summary>
    /// The development scene's raids at 4:3, 16:9 and 21:9, the latest with the demon and all ten kinds of troop, the
    /// oldest with the six a row holds: in every row the opponent's whole name, each shown troop, the loot, the
    /// trophies and the buttons stand inside the row and clear of one another; the army too large for its row shows
    /// its first five and "+6" for the rest.
    /// </summary>
    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void A_report_row_with_a_full_line_of_troops_keeps_name_troops_loot_and_buttons_apart(int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.InScene("mailbox-reports", width, height);
        // The links are null-checked because early polls may run before the mailbox is built. The
        // first row must also be active, as hidden rows are not measured below.
        game.Until(() => SceneObject.FindObjectOfType<MailController>()?.DefenceView?.uIMailReportUI?.grid is { ChildCount: > 0 } grid
            && grid.GetChild(0).SceneObject.ActiveInHierarchy, "the defence reports").Frames(30).Snap("reports");
        var grid = game.Part<MailController>().DefenceView!.uIMailReportUI!.grid!;
        var rows = Enumerable.Range(0, grid.ChildCount).Select(i => grid.GetChild(i).SceneObject).Where(r => r.ActiveInHierarchy).ToList();
        // The active cells of a row in child order, so the last one is where the marker for the
        // remaining troops is expected. Cells switched off don't count towards the six.
        static List<SceneObject> Shown(SceneObject row) =>
            [.. row.GetComponent<UIMailReport>()!.hybridGrid!.Children.Select(c => c.SceneObject).Where(c => c.ActiveSelf)];
        Assert.Contains(rows, r => Shown(r).Count == 6 && Shown(r).All(c => c.Name != MailReportView.MoreName));
        // Exactly one row may carry the marker. The demon and ten kinds of troop make 11 entries;
        // five are shown, and 11 - 5 gives the 6 in "+6".
        var more = Assert.Single(rows, r => Shown(r).Any(c => c.Name == MailReportView.MoreName));
        Assert.Equal(6, Shown(more).Count);
        Assert.Equal("+6", Shown(more)[^1].GetComponent<ReportArmyIcon>()!.countLabel!.ShownText);
        var faults = new List<string>();
        foreach (var row in rows)
        {
            var ui = row.GetComponent<UIMailReport>()!;
            var card = UiTools.ScreenRect(row);
            var parts = new List<(string Name, Engine.Maths.Rect Rect)> { ("the name", UiTools.ScreenRect(ui.playerNameLabel!.SceneObject)) };
            var army = Shown(row);
            for (int i = 0; i < army.Count; i++) parts.Add(($"troop {i + 1}", UiTools.ScreenRect(army[i])));
            parts.Add(("the loot", UiTools.ScreenRect(ui.goldLabel!.Transform.Parent!.Parent!.SceneObject)));
            parts.Add(("the trophies", UiTools.ScreenRect(ui.dateLabel!.Transform.Parent!.SceneObject)));
            // Absent or hidden buttons are left out, so a row is judged only by the buttons it
            // shows.
            foreach (var button in new[] { ui.revengeButton, ui.guildRevengeButton, ui.replayButton, ui.shareButton })
                if (button is { SceneObject.ActiveInHierarchy: true }) parts.Add((button.SceneObject.Name, UiTools.ScreenRect(button.SceneObject)));
            string who = ui.playerNameLabel.ShownText;
            // The troops keep clear of the row's edge and of the loot beside them, by nearly a grid step.
            float least = (Content.UI.Kit.Theme.Spacing.Unit - 1) * row.GetComponentInParent<UiRoot>()!.PixelScale;
            var loot = parts.First(p => p.Name == "the loot").Rect;
            foreach (var (name, rect) in parts.Where(p => p.Name.StartsWith("troop", StringComparison.Ordinal)))
            {
                // The smallest of the four gaps between troop and card, negative when the troop
                // sticks out. With a card from 100 to 500 and a troop from 110 to 150, the
                // horizontal gaps are 10 and 350, and 10 counts.
                float edge = new[] { rect.X - card.X, card.XMax - rect.XMax, rect.Y - card.Y, card.YMax - rect.YMax }.Min();
                if (edge < least) faults.Add($"{who}: {name} at {rect} stands {edge:0.#} pixels from the edge of the row at {card}");
                if (loot.X - rect.XMax < least) faults.Add($"{who}: {name} at {rect} stands {loot.X - rect.XMax:0.#} pixels from the loot at {loot}");
            }
            // The laid-out lines are joined before the comparison, so a name broken over two lines
            // can pass while one that lost letters fails.
            if (string.Concat(ui.playerNameLabel.Block.Lines.Select(l => l.Text)) != who) faults.Add($"{who}: the name is cut short");
            foreach (var (name, rect) in parts)
                if (rect.X < card.X || rect.XMax > card.XMax || rect.Y < card.Y || rect.YMax > card.YMax) faults.Add($"{who}: {name} at {rect} leaves the row at {card}");
            // Each pair is compared once, as j starts after i. Two troops may overlap without a
            // fault; a troop over any other part is one.
            for (int i = 0; i < parts.Count; i++)
                for (int j = i + 1; j < parts.Count; j++)
                    if (parts[i].Rect.Overlaps(parts[j].Rect) && !(parts[i].Name.StartsWith("troop", StringComparison.Ordinal) && parts[j].Name.StartsWith("troop", StringComparison.Ordinal)))
                        faults.Add($"{who}: {parts[i].Name} at {parts[i].Rect} lies over {parts[j].Name} at {parts[j].Rect}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }, width, height);

    [Fact]
    public void A_defence_report_replays_the_raid_shares_a_playable_cell_with_the_guild_and_starts_the_revenge() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        ChatJourneys.JoinInvitingGuild(game);

        var report = OpenDefences(game);
        game.Snap("defences");
        // Kept while the report is open: the room id later picks this raid's cell out of the guild
        // chat.
        string room = report.mailReport!.roomId;
        game.Tap(report.mailReportView!.uIMailReport!.shareButton!.SceneObject).UntilDisplays(Localization.Get(Text.ChatReplayShared)).Frames(5).Snap("shared");
        game.Tap(game.Part<MailUIView>().CloseButton!.SceneObject).Until(() => game.HomeReady && SceneObject.FindObjectOfType<MailController>() is null, "the dungeon");
        var chat = OpenChat(game);
        game.Tap(chat.guildToggle!.SceneObject).Until(() => Cells(chat).OfType<ChatCellBattleReplay>().Any(c => c.chatMessage!.battleRoomIdForReplay == room), "the shared replay").Frames(20).Snap("in-guild-chat");
        var cell = Cells(chat).OfType<ChatCellBattleReplay>().Last(c => c.chatMessage!.battleRoomIdForReplay == room);
        game.Tap(cell.playButton!.SceneObject).Until(() => MainGameModel.GlobalGameState == GameState.RePlaying, "the replay from the chat").Settle().Frames(30).Snap("replay-from-chat");
        LeaveReplay(game);

        report = OpenDefences(game);
        game.Tap(report.mailReportView!.uIMailReport!.replayButton!.SceneObject).Until(() => MainGameModel.GlobalGameState == GameState.RePlaying, "the raid's replay").Settle().Frames(30).Snap("replay");
        LeaveReplay(game);

        // Revenge needs an army; the player trains two grunts in the barracks first.
        TrainTwoGrunts(game);
        report = OpenDefences(game);
        game.Tap(report.mailReportView!.uIMailReport!.revengeButton!.SceneObject)
            .Until(() => Journey.FlowState == (int)StateID.RevengeDetectState, "the revenge's scouting").Settle().Frames(30).Snap("revenge");
        Assert.Equal(GameState.Rervenge, MainGameModel.GlobalGameState);
    });

    static void TrainTwoGrunts(Journey game)
    {
        // Counted before the order, so the wait below is for two grunts more than the player
        // already had.
        int army = TrainingSteps.InArmy;
        TrainingSteps.OrderGrunts(game, 2);
        // The skip below covers both grunts trained one after the other, plus a second: at 30
        // seconds each, 61 seconds.
        long produce = StaticTableData.instance.GetHybridSetting(TrainingSteps.Grunt)!.produceTime;
        game.Skip(TimeSpan.FromSeconds(2 * produce + 1)).Until(() => TrainingSteps.InArmy >= army + 2, "the trained grunts");
        game.Back().Until(() => game.HomeReady, "the dungeon again").Frames(20);
    }

    // The replay plays on screen for a while; the player goes home by its back button.
    static void LeaveReplay(Journey game)
    {
        // The replay must still be running after 60 frames, so that it is the back button that
        // ends it.
        var hud = game.Part<Game.Hud.Battle.ReplayingUIView>();
        game.Frames(60);
        Assert.Equal(GameState.RePlaying, MainGameModel.GlobalGameState);
        game.Tap(hud.buttonBack!.SceneObject);
        UntilHomeAgain(game);
    }
}
