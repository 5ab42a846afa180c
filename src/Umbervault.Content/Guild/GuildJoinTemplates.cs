/*
 * Builds the guild search window and the row prefab from which its results are made. Join lays out
 * the window inside a builder lambda, then wires the fields that need the finished window or list:
 * the close button, the list's content and scroll, and the prefab from Row. Row stores its own
 * widgets in a JoinInfoView, so code holding a row reaches its labels and buttons through that
 * component instead of searching the row.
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
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Join;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild;

/// <summary>The page of guilds to join and its rows.</summary>
public static class GuildJoinTemplates
{
    /// <summary>
    /// The row alone, without the space under it: Join adds one Spacing.Gap when it hands the
    /// height to List.
    /// </summary>
    public const int RowHeight = 80;

    [Template(GuildMainView.JoinPath)]
    static SceneObject Join()
    {
        // Assigned inside the builder lambda, which the compiler cannot count as run, so it starts
        // as null and is read only once Window has returned.
        KitList? list = null;
        var window = Window<JoinView>(Text.GuildFind, view =>
        {
            var empty = Note(Text.GuildNoneFound).Named("NoResult");
            view.nonSearchObj = empty;
            return Column(
                    Ui.Row(TextInput(Text.GuildSearchHint, 20).Bind(out view.searchInput).Grow(),
                        PrimaryButton(Text.GuildSearch).Bind(out view.searchButton),
                        SecondaryButton(Text.GuildLanguage).Bind(out view.languageButton),
                        RankingPieces.Line(out view.languageLabel!, 160, KitFonts.Body, KitColors.TitleGold)).Gap(Spacing.Wide),
                    empty,
                    List(Words(""), RowHeight + Spacing.Gap).Bind(out list).Grow())
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide);
        }, out var bound, GuildPieces.PageWidth, GuildPieces.PageHeight);
        var view = bound;
        view.backButton = GuildPieces.CloseOf(window);
        view.infoPanelGrid = list!.Content;
        view.infoScrollView = list.Scroll;
        view.infoPanelPrefab = Row();
        // The list's own empty text is blank, so this note alone tells of a fruitless search;
        // hidden at first, it makes no such claim before one has run.
        view.nonSearchObj!.SetActive(false);
        return window;
    }

    static SceneObject Row()
    {
        using var _ = TemplateScope.Begin();
        // Ui.Row is spelled out because this class's own Row hides the statically imported one,
        // whatever the arguments.
        var row = Ui.Row(
                Picture("Flag_01", 56).Named("Badge"),
                Column(RankingPieces.Line(out var name, 360, KitFonts.Heading, KitColors.TitleGold),
                        Ui.Row(RankingPieces.Amount(KitSprites.Worker, out var members, 80),
                            RankingPieces.Amount(RankingSprites.Crown, out var crowns, 80),
                            RankingPieces.Line(out var language, 160, KitFonts.Small, KitColors.ParchmentMuted, bold: false)).Gap(Spacing.Wide))
                    .Arrange(MainAlign.Center, CrossAlign.Start).Gap(2),
                Spacer(),
                // Slate like View: the page's one ember action is Search.
                SecondaryButton(Text.GuildView).Bind(out Button detail),
                SecondaryButton(Text.GuildApply).Bind(out Button apply))
            .Named("GuildRow").Gap(Spacing.Wide).Padded(Insets.Symmetric(Spacing.Wide, 0));
        RankingPieces.Backing(row);
        var view = row.AddComponent<JoinInfoView>();
        // The name must match the one given to the picture above; a mismatch would end in a null
        // reference while the row is built.
        view.badgeSprite = row.Transform.Find("Badge")!.SceneObject.GetComponentInChildren<Sprite>();
        (view.nameLabel, view.memberLabel, view.crownAmountLabel, view.language, view.detailButton, view.applyButton) = (name, members, crowns, language, detail, apply);
        view.applyLabel = apply.SceneObject.GetComponentInChildren<Label>();
        // Reuses a gray view the button may already carry, so that it does not end up with two.
        view.applyButtonGrayView = apply.SceneObject.GetComponent<UIGrayView>() ?? apply.SceneObject.AddComponent<UIGrayView>();
        return row;
    }
}
