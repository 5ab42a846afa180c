/*
 * Builds the tier chooser and the war-team screen as widget trees and hands their buttons, labels
 * and grid to the view components that run them. In both, the callback given to Window makes the
 * content, and what needs the finished frame, such as finding its close button, waits until Window
 * has returned. Arena places no tiers itself: it gives the view an empty grid and one inactive
 * card from Tier as the item template.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.GuildWar.Team;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.GuildWar.SignUp;
using Umbervault.Game.GuildWar.Window;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.GuildWar.SignUp;

/// <summary>The sign-up's two screens: the tier chooser, one card a tier, and the war team with its editors and sign-up button.</summary>
public static class SignUpTemplates
{
    public const int TierWidth = 200, TierHeight = 220;

    [Template(GuildWarView.ArenaPath)]
    static SceneObject Arena()
    {
        // Declared outside the callback because the grid is added to this object after Window
        // returns; the callback must have run by then.
        SceneObject? tiers = null;
        var window = Window<ArenaView>(Text.WarTierTitle, view =>
        {
            // A grid, not a stack: the screen places as many tiers as the table has.
            tiers = Make.Object("Tiers");
            // Room for three cells side by side and one row; the cell width here must match the
            // grid's below.
            Make.Box(tiers, 3 * (TierWidth + Spacing.Wide), TierHeight);
            return Column(Paragraph(Text.WarTierHint, TextAlignment.Center), tiers, Spacer()).Gap(Spacing.Wide);
        }, out var bound, 760, 380);
        bound.backButton = WarPieces.CloseOf(window);
        // A cell is a card plus the wide spacing, so the gap between neighbouring cards lies
        // inside the cells.
        var grid = tiers!.AddComponent<Grid>();
        (grid.CellWidth, grid.CellHeight, grid.Pivot) = (TierWidth + Spacing.Wide, TierHeight, UiPivot.Center);
        bound.grid = grid;
        bound.itemTemplate = Tier();
        return window;
    }

    static SceneObject Tier()
    {
        using var _ = TemplateScope.Begin();
        var card = Column(
                Picture("Competition_01", 120).Bind(out Sprite icon),
                WarPieces.Line(out var members, TierWidth - 2 * Spacing.Gap, KitFonts.Heading, KitColors.TitleGold, alignment: TextAlignment.Center))
            .Named("Tier").Gap(Spacing.Gap).Padded(Insets.All(Spacing.Wide)).Size(TierWidth, TierHeight);
        WarPieces.Backing(card);
        // The card's button is reached through this collider; without it a press would not arrive.
        card.AddComponent<WidgetCollider>();
        var tier = card.AddComponent<GuildWarCompetitionButton>();
        (tier.button, tier.label, tier.sprite) = (Make.Pressable(card, hoverScale: 1.04f), members, icon);
        // The card is only the pattern for the tiers, so it stays inactive and does not appear as
        // a tier itself.
        card.SetActive(false);
        return card;
    }

    [Template(GuildWarView.TeamEditPath)]
    static SceneObject TeamEdit()
    {
        var window = Window<TeamEditView>(Text.WarTeamTitle, view =>
        {
            var editors = Row(
                    SecondaryButton(Text.GuildWarAttackers, WarPieces.Swords).Bind(out view.attackEditButton),
                    SecondaryButton(Text.WarDefenders, MemberCardTemplates.Shield).Bind(out view.defenseEditButton))
                .Gap(Spacing.Wide).Arrange(MainAlign.Center);
            var signUp = PrimaryButton(Text.WarSignUp).Bind(out view.signUpButton);
            // The view holds the label apart from the button; it is searched for under the button,
            // which creates it.
            view.signUpLabel = signUp.GetComponentInChildren<Label>();
            return Column(Paragraph(Text.WarTeamHint, TextAlignment.Center), editors, Spacer(), signUp).Gap(Spacing.Wide);
        }, out var bound, 560, 300);
        bound.backButton = WarPieces.CloseOf(window);
        return window;
    }
}
