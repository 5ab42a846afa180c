/*
 * Builds the two guild help windows: the list of item requests and the resource donation panel.
 * Each template method creates its window with a view component, binds the widgets straight into
 * that view's fields while laying them out, and attaches the frame's close button afterwards as
 * backButton. The request list also carries InfoRow's result as the prefab for its rows, while the
 * donation panel has a fixed line for each of gold, stone and soul. TechScenes loads both windows
 * by the path constants and fills them through their views.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Ranking;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Guild.Tech;
using static Umbervault.Content.Guild.Tech.TechPieces;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild.Tech;

/// <summary>The item requests of the guild with their help-all button, and the resource donation panel.</summary>
public static class HelpTemplates
{
    public const string HelpPath = "UI/Guild/Panel_GuildHelp";
    public const string ResourceHelpPath = "UI/Guild/Panel_GuildResourceHelp";

    [Template(HelpPath)]
    static SceneObject Help()
    {
        // Assigned by Bind within the window's callback, and needed below for the scroll view, the
        // empty message and the grid.
        KitList? list = null;
        var window = Window<HelpView>(Text.GuildHelpTitle, view =>
            Column(List(Text.GuildHelpEmpty, 64 + Spacing.Gap).Bind(out list).Grow(), Row(Spacer(), PrimaryButton(Text.GuildHelpAll).Bind(out view.helpAllButton)))
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide), 760, 520);
        var help = window.GetComponent<HelpView>()!;
        help.backButton = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>();
        (help.scrollView, help.noHelpObj) = (list!.Scroll, list.Empty!.SceneObject);
        // Rows are added under this grid, which sits on the list's own content object so that they
        // scroll with it. Its cell height repeats the row step given to List above, 64 plus the
        // gap, and one cell to a line stacks the rows; change both heights together or the rows
        // and the list will disagree.
        help.grid = list.Content!.SceneObject.AddComponent<Grid>();
        (help.grid.CellHeight, help.grid.MaxPerLine) = (64 + Spacing.Gap, 1);
        help.helpInfoPrefab = InfoRow();
        return window;
    }

    static SceneObject InfoRow()
    {
        // Held until the row is returned, so all its pieces are made inside the template scope.
        using var _ = TemplateScope.Begin();
        var row = Row(
                RankingPieces.Line(out var name, 240, KitFonts.Body),
                // The item's number needs little room; a wider column squeezed the help button and shrank its word.
                RankingPieces.Line(out var item, 140, KitFonts.Body, KitColors.ParchmentMuted, bold: false),
                RankingPieces.Line(out var times, 80, KitFonts.Body, KitColors.TitleGold),
                Spacer(), SecondaryButton(Text.GuildHelpOne).Bind(out Button help))
            .Named("HelpInfo").Gap(Spacing.Wide).Padded(Insets.Symmetric(Spacing.Wide, 0));
        RankingPieces.Backing(row);
        var view = row.AddComponent<HelpInfoView>();
        (view.playerNameLabel, view.helpItemLabel, view.helpTimesLabel, view.helpButton) = (name, item, times, help);
        // The model stands beside the view on the row's root, because whoever fills a copy looks
        // up both there: one keeps the record, the other draws it.
        row.AddComponent<HelpInfoModel>();
        return row;
    }

    [Template(ResourceHelpPath)]
    static SceneObject ResourceHelp()
    {
        var window = Window<ResourceHelpView>(Text.GuildResourceHelpTitle, view =>
        {
            // Lays out one resource: the owned store at the left, then today's total and the
            // amount between its minus and plus buttons. The results go out through parameters so
            // each call can bind a different set of view members, which must therefore stay
            // fields, as a property can't be passed as out. The amount has a set size of 96, so
            // the buttons around it needn't shift with its digits.
            SceneObject Line(string icon, Engine.Rendering.Color color, out Label total, out Button sub, out Label amount, out Button add,
                out Game.UI.Widgets.TweenValue owned, out Game.UI.Widgets.TweenSlider bar) =>
                Row(Owned(icon, color, out owned, out bar), Spacer(),
                        Note(Text.GuildResourceHelpToday), Title(default, KitFonts.Body).Bind(out total),
                        IconButton("icon_minus").Bind(out sub), Title(default, KitFonts.Heading).Size(96).Bind(out amount), IconButton(KitSprites.Plus).Bind(out add))
                    .Gap(Spacing.Gap).Fill();
            return Column(
                    Line("icon_coin", KitColors.Gold, out view.totalGoldLabel, out view.subGoldButton, out view.helpGoldLabel, out view.addGoldButton,
                        out view.owendGoldValue, out view.ownedGoldSlider),
                    Line("icon_stone", KitColors.Stone, out view.totalStoneLabel, out view.subStoneButton, out view.helpStoneLabel, out view.addStoneButton,
                        out view.owendStoneValue, out view.ownedStoneSlider),
                    Line("icon_bravesoul", KitColors.Soul, out view.totalSoulLabel, out view.subSoulButton, out view.helpSoulLabel, out view.addSoulButton,
                        out view.owendSoulValue, out view.ownedSoulSlider),
                    Row(Note(Text.GuildResourceHelpReceived), Title(default, KitFonts.Body).Bind(out view.receiveHelpLimitLabel), Spacer(),
                        Note(Text.GuildResourceHelpCoolDown), Title(default, KitFonts.Body).Bind(out view.coolDownLabel),
                        PrimaryButton(Text.GuildResourceHelpGive).Bind(out view.helpButton)).Gap(Spacing.Gap).Fill())
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide);
        }, 820, 460);
        // The close button belongs to the window's frame, not to the content built above, so it
        // can only be looked up once Window has returned.
        window.GetComponent<ResourceHelpView>()!.backButton = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>();
        return window;
    }
}
