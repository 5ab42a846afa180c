/*
 * Assembles the leaderboard tab as two overlapping pages, the board choice and the board itself,
 * and hands the parts to RankUIView and RankUIController, which run it. Build works from the
 * inside out: first the clipped scroll well, then the header and own-place rows, then the
 * ready-made bars and templates, and last the view's fields and the controller. BoardWell keeps
 * the clip and the table fitted to the well as its size changes. Bars come from BoardBar through
 * Fixed, and the board page starts hidden so that the choice shows first.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Ranking.Boards;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Ranking;

/// <summary>
/// The leaderboard tab: four board buttons, and over them, once a board is picked, the board with its title, the
/// own place, its notes and the list of bars.
/// </summary>
internal static class BoardPage
{
    /// <summary>
    /// Bar heights and the gap between bars, used both to build the bars and to tell the view how
    /// to place them; the two uses must agree or bars would overlap or drift apart.
    /// </summary>
    public const int TopBar = 88, Bar = 64, Gap = 8;
    /// <summary>
    /// Indexed by place less one and shared by the player and guild bars: Medals[0] colours first
    /// place.
    /// </summary>
    static readonly Color[] Medals = [Color.FromHex("ffcf3f"), Color.FromHex("d9dde6"), Color.FromHex("e0995a")];

    public static SceneObject Build(out RankUIController tab)
    {
        using var _ = TemplateScope.Begin();
        var choose = Column(
                Note(Text.BoardChoose),
                Row(BoardButton(Text.BoardPlayersTrophies, RankingSprites.Trophy, out var trophies), BoardButton(Text.BoardPlayersHonor, RankingSprites.Crown, out var honor)).Gap(Spacing.Wide),
                Row(BoardButton(Text.BoardGuildsTrophies, RankingSprites.Trophy, out var guildTrophies), BoardButton(Text.BoardGuildsCrowns, RankingSprites.Crown, out var crowns)).Gap(Spacing.Wide))
            .Named("Boards").Arrange(MainAlign.Center, CrossAlign.Center).Gap(Spacing.Wide).Fill();

        // The well starts at 960 + 40 = 1000 by 300, and Grow lets it take the height the rows
        // above leave. BoardWell clips 16 short of each measure, so at 1000 wide the view is 984,
        // enough for a 960 bar.
        var well = Make.Object("Well");
        Make.Sprite(well, KitSprites.Inset, BoardBar.Width + 40, 300, sliced: true);
        Make.Flex(well).Grow = 1;
        Make.Flex(well).Fill = true;
        var clip = Make.Child(well, "View");
        var panel = clip.AddComponent<Panel>();
        panel.Clipping = PanelClipping.Clip;
        var scroll = clip.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        well.AddComponent<WidgetCollider>();
        well.AddComponent<DragScrollView>().ScrollView = scroll;
        var table = Make.Child(clip, "Table");
        var rows = table.AddComponent<Table>();
        rows.Columns = 1;
        // The view places the bars by place number itself; the table only answers its repositions.
        rows.Enabled = false;
        // FirstBarHalf is 88 / 2 = 44. In a well 300 high the clip is 284, so BoardWell sets the
        // table at y = 142 − 44 − 4 = 94, and an 88 high bar centred there has its top edge at
        // 138, 4 below the clip's edge.
        var fit = well.AddComponent<BoardWell>();
        (fit.View, fit.Table, fit.FirstBarHalf) = (panel, table.Transform, TopBar / 2f);

        var header = Row(
                Title(Words(""), KitFonts.Heading).Bind(out Label title), Spacer(),
                SecondaryButton(Text.BoardCrownRewards, RankingSprites.Crown).Bind(out Button rewards),
                IconButton(KitSprites.Back, 40).Bind(out Button back))
            .Gap(Spacing.Unit);
        // Both refresh notes and both small icons are built into the one row; the view receives
        // each separately, so it can tell player boards from guild boards.
        var place = Row(
                Note(Words("")).Bind(out Label caption),
                Picture(RankingSprites.Trophy, Spacing.SmallIcon).Bind(out Sprite trophySprite),
                Picture(RankingSprites.Crown, Spacing.SmallIcon).Bind(out Sprite crownSprite),
                Title(Words(""), KitFonts.Body).Bind(out Label number),
                Note(Text.BoardNoPlace).Bind(out Label noPlace),
                Spacer(),
                // Room on both sides, so the tip does not run into the refresh note after it.
                Row(Note(Text.BoardTip)).Named("Tip").Padded(Insets.Symmetric(Spacing.Unit, 0)),
                Note(Text.BoardRefreshPlayers).Named("IndividualRefresh"),
                Pages(Note(Words("")).Bind(out Label countdown)).Named("GuildRefresh"))
            .Gap(Spacing.Unit);
        var sub = Column(header, place, well).Named("SubPanel").Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Unit).Fill();
        var pool = Make.Child(sub, "BarPool");
        pool.AddComponent<Floating>();
        var templates = Make.Child(sub, "BarTemplates");
        templates.AddComponent<Floating>();

        var page = Pages(choose, sub).Named("RankTab").Fill();
        var view = page.AddComponent<RankUIView>();
        (view.GetPersonalTrophyRankingListButton, view.GetPersonalHonorRankingListButton) = (trophies, honor);
        (view.GetGuildTrophyRankingListButton, view.GetGuildCrwonRankingListButton) = (guildTrophies, crowns);
        (view.subPanelParentTransform, view.titleLabel, view.subCloseButton, view.guildRankRewardButton) = (sub.Transform, title, back, rewards);
        (view.playerInfoLabel, view.playerInfoTrophySprite, view.playerInfoCrownSprite, view.playerInfoNumLabel, view.playerHasNoInfoLabel) = (caption, trophySprite, crownSprite, number, noPlace);
        // These lookups go by the names given in the row above. Renaming a part there without
        // changing it here makes Find return null and the build throw.
        view.tipLabel = place.Transform.Find("Tip")!.SceneObject;
        view.IndividualRefreshTip = place.Transform.Find("IndividualRefresh")!.SceneObject;
        view.GuildlRefreshTip = place.Transform.Find("GuildRefresh")!.SceneObject;
        view.GuildlRefreshTime = countdown;
        (view.rankBarTable, view.scrollViewPanel, view.scrollView, view.barPool) = (rows, panel, scroll, pool.Transform);
        // The same back button serves as subCloseButton and as closeButton.
        view.closeButton = back;
        // The top three places have their own taller bars, one set for players and one for guilds,
        // kept in the pool. Places below them use the two 64 high templates, which carry the
        // parchment colour in place of a medal.
        view.individualRankBar1st = Fixed(pool, "Individual1st", TopBar, Medals[0], false);
        view.individualRankBar2nd = Fixed(pool, "Individual2nd", TopBar, Medals[1], false);
        view.individualRankBar3rd = Fixed(pool, "Individual3rd", TopBar, Medals[2], false);
        view.guildRankBar1st = Fixed(pool, "Guild1st", TopBar, Medals[0], true);
        view.guildRankBar2nd = Fixed(pool, "Guild2nd", TopBar, Medals[1], true);
        view.guildRankBar3rd = Fixed(pool, "Guild3rd", TopBar, Medals[2], true);
        view.individualRankBarTemplate = Fixed(templates, "IndividualBar", Bar, KitColors.Parchment, false);
        view.guildRankBarTemplate = Fixed(templates, "GuildBar", Bar, KitColors.Parchment, true);
        // Stored with the bar templates, so the view gets the window as a template and it stays
        // hidden with them.
        var window = RowActionTemplate.Build();
        Make.Adopt(templates, window);
        view.interactiveWindowTemplate = window.GetComponent<Game.Ranking.Windows.UIInteractiveWindow>();
        // The listener sits on the well, the object that also carries the collider and the drag
        // scrolling.
        view.bkEventListener = well.AddComponent<UiEventListener>();
        (view.topThreeBarSize, view.topThreeBarPadding, view.barSize, view.barPadding) = (TopBar, Gap, Bar, Gap);
        (view.rankBarPoolSize, view.rankBarClipFactor, view.rankBarFillOffset) = (12, 2, 2);
        // Hidden only once everything is built and wired. Pool and templates lie inside the sub
        // panel, but each has its own switch, so showing the sub panel does not show them.
        pool.SetActive(false);
        templates.SetActive(false);
        sub.SetActive(false);

        tab = page.AddComponent<RankUIController>();
        // A template that cannot be found leaves its field null here and does not stop the build.
        tab.view = view;
        // A guild row's windows are the guild window's own information and member panels.
        tab.infoMainViewTemplate = Core.Templates.Templates.Get(Game.Guild.Controller.GuildMainView.InfoMainPath)?.GetComponent<Game.Guild.Home.InfoMainView>();
        tab.memberViewTemplate = Core.Templates.Templates.Get(Game.Guild.Controller.GuildMainView.MemberPath)?.GetComponent<Game.Guild.Members.MemberView>();
        return page;
    }

    static SceneObject BoardButton(Caption words, string icon, out Button button) =>
        SecondaryButton(words, icon).Size(340, 72).Bind(out button);

    /// <summary>
    /// Builds a bar, moves it under the given parent and returns its controller, the type the
    /// view's fields take. The lookup relies on BoardBar.Build adding a RankBarController to the
    /// bar's root object.
    /// </summary>
    static RankBarController Fixed(SceneObject parent, string name, int height, Color medal, bool guild)
    {
        var bar = BoardBar.Build(name, height, medal, guild);
        Make.Adopt(parent, bar);
        return bar.GetComponent<RankBarController>()!;
    }
}
