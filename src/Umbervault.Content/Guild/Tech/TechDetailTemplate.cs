/*
 * Builds the detail panel of a technology by hand on a sliced panel sprite instead of through a
 * window. It reuses the tree's item template as the card and points the TechDetailView at that
 * card's labels, then binds the facts, progress, donation and wallet rows into the same view. The
 * rows are stacked in one body, which is finally adopted by the root and fitted inside its
 * padding. No figures are set here; they come later through the view.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Guild.Tech;
using static Umbervault.Content.Guild.Tech.TechPieces;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild.Tech;

/// <summary>
/// The detail of one technology, over the tree: its card, level against the top one and bonus, the progress of its
/// donations or upgrade, the two ways to donate or the unlock, and what the player owns.
/// </summary>
internal static class TechDetailTemplate
{
    public static SceneObject Build()
    {
        // Covers everything made below, the borrowed card included, until the root is returned.
        using var _ = TemplateScope.Begin();
        var root = Make.Object("TechDetail");
        Make.Sprite(root, KitSprites.Panel, 820, 440, sliced: true);
        var view = root.AddComponent<TechDetailView>();
        // The same item as in the tree, so a change to that template changes this card too. The
        // detail view takes over references to its labels, and the card's own TechItemView stays
        // on it.
        var card = TechTemplates.Item();
        var cardView = card.GetComponent<TechItemView>()!;
        (view.itemBgSprite, view.itemLevelLabel, view.itemTechNameLabel) = (cardView.panelSprite, cardView.levelLabel, cardView.techNameLabel);
        (view.itemStateMaxLabel, view.itemStateDonateLabel, view.itemStateUpgradeLabel, view.itemStateUnlockLabel) =
            (cardView.levelMaxText, cardView.donateText, cardView.upgradeText, cardView.unlockText);
        // The card stands alone here, with no neighbour in a tree for its line to lead to.
        cardView.lineSprite!.SceneObject.SetActive(false);
        var facts = Column(
                Title(default, KitFonts.Heading).Bind(out view.techNameLabel),
                Row(Title(default, KitFonts.Body).Bind(out view.levelLabel), Note(Text.GuildTechNext), Note(default, KitFonts.Body).Bind(out view.nextLevelLabel),
                    Note(default, KitFonts.Body).Bind(out view.maxLevelLabel)).Gap(Spacing.Gap),
                Row(Note(Text.GuildTechBonus), Title(default, KitFonts.Body).Bind(out view.addPercentageLabel)).Gap(Spacing.Gap))
            .Arrange(MainAlign.Center, CrossAlign.Start).Gap(Spacing.Gap);
        // The icon, bar and texts serve donations and an upgrade alike. The 0.4 is only a starting
        // fill, until the view writes to the slider. The bar and the row of texts under it are
        // both 300 wide, so the value and the time line up with the bar's ends.
        var progress = Row(Picture("icon_donate2", Spacing.Icon).Bind(out view.progressIconSprite),
                Column(ProgressBar(0.4f).Size(300).Bind(out view.progressSlider),
                    Row(Note(default, KitFonts.Small).Bind(out view.progressValueLabel), Spacer(), Note(default, KitFonts.Small).Bind(out view.progressTimeLabel)).Size(300))
                .Gap(4))
            .Gap(Spacing.Gap).Named("Progress");
        // The whole row is handed over, so that icon, bar and texts can be shown or hidden
        // together.
        view.progressObj = progress;
        // Both ways to donate and the unlock button share this row, and none is hidden here. Which
        // of them appears is left to the code that updates the view.
        var donate = Row(
                SecondaryButton(Text.GuildTechDonateRandom).Bind(out view.randomDonateButton),
                Picture("icon_coin", Spacing.SmallIcon).Bind(out view.randomDonateIcon), Note(default, KitFonts.Body).Bind(out view.randomDonateLabel),
                Note(default, KitFonts.Body).Bind(out view.randomHonorLabel), Spacer(),
                PrimaryButton(Text.GuildTechDonateNormal).Bind(out view.normalDonateButton),
                Note(default, KitFonts.Body).Bind(out view.normalDonateLabel), Note(default, KitFonts.Body).Bind(out view.normalHonorLabel),
                SecondaryButton(Text.GuildTechUnlock).Bind(out view.unlockButton))
            .Gap(Spacing.Gap).Fill();
        // Each store gives the view a counting number and a bar that moves with it; honor is set
        // out like the three resources.
        var wallet = Row(
                Owned("icon_coin", KitColors.Gold, out view.owendGoldValue, out view.ownedGoldSlider),
                Owned("icon_stone", KitColors.Stone, out view.owendStoneValue, out view.ownedStoneSlider),
                Owned("icon_bravesoul", KitColors.Soul, out view.owendSoulValue, out view.ownedSoulSlider),
                Owned("icon_honor", KitColors.Honor, out view.owendHonorValue, out view.ownedHonorSlider))
            .Gap(Spacing.Wide);
        var body = Column(Row(IconButton(KitSprites.Back).Bind(out view.backButton), card, facts).Gap(Spacing.Padding), progress, donate, wallet)
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide);
        // The body is put under the root first and then fitted to it, leaving the padding free on
        // all four sides of the 820 by 440 panel.
        Make.Adopt(root, body);
        Make.Inside(body.GetComponent<Widget>()!, root, Insets.All(Spacing.Padding));
        return root;
    }
}
