/*
 * Builds the revenge window and the row it repeats for each post. Panel lays out the window, then
 * hands its widgets to a UIRevenge, which the RevengeView holds and the GuildRevengeController
 * reaches through that view. Bar makes the row as a separate object, kept as barPrefab, with its
 * labels and button already named on a UIRevengeBar.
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
using Umbervault.Game.Guild.Revenge;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild.Revenge;

/// <summary>The guild's revenge list: a row for each posted attack, with the attacker, the poster, the age and the way to strike back.</summary>
public static class RevengeTemplates
{
    /// <summary>
    /// Height of one row without its gap; Panel adds Spacing.Gap to get the step of the list.
    /// </summary>
    public const int RowHeight = 80;

    [Template(GuildRevengeController.PanelPath)]
    static SceneObject Panel()
    {
        // Bound inside the content callback and read after Window returns, so the callback must
        // have run by then.
        KitList? list = null;
        var window = Window<RevengeView>(Text.GuildRevengeTitle, view =>
            Column(List(default, RowHeight + Spacing.Gap).Bind(out list).Grow()).Arrange(MainAlign.Start, CrossAlign.Stretch), 900, 540);
        var ui = window.AddComponent<UIRevenge>();
        ui.closeButton = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>();
        ui.barGrid = list!.Content;
        ui.barPrefab = Bar();
        var view = window.GetComponent<RevengeView>()!;
        view.uI = ui;
        window.AddComponent<GuildRevengeController>().view = view;
        return window;
    }

    public static SceneObject Bar()
    {
        // The scope stays open until the method returns, so the whole row is built within it.
        using var _ = TemplateScope.Begin();
        var guildLine = RankingPieces.Line(out var guild, 320, KitFonts.Small, KitColors.ParchmentMuted, bold: false);
        var attacker = Column(
                RankingPieces.Line(out var player, 320, KitFonts.Heading, KitColors.TitleGold),
                guildLine)
            .Arrange(MainAlign.Center, CrossAlign.Start).Gap(0);
        var poster = Column(
                RankingPieces.Line(out var posterName, 220, KitFonts.Small, KitColors.Parchment, bold: false),
                RankingPieces.Line(out var time, 220, KitFonts.Small, KitColors.ParchmentMuted, bold: false))
            .Arrange(MainAlign.Center, CrossAlign.Start).Gap(0);
        var row = Row(
                Picture("Rank_00", 48).Bind(out Sprite rank),
                attacker,
                RankingPieces.Amount(RankingSprites.Trophy, out var trophies, 72),
                poster,
                Spacer(),
                SecondaryButton(Text.GuildRevengeButton).Bind(out Button button))
            .Named("RevengeBar").Gap(Spacing.Wide).Padded(Insets.Symmetric(Spacing.Wide, 0));
        RankingPieces.Backing(row);
        var bar = row.AddComponent<UIRevengeBar>();
        (bar.rankIconSprite, bar.playerNameLabel, bar.guildNameLabel, bar.trophyCountLabel, bar.posterName, bar.timeLabel, bar.button) =
            (rank, player, guild, trophies, posterName, time, button);
        // The bar gets the guild line's object as well as its label, so the line can be handled as
        // a whole.
        bar.guildLine = guildLine;
        // A gray view already on the button is reused, and one is added only when there is none,
        // so the button doesn't end up with two.
        bar.buttonGrayView = button.SceneObject.GetComponent<UIGrayView>() ?? button.SceneObject.AddComponent<UIGrayView>();
        return row;
    }
}
