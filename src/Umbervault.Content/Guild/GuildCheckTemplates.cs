/*
 * Builds the applicants window and the row its list repeats. Applicants wires the window's list,
 * close button and curtain into CheckGuildMemberView and stores the result of Row as the view's
 * item. Row fills a CheckGuildMemberItemView with the labels, buttons and badge that the game code
 * then works with.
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
using Umbervault.Game.Guild.Applicants;
using Umbervault.Game.Guild.Controller;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild;

/// <summary>The applicants and their rows.</summary>
public static class GuildCheckTemplates
{
    public const int RowHeight = 64;

    [Template(GuildMainView.CheckMemberPath)]
    static SceneObject Applicants()
    {
        KitList? list = null;
        var window = Window<CheckGuildMemberView>(Text.GuildApplicants, view =>
        {
            // The list goes to a local because the view needs two pieces of it, Content and
            // Scroll, once the window is made.
            return List(Text.GuildNoApplicants, RowHeight + Spacing.Gap).Bind(out list).Grow();
        }, out var bound, GuildPieces.PageWidth, GuildPieces.PageHeight);
        var view = bound;
        view.closeButton = GuildPieces.CloseOf(window);
        view.backgroundEvent = GuildPieces.CurtainOf(window);
        view.grid = list!.Content;
        view.scrollView = list.Scroll;
        // Calls the method below: a class's own member hides the statically imported Ui.Row, which
        // is why that method has to write Ui.Row in full.
        view.guildMemberCheckItem = Row();
        return window;
    }

    static SceneObject Row()
    {
        using var _ = TemplateScope.Begin();
        var row = Ui.Row(
                Picture("Rank_01", 40).Named("League"),
                RankingPieces.Line(out var level, 48, KitFonts.Body, KitColors.TitleGold),
                RankingPieces.Line(out var name, 264, KitFonts.Body),
                // Room for thousands marks, clear of the time beside them.
                RankingPieces.Amount(RankingSprites.Trophy, out var trophies, 96),
                RankingPieces.Line(out var applied, 150, KitFonts.Small, KitColors.ParchmentMuted, bold: false),
                Spacer(),
                // Slate like Turn Away: a button on every row is no window's one main action.
                SecondaryButton(Text.GuildRefuse).Bind(out Button refuse),
                SecondaryButton(Text.GuildAllow).Bind(out Button allow))
            .Named("ApplicantRow").Gap(Spacing.Gap).Padded(Insets.Symmetric(Spacing.Wide, 0));
        RankingPieces.Backing(row);
        // Makes the whole row answer a press, apart from its two buttons; the result becomes the
        // view's BackgroundEventTrigger.
        var tap = Make.Pressable(row);
        var view = row.AddComponent<CheckGuildMemberItemView>();
        // Looks under League, the name given to the badge above, because a search from the row
        // could meet another sprite first, such as the trophy. The two names must stay the same.
        view.rank = row.Transform.Find("League")!.SceneObject.GetComponentInChildren<Sprite>();
        (view.level, view.playerName, view.trophies, view.lastLoginTime, view.allow, view.refuse, view.BackgroundEventTrigger) =
            (level, name, trophies, applied, allow, refuse, tap);
        return row;
    }
}
