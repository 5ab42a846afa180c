using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.GuildWar.Team;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.GuildWar.Team;

/// <summary>The member cards of the war's lists: league rank, name (the player's own in gold), level and the role the server gave.</summary>
public static class MemberCardTemplates
{
    public const int CardWidth = 296, CardHeight = 56;
    public const string Shield = "Shield_1";
    // The name takes the card up to the role's mark, shrinking before a long one is cut: as far as the widest name the
    // game gives ("Keeper " and eight letters of the account) needs to read whole.
    const int NameWidth = CardWidth - 2 * Spacing.Gap - 40 - 2 * Spacing.Gap - 32, NameLeast = KitFonts.Small - 2;

    [Template(MemberCards.EditCardPath)]
    static SceneObject EditCard() => Card(clickable: true);

    [Template(MemberCards.BrowseCardPath)]
    static SceneObject BrowseCard() => Card(clickable: false);

    static SceneObject Card(bool clickable)
    {
        using var _ = TemplateScope.Begin();
        var roles = Pages(
            Picture(WarPieces.Swords, 28).Named("Attacker").Hidden(),
            Picture(Shield, 28).Named("Defender").Hidden(),
            Picture(WarPieces.StarEmpty, 20).Named("Out").Hidden()).Size(32, 32);
        var names = Pages(
            WarPieces.Line(out var name, NameWidth, KitFonts.Body),
            WarPieces.Line(out var mine, NameWidth, KitFonts.Body, KitColors.TitleGold));
        var levelLine = Row(Note(Text.LevelPrefix), WarPieces.Line(out var level, 60, KitFonts.Small, KitColors.ParchmentMuted, bold: false)).Gap(2);
        var row = Row(
                Picture("Rank_00", 40).Bind(out Sprite rank),
                // A list wider than the card stretches it: the name takes that room too, up to the role's mark.
                Column(names, levelLine).Gap(0).Arrange(MainAlign.Center, CrossAlign.Stretch).Grow(),
                roles)
            .Named("MemberCard").Gap(Spacing.Gap).Padded(Insets.Symmetric(Spacing.Gap, 0)).Size(CardWidth, CardHeight);
        WarPieces.Backing(row);
        var card = row.AddComponent<EditorMemberItemView>();
        (card.rank, card.playerName, card.myPlayerName, card.level) = (rank, name, mine, level);
        (card.beAttackerObject, card.beDefenderObject, card.notJoinObject) = (roles.Transform.GetChild(0).SceneObject, roles.Transform.GetChild(1).SceneObject, roles.Transform.GetChild(2).SceneObject);
        KitLineFit.Fit(name, NameLeast);
        KitLineFit.Fit(mine, NameLeast);
        mine.SceneObject.SetActive(false);
        // The squad panel's cards are only read: without a collider their button is never reached.
        if (clickable) row.AddComponent<WidgetCollider>();
        card.bg = clickable ? Make.Pressable(row, hoverScale: 1.03f) : row.AddComponent<Button>();
        return row;
    }
}
