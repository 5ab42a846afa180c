/*
 * Builds a leaderboard bar in code and wires it for the game's ranking classes. Build lays out the
 * row first, then adds the backing and an extension point, and then stacks three components:
 * UIRankBar holds the widgets and colours, RankBarView holds the UIRankBar, and RankBarController
 * holds the view. The labels start without board data, so the result serves as a blank that is
 * filled later.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Ranking.Boards;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Ranking;

/// <summary>One leaderboard bar: place, guild over name, score with its icon; the player's own in ember.</summary>
internal static class BoardBar
{
    public const int Width = 960;
    static readonly Color Own = Color.FromHex("ffb36b");

    public static SceneObject Build(string name, int height, Color medal, bool guild)
    {
        using var _ = TemplateScope.Begin();
        var titleLine = RankingPieces.Line(out var title, 520, KitFonts.Small, KitColors.ParchmentMuted, bold: false);
        var texts = Column(
                titleLine,
                RankingPieces.Line(out var subTitle, 520, KitFonts.Body))
            .Arrange(MainAlign.Center, CrossAlign.Start).Gap(0);
        // The place picture and the place number share one spot, and the picture starts hidden.
        // The number's font follows the bar's height: an 88 high bar passes the 80 limit and gets
        // the title font, a 64 high one the heading font.
        var bar = Row(
                Pages(Picture(guild ? "Flag_01" : RankingSprites.Trophy, 36).Bind(out Sprite rankSprite).Hidden(),
                    RankingPieces.Line(out var rank, 64, height > 80 ? KitFonts.Title : KitFonts.Heading, medal, alignment: TextAlignment.Center)),
                texts,
                Spacer(),
                Picture(RankingSprites.Trophy, Spacing.Icon).Bind(out Sprite scoreSprite),
                RankingPieces.Line(out var score, 96, KitFonts.Heading, KitColors.TitleGold))
            .Named(name).Gap(Spacing.Wide).Padded(Insets.Symmetric(Spacing.Wide, 0));
        bar.GetComponent<Box>()!.SetSize(Width, height);
        // Not in a stack of its own: the bar keeps its size wherever the board places it.
        bar.GetComponent<Stack>()!.MinSize = new Vector2(Width, height);
        var face = RankingPieces.Backing(bar);
        var extend = Make.Child(bar, "Extend");
        // With Width at 960 this is x = 480 − 120 = 360.
        extend.Transform.LocalPosition = new Vector3(Width / 2 - 120, 0, 0);

        var ui = bar.AddComponent<UIRankBar>();
        (ui.mainSprite, ui.rankLabel, ui.rankSprite, ui.titleLabel, ui.subTitleLabel) = (face, rank, rankSprite, title, subTitle);
        ui.titleLine = titleLine;
        (ui.scoreSprite, ui.scoreLabel, ui.extendTrans) = (scoreSprite, score, extend.Transform);
        // Both colour arrays hold four entries in the same order, the first and last being the
        // resting colour, so a change to one needs its counterpart in the other.
        ui.normalColor = [KitColors.Rest, KitColors.Lit, KitColors.Pressed, KitColors.Rest];
        ui.highlightColor = [Own, Color.FromHex("ffd2a4"), Color.FromHex("d98c4c"), Own];
        var view = bar.AddComponent<RankBarView>();
        view.uI = ui;
        var controller = bar.AddComponent<RankBarController>();
        controller.view = view;
        return bar;
    }
}
