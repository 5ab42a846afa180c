/*
 * Builds the scene objects for the war record window, its row, and two small panels that hold only
 * a back button. The methods marked with a template path are the entry points. Each calls the
 * kit's window builder with a callback that lays out the body, then sets the view's fields from
 * the controls that callback bound. The record window also takes one separately built row, which
 * it hands to its view beside the list's content.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.GuildWar.Window.Record;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.GuildWar;

/// <summary>The war record list, one card per past war, and the two plain back-button panels beside it.</summary>
public static class RecordTemplates
{
    /// <summary>
    /// Sets both the card's own height and, with the gap added, the list's row step, so cards keep
    /// their spacing when it changes.
    /// </summary>
    public const int RowHeight = 96;

    /// <summary>The record window's height with a list of wars that fills it.</summary>
    const int RecordHeight = 560;
    public const string RecordPanelPath = "UI/GuildWar/Panel_Record";
    public const string ReportPanelPath = "UI/GuildWar/Panel_Report";

    [Template(GuildWarView.RecordPath)]
    static SceneObject Record()
    {
        // Filled inside the body callback and read once the window is built, so the null-forgiving
        // uses below rely on that callback having run by then.
        KitList? list = null;
        var window = Window<GuildWarRecordView>(Text.GuildWarRecordTitle, view =>
        {
            return List(Text.GuildWarNoRecords, RowHeight + Spacing.Gap).Bind(out list).Grow();
        }, out var bound, 1040, RecordHeight);
        window.GetComponent<Panel>()!.Depth = WarPieces.RecordDepth;
        // A guild with a war or two behind it sees them in a short window rather than over an empty well.
        var fit = window.AddComponent<KitListFit>();
        (fit.List, fit.Frame, fit.Around, fit.Most) = (list, window.Transform.Find("Frame")!.SceneObject.GetComponent<Widget>(), Spacing.WindowHeader + Spacing.Padding, RecordHeight);
        // The window's own close button serves as the view's back button, so the body lays out
        // none.
        bound.backButton = WarPieces.CloseOf(window);
        bound.grid = list!.Content;
        bound.recordItem = Item();
        return window;
    }

    static SceneObject Item()
    {
        using var _ = TemplateScope.Begin();
        var tier = Column(
                WarPieces.Line(out var race, 170, KitFonts.Body, KitColors.TitleGold),
                WarPieces.Line(out var time, 170, KitFonts.Small, KitColors.ParchmentMuted, bold: false))
            .Arrange(MainAlign.Center, CrossAlign.Start).Gap(2);
        var outcome = Column(
                WarPieces.Outcome(out var victory, out var defeat, out var tie, KitFonts.Body),
                WarPieces.Crowns(out var gained, 48, TextAlignment.Center))
            // Centred in the row's height like the tier beside it, or the word rides the card's top edge; the crowns under the word.
            .Arrange(MainAlign.Center, CrossAlign.Center).Gap(2);
        // The spacer takes the width the fixed columns leave and pushes the report button to the
        // card's right end.
        var row = Row(
                tier,
                WarPieces.Flag(out var leftFlag, 48),
                WarPieces.Line(out var leftScore, 48, KitFonts.Heading, KitColors.Gold, alignment: TextAlignment.Center),
                outcome,
                WarPieces.Line(out var rightCount, 48, KitFonts.Heading, KitColors.Gold, alignment: TextAlignment.Center),
                WarPieces.Flag(out var rightFlag, 48),
                WarPieces.Line(out var name, 230, KitFonts.Body),
                Spacer(),
                SecondaryButton(Text.GuildWarReportButton).Bind(out Button detail))
            .Named("RecordItem").Gap(Spacing.Wide).Padded(Insets.Symmetric(Spacing.Wide, 0)).Size(0, RowHeight);
        WarPieces.Backing(row);
        // The fields are paired by position, and the labels share one type as the flags do, so a
        // swapped pair would still compile and show the wrong side's value.
        var item = row.AddComponent<GuildWarRecordItem>();
        (item.raceParticipateNumber, item.time, item.leftScore, item.rightScore, item.rightGuildName, item.gainCrowns) = (race, time, leftScore, rightCount, name, gained);
        (item.leftGuildFlag, item.rightGuildFlag, item.victory, item.defeat, item.tie, item.detailButton) = (leftFlag, rightFlag, victory, defeat, tie, detail);
        return row;
    }

    [Template(RecordPanelPath)]
    static SceneObject RecordPanel() => BackPanel<RecordView>(Text.GuildWarRecordTitle, (view, back) => view.backButton = back);

    [Template(ReportPanelPath)]
    static SceneObject ReportPanel() => BackPanel<ReportView>(Text.GuildWarBattleReportTitle, (view, back) => view.backButton = back);

    /// <summary>
    /// The constraint on TView does not expose a back button field, so each caller passes the
    /// assignment for its own view type.
    /// </summary>
    static SceneObject BackPanel<TView>(string title, Action<TView, Button> bind) where TView : Component, new()
    {
        Button? back = null;
        var window = Window<TView>(title, view =>
        {
            // The spacer above the button holds it at the panel's foot.
            return Column(Spacer(), SecondaryButton(Text.GuildWarBack).Bind(out back)).Gap(Spacing.Wide);
        }, out var bound, 420, 200, modal: false, closeButton: false);
        bind(bound, back!);
        return window;
    }
}
