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
                            RankingPieces.Amount("icon_bravesoul", out view.soulBonus!, 80, KitColors.Soul)).Gap(Spacing.Wide),
                        Row(SecondaryButton(Text.RankShare).Bind(out view.shareBtn), PrimaryButton(Text.RankContinue).Bind(out view.continueButton)).Gap(Spacing.Wide))
                    .Gap(Spacing.Unit),
            520, 480);
        var notice = window.GetComponent<DemonClassChangeUIView>()!;
        notice.closeButton = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>();
        notice.rankDownObject!.SetActive(false);
        return window;
    }

    [Template(DemonClassShareUIView.PrefabPath)]
    static SceneObject Share()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("DemonClassShare");
        var panel = root.AddComponent<Panel>();
        panel.Depth = 60;
        var card = Column(
                Pages().Named("Logo").Size(480, 96),
                RankingPieces.Line(out var name, 560, KitFonts.Title, KitColors.Parchment, alignment: TextAlignment.Center),
                Pages([.. Enumerable.Range(1, 7).Select(k => Picture($"Rank_0{k}", 160).Hidden())]).Named("RankIcons").Size(160, 160),
                RankingPieces.Line(out var tier, 420, KitFonts.Heading, KitColors.TitleGold, alignment: TextAlignment.Center),
                RankingPieces.Amount(RankingSprites.Trophy, out var trophies, 120, KitColors.TitleGold),
                Note(Text.RankShareCall),
                Row(Pages().Named("QRCode").Size(96, 96), Spacer(),
                    SecondaryButton(Text.TrophyBack).Bind(out Button close), PrimaryButton(Text.RankShare).Bind(out Button share)).Gap(Spacing.Wide).Size(760))
            .Named("Card").Gap(Spacing.Unit).Padded(Insets.All(Spacing.Padding));
        Make.Sprite(card, KitSprites.Panel, 860, 600, sliced: true);
        Make.Adopt(root, card);
        card.AddComponent<WidgetCollider>();
        var view = root.AddComponent<DemonClassShareUIView>();
        (view.shareBtn, view.closeBtn, view.NameLabel, view.rankNameLabel, view.trophyQuantityLabel) = (share, close, name, tier, trophies);
        view.logoTrans = card.Transform.Find("Logo");
        view.rankIcons = card.Transform.Find("RankIcons");
        view.qrCodeTrans = card.Transform.Find("Row/QRCode") ?? card.GetComponentsInChildren<Transform>(true).First(t => t.SceneObject.Name == "QRCode");
        return root;
    }

    [Template(DemonClassShareUIView.QrCodePath)]
    static SceneObject Code()
    {
        using var _ = TemplateScope.Begin();
        return Picture("qr_code", 96).Named("QRCode");
    }
}
