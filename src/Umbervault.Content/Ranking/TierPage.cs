/*
 * Builds the tier tab as two full pages laid over each other: the group page, shown first, and the
 * table of tiers, hidden until asked for. Build assembles both, attaches a view component to each
 * and joins them under one DemonClassUIController, which it returns through its out parameter
 * beside the page object. GroupRow makes the row patterns for the group list, and these wait with
 * the row action window under an inactive holder. TrophyTemplates.Trophy places the page in its
 * first tab and passes the controller on to the window's own controller.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Ranking.Trophy;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Ranking;

/// <summary>
/// The league tier tab: the player's tier and its rewards on the left, the league group on the right, and the table
/// of the seven tiers laid over both when asked for.
/// </summary>
internal static class TierPage
{
    /// <summary>
    /// The group list adds Spacing.Gap to this to get the height it is given per row, so the two
    /// must change together with the look of the rows.
    /// </summary>
    public const int RowHeight = 56;
    /// <summary>
    /// Sizes the arrays of the tier table and sets how many Rank_0 sprites it asks for.
    /// TierNoticeTemplates.TierIcons counts to seven by itself, so a new tier has to be added there
    /// as well.
    /// </summary>
    public const int TierCount = 7;
    /// <summary>
    /// Index 0 is first place, 1 second and 2 third; places below that use the parchment colour
    /// instead.
    /// </summary>
    static readonly Color[] Medals = [Color.FromHex("ffcf3f"), Color.FromHex("d9dde6"), Color.FromHex("e0995a")];

    public static SceneObject Build(out DemonClassUIController tab)
    {
        using var _ = TemplateScope.Begin();
        KitList? list = null;
        // No view exists yet, so the controls go into locals here and are assigned to the view's
        // fields once the row holding both columns is made.
        var tier = Column(
                Picture("Rank_01", 112).Bind(out Sprite icon),
                RankingPieces.Line(out var tierName, 240, KitFonts.Heading, KitColors.TitleGold, alignment: TextAlignment.Center),
                RankingPieces.Amount(RankingSprites.Trophy, out var trophies, 96),
                Divider(),
                Note(Text.TrophyRewards),
                RankingPieces.Amount("icon_coin", out var gold, 96, KitColors.Gold),
                RankingPieces.Amount("icon_stone", out var stones, 96, KitColors.Stone),
                RankingPieces.Amount("icon_bravesoul", out var souls, 96, KitColors.Soul),
                Spacer(),
                SecondaryButton(Text.TrophyTiers).Bind(out Button info))
            .Named("Tier").Gap(Spacing.Unit).Padded(Insets.All(Spacing.Wide)).Size(280);
        Make.Sprite(tier, KitSprites.Card, 280, 400, sliced: true);
        // The player's own place starts as a dash, and the label is bound so that the view can
        // replace it. The list below takes the height left under the heading.
        var group = Column(
                Row(Title(Text.TrophyGroupTitle, KitFonts.Heading), Spacer(), Note(Text.TrophyMyPlace), Title(Words("-"), KitFonts.Heading).Bind(out Label mine)),
                List(Text.TrophyGroupEmpty, RowHeight + Spacing.Gap).Bind(out list).Grow())
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Unit).Grow().Fill();
        var groupView = Row(tier.Fill(), group).Named("GroupMatch").Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide).Fill();
        var view = groupView.AddComponent<DemonClassGroupMatchUIView>();
        (view.infoButton, view.rankSprite, view.rankName, view.trophyQuantityLabel) = (info, icon, tierName, trophies);
        (view.goldBonus, view.stoneBonus, view.soulBonus, view.myRanking) = (gold, stones, souls, mine);
        view.rankScrollView = list!.Scroll;
        // The table goes on the list's own content object, so it arranges the same object that the
        // scroll view moves.
        view.demonClassGroupTable = list.Content!.SceneObject.AddComponent<Table>();

        var templates = Make.Child(groupView, "Templates");
        // Floating takes the holder out of the row's layout; otherwise it would be given a place
        // beside the two columns.
        templates.AddComponent<Floating>();
        view.demonClass1stItemTemplate = Adopt(templates, GroupRow("1st", Medals[0]));
        view.demonClass2ndItemTemplate = Adopt(templates, GroupRow("2nd", Medals[1]));
        view.demonClass3rdItemTemplate = Adopt(templates, GroupRow("3rd", Medals[2]));
        view.demonClassOtherItemTemplate = Adopt(templates, GroupRow("Other", KitColors.Parchment));
        var window = RowActionTemplate.Build();
        Make.Adopt(templates, window);
        view.interactiveWindowTemplate = window.GetComponent<Game.Ranking.Windows.UIInteractiveWindow>();
        // One switch hides all five patterns: the four rows and the action window.
        templates.SetActive(false);

        var table = TierTable();
        var page = Pages(groupView, table).Named("TierTab").Fill();
        tab = page.AddComponent<DemonClassUIController>();
        // The controller sits on the outer page, above both views, so it stays active when either
        // page is switched off.
        tab.demonClassGroupMatchUIView = view;
        tab.demonClassInfoUI = table.GetComponent<DemonClassInfoUIView>();
        table.SetActive(false);
        return page;
    }

    /// <summary>
    /// Moves the row under the holder and returns its view component, which is what the template
    /// fields store. The row must come from GroupRow, as the null check is suppressed.
    /// </summary>
    static GroupMatchItemView Adopt(SceneObject templates, SceneObject row)
    {
        Make.Adopt(templates, row);
        return row.GetComponent<GroupMatchItemView>()!;
    }

    /// <summary>
    /// The medal colour marks only the place number; the name and trophies look the same in all
    /// four patterns.
    /// </summary>
    static SceneObject GroupRow(string name, Color medal)
    {
        var row = Row(
                RankingPieces.Line(out var place, 48, KitFonts.Heading, medal, alignment: TextAlignment.Center),
                RankingPieces.Line(out var player, 360),
                Spacer(),
                RankingPieces.Amount(RankingSprites.Trophy, out var trophies, 80))
            .Named("Row" + name).Gap(Spacing.Wide).Padded(Insets.Symmetric(Spacing.Wide, 0));
        RankingPieces.Backing(row);
        // Must come before the view's fields are set: it gives the row the Button that
        // GetComponent reads for playerInfoBtn.
        Make.Pressable(row);
        var view = row.AddComponent<GroupMatchItemView>();
        (view.ranking, view.playerName, view.trophyQuantity, view.playerInfoBtn) = (place, player, trophies, row.GetComponent<Button>());
        return row;
    }

    /// <summary>
    /// The three arrays share one index, so names[k] and trophies[k] are the labels inside rows[k].
    /// The labels get no tier text here; the view receives the arrays and must keep to the same
    /// order.
    /// </summary>
    static SceneObject TierTable()
    {
        var names = new Label[TierCount];
        var trophies = new Label[TierCount];
        var rows = new SceneObject[TierCount];
        for (int k = 0; k < TierCount; k++)
        {
            // Sprites count from one and the arrays from zero: k = 0 shows Rank_01 and k = 6 shows
            // Rank_07.
            rows[k] = Row(Picture($"Rank_0{k + 1}", 44), RankingPieces.Line(out names[k], 300), Spacer(),
                RankingPieces.Amount(RankingSprites.Trophy, out trophies[k], 96)).Gap(Spacing.Wide).Padded(Insets.Symmetric(Spacing.Wide, 2));
            RankingPieces.Backing(rows[k]);
        }
        // The spread puts the rows after the heading in array order, so the first tier stands at
        // the top.
        var table = Column([
                Row(Title(Text.TrophyTierTableTitle, KitFonts.Heading), Spacer(), SecondaryButton(Text.TrophyBack).Bind(out Button back)),
                .. rows])
            .Named("TierTable").Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(6).Fill();
        var view = table.AddComponent<DemonClassInfoUIView>();
        (view.demonClassNames, view.demonClassTrophies, view.backButton) = (names, trophies, back);
        return table;
    }
}
