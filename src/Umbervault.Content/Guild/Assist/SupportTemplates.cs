/*
 * Builds the assistance window and the row its list repeats. Panel lays out the window, collecting
 * its labels, button and list in locals, then copies them into UISupport, hands that to the
 * SupportView and adds the controller last. Bar makes the row separately, and Panel stores it as
 * barPrefab.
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
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Assist;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild.Assist;

/// <summary>
/// The assistance panel: today's honor for helping and the time to its reset, the guild's requests for help and
/// the one button that helps them all. It carries its one <see cref="SupportView"/> and its controller.
/// </summary>
public static class SupportTemplates
{
    /// <summary>
    /// The list is given this plus Spacing.Gap for each row; Bar sets no height from it, so check
    /// the row's look when changing it.
    /// </summary>
    public const int RowHeight = 64;

    [Template(MainGameView.GuildSupportPath)]
    static SceneObject Panel()
    {
        // Filled by Bind inside the window's callback. They start as null because the compiler
        // cannot tell that the callback has run by the time they are read.
        KitList? list = null;
        Label? left = null, right = null, time = null;
        Button? help = null;
        // The callback has to run before Window returns, since the code after it reads the bound
        // parts at once.
        var window = Window<SupportView>(Text.GuildAssistTitle, view =>
        {
            var honor = Row(Picture("icon_honor", Spacing.Icon), Note(Text.GuildAssistHonorToday, KitFonts.Body),
                Title(default, KitFonts.Heading).Bind(out left), Note(default, KitFonts.Body).Bind(out right)).Gap(Spacing.Gap);
            var reset = Row(Note(Text.GuildAssistReset, KitFonts.Body), Note(default, KitFonts.Body).Bind(out time)).Gap(Spacing.Gap);
            return Column(
                    Row(honor, Spacer(), reset).Gap(Spacing.Wide),
                    List(Text.GuildAssistEmpty, RowHeight + Spacing.Gap).Bind(out list).Grow(),
                    Row(Spacer(), PrimaryButton(Text.GuildAssistHelpAll).Bind(out help)))
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide);
        }, 760, 520);
        var ui = window.AddComponent<UISupport>();
        (ui.infoContentLLabel, ui.infoContentRLabel, ui.infoTimeLabel, ui.infoButton) =
            (left, right, time, help);
        // Found by path, so renaming Frame or Close in the window kit makes Find return null and
        // building the template fails here.
        ui.closeButton = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>();
        ui.barGrid = list!.Content;
        ui.barGridEmptyLabel = list.Empty!.SceneObject;
        ui.barPrefab = Bar();
        var view = window.GetComponent<SupportView>()!;
        view.uI = ui;
        // Added once the view holds its uI, so the controller is never given a half-filled view.
        window.AddComponent<GuildSupportController>().view = view;
        return window;
    }

    /// <summary>One request: the asker's league badge, level and name, and the timer the help is for.</summary>
    public static SceneObject Bar()
    {
        // Disposed when the method returns, so the row, its backing and its component are all made
        // within the scope.
        using var _ = TemplateScope.Begin();
        var row = Row(
                Picture("Rank_00", 40).Bind(out Sprite rank),
                RankingPieces.Line(out var level, 48, KitFonts.Body, KitColors.TitleGold),
                RankingPieces.Line(out var name, 220, KitFonts.Body),
                RankingPieces.Line(out var content, 320, KitFonts.Body, KitColors.ParchmentMuted, bold: false))
            .Named("SupportBar").Gap(Spacing.Wide).Padded(Insets.Symmetric(Spacing.Wide, 0));
        RankingPieces.Backing(row);
        var bar = row.AddComponent<UISupportBar>();
        (bar.playerRankSprite, bar.playerLevelLabel, bar.playerNameLabel, bar.contentLabel) = (rank, level, name, content);
        return row;
    }
}
