using Umbervault.Engine.Maths;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Assist;
using Umbervault.Journeys.Guild;
using Umbervault.Journeys.GuildWar;
using Umbervault.Protocol.Messages.GuildWar;
using GuildState = Umbervault.Game.Guild.Controller.StateID;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The guild's assistance window with the honor its help earns, and a past war's report, at 4:3, 16:9 and 21:9 in
/// both languages: the honor's notice stands inside the window clear of its frame and title, and the report's side
/// columns hold what they show without an empty band, every name of a column at one size, and the formations' figures
/// read beside the guild's name with the attackers' sheet folded and open, and each attack's time inside its row.
/// </summary>
public sealed class LooksGuildNoticeJourneys
{
    [Theory]
    [MemberData(nameof(LooksDungeonJourneys.Shapes), MemberType = typeof(LooksDungeonJourneys))]
    public void Helping_the_guild_shows_its_honor_inside_the_assistance_window(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-assist-{language}-{width}x{height}");
        var faults = new List<string>();
        game.JoinComputerGuild();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);

        var guild = GuildJourneys.OpenGuildHall(game);
        game.Until(() => guild.CurrentState == GuildState.InfoMain, "the guild's page").Frames(10, drawn: false);
        game.Tap(SceneObject.FindObjectOfType<Game.Guild.Home.InfoMainView>()!.supportButton!.SceneObject)
            .Until(() => SceneObject.FindObjectsOfType<SupportBarView>().Count > 0, "the guild's requests for help").Settle().Frames(20, drawn: false);
        LookSteps.Look(game, "assist", faults);
        var panel = SceneObject.FindObjectOfType<GuildSupportController>()!;
        game.Tap(panel.view!.uI!.infoButton!.SceneObject)
            .Until(() => SceneObject.FindObjectsOfType<SupportBarView>().Count == 0, "the list to empty")
            .Until(() => SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipUIView>().Any(t => t.SceneObject.ActiveInHierarchy), "the honor tip")
            .Frames(15);
        LookSteps.Look(game, "assist-helped", faults);
        faults.AddRange(ScreenCheck.TipsClearOfPlates("assist-helped"));
        faults.AddRange(ScreenCheck.TipsClearOfWords("assist-helped"));
        // A second notice while the first still shows: the two, one under another, keep out of the heading's line too.
        var first = SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipUIView>().First(t => t.SceneObject.ActiveInHierarchy);
        Game.UI.Tips.MessageService.ShowTip(first.label!.ShownText);
        game.Frames(5);
        Assert.Equal(2, SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipUIView>().Count(t => t.SceneObject.ActiveInHierarchy));
        LookSteps.Look(game, "assist-two-tips", faults);
        faults.AddRange(ScreenCheck.TipsClearOfWords("assist-two-tips"));
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    [Theory]
    [MemberData(nameof(LooksDungeonJourneys.Shapes), MemberType = typeof(LooksDungeonJourneys))]
    public void A_past_war_s_report_fills_its_side_columns(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-war-report-{language}-{width}x{height}");
        var faults = new List<string>();
        game.JoinComputerGuild();
        // The computer-led guild signs itself up when a war's sign-up opens; the war is fought while the player waits.
        game.SkipTo(GuildBattleStatus.ApplicationAccepting);
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        // A wait that long ends the idle session: the player comes back to the game afresh.
        game.SkipTo(GuildBattleStatus.Peace).Relaunch().UntilHomeUncovered().UntilHomeReady().OpenWar();
        var results = WarWindowSteps.Window!.view!.settlementView!;
        game.Until(() => results.SceneObject.ActiveInHierarchy, "the war's results").Frames(20, drawn: false);
        game.Tap(results.battleRecordButton!.SceneObject)
            .Until(() => WarWindowSteps.Window.view.guildWarRecordView!.guildWarRecordItems.Count > 0, "the war in the history").Frames(20, drawn: false);
        var history = WarWindowSteps.Window.view.guildWarRecordView!;
        game.Tap(history.guildWarRecordItems[0].detailButton!.SceneObject)
            .Until(() => WarWindowSteps.Window.view.GetGuildWarBattleReportView(false) is { SceneObject.ActiveInHierarchy: true }, "that war's report")
            .Settle().Frames(30, drawn: false);
        var report = WarWindowSteps.Window.view.GetGuildWarBattleReportView(false)!;
        LookSteps.Look(game, "war-report", faults);
        faults.AddRange(SidesFilled(report, "war-report"));
        faults.AddRange(FiguresReadBesideTheName(report, "war-report"));
        faults.AddRange(TimesInsideTheirRows("war-report"));
        // The attackers' sheet open: the formation makes room for it, its figures still read beside the name, and the
        // sheet's words read whole.
        game.Tap(report.leftAttackerBoard!.inButton!.SceneObject).Until(() => report.leftAttackerBoard.outButton!.SceneObject.ActiveInHierarchy, "the attackers")
            .Frames(30, drawn: false);
        LookSteps.Look(game, "war-report-attackers", faults);
        faults.AddRange(SidesFilled(report, "war-report-attackers"));
        faults.AddRange(FiguresReadBesideTheName(report, "war-report-attackers"));
        faults.AddRange(AttackersWhole(report, "war-report-attackers"));
        game.Back().Until(() => !report.SceneObject.ActiveInHierarchy, "the report to close");
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    /// <summary>
    /// Faults where a side column of the report leaves more empty than a section's gap over one of its parts or
    /// under the last, where the list beside it reaches on down to the window's foot.
    /// </summary>
    static IEnumerable<string> SidesFilled(Game.GuildWar.Window.Report.GuildWarBattleReportView report, string screen)
    {
        var root = report.GetComponentInParent<UiRoot>()!;
        float scale = root.PixelScale, most = Content.UI.Kit.Theme.Spacing.Unit + Content.UI.Kit.Theme.Spacing.Wide;
        foreach (var info in new[] { report.leftGuildInfo!, report.rightGuildInfo! })
        {
            var column = info.Transform.Parent!;
            // The column's own box: what it holds may reach past it, as the open sheet's attackers scroll on under its foot.
            var corners = column.SceneObject.GetComponent<Widget>()!.WorldCorners.Select(root.Camera!.WorldToScreenPoint).ToList();
            var box = Rect.MinMax(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
            float above = box.YMax;
            var parts = Enumerable.Range(0, column.ChildCount).Select(column.GetChild).Where(c => c.SceneObject.ActiveSelf)
                .Select(c => (c.SceneObject.Name, Rect: Shown(c.SceneObject))).ToList();
            foreach (var (name, rect) in parts.Append(("its foot", Rect.MinMax(box.X, box.Y, box.XMax, box.Y))))
            {
                if ((above - rect.YMax) / scale > most) yield return $"{screen}: the side column of {info.guildName!.ShownText} leaves {(above - rect.YMax) / scale:0} design pixels empty above {name}";
                above = rect.Y;
            }
        }

        // What of a part shows: a board is its tabs and the sheet while it is open.
        static Rect Shown(SceneObject part)
        {
            var shown = Enumerable.Range(0, part.Transform.ChildCount).Select(part.Transform.GetChild)
                .Where(c => c.SceneObject.ActiveSelf && c.SceneObject.GetComponent<Engine.Widgets.Widget>() is not null && c.SceneObject.GetComponent<Content.UI.Kit.Layout.Floating>() is null)
                .Select(c => UiTools.ScreenRect(c.SceneObject)).ToList();
            return part.Name != "AttackerBoard" || shown.Count == 0 ? UiTools.ScreenRect(part)
                : Rect.MinMax(shown.Min(r => r.X), shown.Min(r => r.Y), shown.Max(r => r.XMax), shown.Max(r => r.YMax));
        }
    }

    /// <summary>
    /// Faults where an attack's time ("2m59s ago") and its replay button do not stand inside their row's card, clear
    /// of its top edge by a grid step and about as far from its top as from its foot.
    /// </summary>
    static IEnumerable<string> TimesInsideTheirRows(string screen)
    {
        foreach (var row in SceneObject.FindObjectsOfType<Game.GuildWar.Window.Report.GuildWarBattleReportItem>())
        {
            if (!row.SceneObject.ActiveInHierarchy || row.time is not { } time || time.ShownText.Length == 0 || row.replayButton is not { } replay
                || row.Transform.Find("Card") is not { } card) continue;
            float scale = row.SceneObject.GetComponentInParent<UiRoot>()?.PixelScale ?? 1;
            Rect face = UiTools.ScreenRect(card.SceneObject), printed = ScreenCheck.Printed(time), button = UiTools.ScreenRect(replay.SceneObject);
            float above = (face.YMax - printed.YMax) / scale, below = (button.Y - face.Y) / scale;
            if (above < Content.UI.Kit.Theme.Spacing.Unit - 0.5f || Math.Abs(above - below) > Content.UI.Kit.Theme.Spacing.Unit / 2f)
                yield return $"{screen}: the attack's time \"{time.ShownText}\" stands {above:0.#} design pixels under its row's top edge and its replay button {below:0.#} over its foot";
        }
    }

    /// <summary>
    /// Faults where a line of an open attackers' sheet cuts a word short: an attacker's name, or the tag and name of a
    /// defender attacked.
    /// </summary>
    static IEnumerable<string> AttackersWhole(Game.GuildWar.Window.Report.GuildWarBattleReportView report, string screen)
    {
        foreach (var board in new[] { report.leftAttackerBoard!, report.rightAttackerBoard! })
            foreach (var line in board.guildWarBattleReportAttackerItems ?? [])
                foreach (var label in line.SceneObject.GetComponentsInChildren<Label>())
                    if (label.IsActiveAndEnabled && label.ShownText.Length > 0 && string.Concat(label.Block.Lines.Select(l => l.Text)) is var printed
                        && (printed.Contains('\u2026') || printed.Count(c => !char.IsWhiteSpace(c)) < label.ShownText.Count(c => !char.IsWhiteSpace(c))))
                        yield return $"{screen}: the attackers' line \"{label.ShownText}\" prints as \"{printed}\"";
    }

    /// <summary>
    /// Faults where the crown shares and defender counts on a side's formation print smaller on the screen than the
    /// guild's name over them, or their crown and shield icons smaller than the figures.
    /// </summary>
    static IEnumerable<string> FiguresReadBesideTheName(Game.GuildWar.Window.Report.GuildWarBattleReportView report, string screen)
    {
        static float Printed(Label label) => label.Block.FontSize * UiTools.ScreenRect(label.SceneObject).Height / Math.Max(1, label.Height);
        foreach (var (info, drawing) in new[] { (report.leftGuildInfo!, report.leftGuildWarFormationView), (report.rightGuildInfo!, report.rightGuildWarFormationView) })
        {
            if (drawing is null)
            {
                yield return $"{screen}: the side of {info.guildName!.ShownText} shows no formation";
                continue;
            }
            float name = Printed(info.guildName!);
            foreach (var figure in drawing.guildWarSections.SelectMany(c => new[] { c.proportion, c.defenderCount }).OfType<Label>())
            {
                if (!figure.IsActiveAndEnabled) continue;
                if (Printed(figure) < name - 0.5f)
                    yield return $"{screen}: the formation's figure \"{figure.ShownText}\" prints {Printed(figure):0.#} pixels high beside the name \"{info.guildName!.ShownText}\" at {name:0.#}";
                // The crown or shield before it, drawn with a margin inside its box, stands as tall as the digits.
                if (figure.Transform.Parent?.Parent?.SceneObject.GetComponentInChildren<Sprite>() is { } icon
                    && UiTools.ScreenRect(icon.SceneObject).Height < 1.1f * Printed(figure))
                    yield return $"{screen}: the icon beside \"{figure.ShownText}\" is {UiTools.ScreenRect(icon.SceneObject).Height:0.#} pixels high beside figures printed at {Printed(figure):0.#}";
            }
        }
    }
}
