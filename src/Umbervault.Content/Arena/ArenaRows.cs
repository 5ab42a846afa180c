/*
 * Builds the rows that the lobby's lists are filled from. Team and Member each lay out a row, add
 * its view component and store the widgets in the view's fields; Member also attaches three icon
 * templates made by Troop. The results are returned inactive, as patterns that should not show
 * themselves, and must be switched on to be seen.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Ranking;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Arena.Lobby;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Arena;

/// <summary>The rows of the arena lobby: a team of the list, a member of a team and one troop icon of a member.</summary>
internal static class ArenaRows
{
    /// <summary>
    /// The rows don't set this height or MemberRowHeight on themselves; ArenaLobbyTemplates adds
    /// the gap and passes the sum to its lists. Content that makes a row taller needs the matching
    /// constant raised too.
    /// </summary>
    public const int TeamRowHeight = 72;
    public const int MemberRowHeight = 96;
    /// <summary>
    /// The strip holds ten icons side by side without gaps, 440 / 44; a change to one constant
    /// calls for a look at the other.
    /// </summary>
    public const int TroopSize = 44, TroopsWidth = 440;

    public static SceneObject Team()
    {
        using var _ = TemplateScope.Begin();
        // The texts have fixed widths, so the columns line up from row to row however long a name
        // is, and the spacer pushes the join button to the far end.
        var row = Row(
                Picture("Rank_00", 48).Bind(out Sprite badge),
                RankingPieces.Line(out var level, 48, KitFonts.Heading, KitColors.TitleGold),
                RankingPieces.Line(out var name, 300, KitFonts.Body),
                RankingPieces.Line(out var count, 72, KitFonts.Body),
                RankingPieces.Line(out var state, 140, KitFonts.Small, KitColors.ParchmentMuted, bold: false),
                Spacer(),
                // Slate like every row's button: the window's one ember action is leading a team of one's own.
                SecondaryButton(Text.ArenaJoin).Bind(out Button join))
            .Named("ArenaTeamRow").Gap(Spacing.Wide).Padded(Insets.Symmetric(Spacing.Wide, 0));
        RankingPieces.Backing(row);
        var view = row.AddComponent<ArenaRoomListRoomItemView>();
        (view.demonClass, view.level, view.userName, view.peopleCount, view.roomState, view.joinRoomButton) = (badge, level, name, count, state, join);
        view.joinRoomButtonGray = join.SceneObject.GetComponent<UIGrayView>() ?? join.SceneObject.AddComponent<UIGrayView>();
        row.SetActive(false);
        return row;
    }

    public static SceneObject Member()
    {
        using var _ = TemplateScope.Begin();
        // A plain box of fixed size and not a kit row: it reserves the place for the icons and
        // starts empty, and the view receives its transform as troopGrid.
        var troops = Make.Object("Troops");
        Make.Box(troops, TroopsWidth, TroopSize);
        var row = Column(
                Row(RankingPieces.Line(out var name, 240, KitFonts.Body), Spacer(),
                    Note(Text.ArenaPower), RankingPieces.Line(out var power, 72, KitFonts.Body, KitColors.TitleGold)).Gap(Spacing.Gap),
                troops)
            .Named("ArenaMemberRow").Gap(Spacing.Gap).Padded(Insets.All(Spacing.Gap));
        RankingPieces.Backing(row);
        var view = row.AddComponent<ArenaRoomTeamItemView>();
        (view.userName, view.combatValue, view.troopGrid) = (name, power, troops.Transform);
        // Demon, troops and reinforcements get separate templates that differ only in name, so one
        // can be restyled without the others. Troop opens its own template scope while this
        // method's is still open, so the scopes nest.
        view.devilItemTemplate = Troop("ArenaDemonIcon");
        view.hybridItemTemplate = Troop("ArenaTroopIcon");
        view.reinforceItemTemplate = Troop("ArenaReinforcementIcon");
        row.SetActive(false);
        return row;
    }

    /// <summary>A portrait with its count in the corner; the demon's icon leaves the count empty.</summary>
    static SceneObject Troop(string name)
    {
        using var _ = TemplateScope.Begin();
        var icon = Make.Object(name);
        Make.Box(icon, TroopSize, TroopSize);
        var view = icon.AddComponent<ArenaRoomTeamTroopView>();
        view.portrait = Make.Sprite(Make.Child(icon, "Portrait"), "", TroopSize, TroopSize);
        var count = Make.Child(icon, "Count");
        // Measured from the icon's middle: 44 / 2 - 6 = 16 to the right and -44 / 2 + 8 = -14
        // down, which is the lower right corner. It follows TroopSize if that changes.
        count.Transform.LocalPosition = new Vector3(TroopSize / 2 - 6, -TroopSize / 2 + 8, 0);
        view.count = Make.Words(count, "", KitFonts.Small, KitColors.Parchment, bold: true);
        // The outline keeps the digits legible on a portrait of any colour, and the depth below
        // puts them in front of it.
        view.count.Effect = LabelEffect.Outline;
        view.count.EffectColor = KitColors.Shadow;
        view.count.Depth = 2;
        icon.SetActive(false);
        return icon;
    }
}
