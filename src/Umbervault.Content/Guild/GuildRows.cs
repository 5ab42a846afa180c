/*
 * Builds the two row templates for the guild window's lists, each a laid-out row with a backing
 * and a view component on its root. The labels and buttons come back through out variables while
 * the row is being laid out and are then stored in the view's fields, so the view need not search
 * for them by path. The name, motto, count, rank and trophy labels get no text here.
 */
using Umbervault.Content.Ranking;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Game;
using Umbervault.Game.Guild.Window;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild;

/// <summary>The rows of the guild window's lists: a guild to join, and a member with rank and trophies.</summary>
internal static class GuildRows
{
    public const int GuildRowHeight = 88;
    public const int MemberRowHeight = 56;

    public static SceneObject Guild()
    {
        // The scope stays open until the method returns, so the whole row is built inside it.
        using var _ = TemplateScope.Begin();
        var texts = Column(
                RankingPieces.Line(out var name, 520, KitFonts.Heading, KitColors.TitleGold),
                RankingPieces.Line(out var motto, 520, KitFonts.Small, KitColors.ParchmentMuted, bold: false),
                RankingPieces.Line(out var count, 520, KitFonts.Small, KitColors.Parchment, bold: false))
            .Arrange(MainAlign.Center, CrossAlign.Start).Gap(0);
        // The spacer takes up the free width between texts and buttons, which keeps both buttons
        // at the row's right end however short the texts are.
        var row = Row(
                Picture("Flag_01", 48),
                texts,
                Spacer(),
                SecondaryButton(Text.GuildView).Bind(out Engine.Widgets.Button members),
                PrimaryButton(Text.GuildApply).Bind(out Engine.Widgets.Button join))
            .Named("GuildRow").Gap(Spacing.Wide).Padded(Insets.Symmetric(Spacing.Wide, 0));
        RankingPieces.Backing(row);
        var view = row.AddComponent<GuildRowView>();
        (view.nameLabel, view.detailLabel, view.countLabel, view.membersButton, view.joinButton) = (name, motto, count, members, join);
        // Bind hands out only the button, so its caption is looked up among the button's children.
        view.joinLabel = join.SceneObject.GetComponentInChildren<Engine.Widgets.Label>();
        // A gray view already on the button is reused, so the button does not end up with two.
        view.joinGray = join.SceneObject.GetComponent<Game.UI.Widgets.UIGrayView>() ?? join.SceneObject.AddComponent<Game.UI.Widgets.UIGrayView>();
        return row;
    }

    public static SceneObject Member()
    {
        using var _ = TemplateScope.Begin();
        var row = Row(
                RankingPieces.Line(out var name, 420, KitFonts.Body),
                Spacer(),
                RankingPieces.Line(out var rank, 160, KitFonts.Body, KitColors.TitleGold),
                RankingPieces.Amount(RankingSprites.Trophy, out var trophies, 96))
            .Named("MemberRow").Gap(Spacing.Wide).Padded(Insets.Symmetric(Spacing.Wide, 0));
        RankingPieces.Backing(row);
        var view = row.AddComponent<GuildMemberRowView>();
        (view.nameLabel, view.rankLabel, view.trophyLabel) = (name, rank, trophies);
        return row;
    }
}
