/*
 * Builds three separate prefabs, each registered under the path in its Template attribute: the
 * notice of a tier change, the picture to share, and the code image. Each method makes its objects
 * first and then fills the fields of a view component, so the game's view finds its labels,
 * buttons and slots ready. Share leaves the logo and code slots empty and gives the view their
 * transforms; Code makes an image of the same size as the code slot. The names given to objects
 * matter, because several fields are found by name after the layout is built.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Ranking.Trophy;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Ranking;

/// <summary>The tier change notice, the share picture it makes, and the code the picture carries (the logos are the loading screen's).</summary>
public static class TierNoticeTemplates
{
    /// <summary>
    /// The layout callback fills most of the view's fields through out arguments while the column
    /// is being built. The close button belongs to the window's frame, not to this column, so it is
    /// fetched afterwards by its path.
    /// </summary>
    [Template(DemonClassChangeUIView.PrefabPath)]
    static SceneObject Notice()
    {
        var window = Window<DemonClassChangeUIView>(default, view =>
                Column(
                        Pages(Title(Text.RankUpTitle).Bind(out view.rankUpObject), Title(Text.RankDownTitle).Bind(out view.rankDownObject)),
                        Picture("Rank_01", 128).Bind(out view.rankSprite),
                        RankingPieces.Line(out view.rankName!, 320, KitFonts.Heading, KitColors.TitleGold, alignment: TextAlignment.Center),
                        Note(Text.TrophyRewards),
                        Row(RankingPieces.Amount("icon_coin", out view.goldBonus!, 80, KitColors.Gold),
                            RankingPieces.Amount("icon_stone", out view.stoneBonus!, 80, KitColors.Stone),
                            RankingPieces.Amount("icon_bravesoul", out view.soulBonus!, 80, KitColors.Soul)).Gap(Spacing.Wide).Arrange(MainAlign.Center),
                        Row(SecondaryButton(Text.RankShare).Bind(out view.shareBtn), PrimaryButton(Text.RankContinue).Bind(out view.continueButton))
                            .Gap(Spacing.Wide).Arrange(MainAlign.Center))
                    .Gap(Spacing.Unit),
            520, 384);
        var notice = window.GetComponent<DemonClassChangeUIView>()!;
        notice.closeButton = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>();
        // Both titles lie over each other in one Pages slot, so one must be hidden; as built, the
        // notice reads as a rise.
        notice.rankDownObject!.SetActive(false);
        return window;
    }

    /// <summary>
    /// The card is built before the view component exists, so labels and buttons are caught in
    /// locals and assigned together once the view is added.
    /// </summary>
    [Template(DemonClassShareUIView.PrefabPath)]
    static SceneObject Share()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("DemonClassShare");
        var panel = root.AddComponent<Panel>();
        panel.Depth = 60;
        // The picture is the whole screen: ink behind the card hides the window it was opened over, and stops touches.
        var backdrop = Make.Child(root, "Backdrop").AddComponent<ColorRect>();
        backdrop.Color = KitColors.Ink;
        backdrop.SetSize(8000, 8000);
        backdrop.SceneObject.AddComponent<WidgetCollider>();
        var card = Column(
                Pages().Named("Logo").Size(480, 96),
                RankingPieces.Line(out var name, 560, KitFonts.Title, KitColors.Parchment, alignment: TextAlignment.Center),
                TierIcons(),
                RankingPieces.Line(out var tier, 420, KitFonts.Heading, KitColors.TitleGold, alignment: TextAlignment.Center),
                Row(Spacer(), RankingPieces.Amount(RankingSprites.Trophy, out var trophies, 72, KitColors.TitleGold), Spacer()),
                Note(Text.RankShareCall),
                Row(Pages().Named("QRCode").Size(96, 96), Spacer(),
                    SecondaryButton(Text.TrophyBack).Bind(out Button close), PrimaryButton(Text.RankShare).Bind(out Button share)).Gap(Spacing.Wide).Size(760))
            .Named("Card").Gap(Spacing.Unit).Padded(Insets.All(Spacing.Padding));
        Make.Sprite(card, KitSprites.Panel, 860, 600, sliced: true);
        Make.Adopt(root, card);
        card.AddComponent<WidgetCollider>();
        var view = root.AddComponent<DemonClassShareUIView>();
        (view.shareBtn, view.closeBtn, view.NameLabel, view.rankNameLabel, view.trophyQuantityLabel) = (share, close, name, tier, trophies);
        // These lookups depend on the names set above and in TierIcons: renaming "Logo" or
        // "RankIcons" leaves the field null without an error here.
        view.logoTrans = card.Transform.Find("Logo");
        view.rankIcons = card.Transform.Find("RankIcons");
        // The path only matches if the layout row is itself called "Row" and the lookup reaches
        // the right one of the card's two rows. Otherwise the fallback searches all descendants by
        // name, inactive ones included, and First throws if none is called "QRCode".
        view.qrCodeTrans = card.Transform.Find("Row/QRCode") ?? card.GetComponentsInChildren<Transform>(true).First(t => t.SceneObject.Name == "QRCode");
        return root;
    }

    /// <summary>The seven tier icons over one square, all hidden; the picture shows the player's.</summary>
    static SceneObject TierIcons()
    {
        var holder = Make.Object("RankIcons");
        Make.Box(holder, 160, 160);
        // The number serves as both child name and sprite name, from Rank_01 to Rank_07. The zero
        // is a fixed character, not padding, so the pattern holds for single digits only.
        for (int k = 1; k <= 7; k++)
        {
            var icon = Make.Child(holder, $"Rank_0{k}");
            Make.Sprite(icon, $"Rank_0{k}", 160, 160);
            icon.SetActive(false);
        }
        return holder;
    }

    [Template(DemonClassShareUIView.QrCodePath)]
    static SceneObject Code()
    {
        using var _ = TemplateScope.Begin();
        // 96 units square, to match the "QRCode" slot that Share leaves in its card.
        var code = Picture("qr_code", 96).Named("QRCode");
        // Placed into a card after the card was built, so it is drawn above the card's face by its own depth.
        code.GetComponent<Sprite>()!.Depth = 4;
        return code;
    }
}
