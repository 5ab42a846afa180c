/*
 * Builds the member window with its row prefab, the menu opened on a member, and the table of rank
 * rights. Members and Authority each lay out a window and then wire its close button, while
 * Interactive builds a free-standing panel that the managers' panel also uses as a prefab. Row
 * gathers one member's widgets into a MemberInfoView. Heading, Right and Mark share their column
 * widths, which keeps the table's ticks under the rank names.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Ranking;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Members;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild;

/// <summary>The member list and its rows, the member menu and the table of rank rights.</summary>
public static class GuildMemberTemplates
{
    /// <summary>
    /// Without the gap between rows, which Members adds for the list.
    /// </summary>
    public const int RowHeight = 64;

    /// <summary>
    /// The rank rights' window is as tall as its table and notes, so that over the guild's page its title stands
    /// clear under the page's own, and as wide as the rights' names and four rank columns, leaving the stores in the
    /// top corner uncovered.
    /// </summary>
    const int RightsWidth = 720, RightsHeight = 430, RightColumn = 280;

    [Template(GuildMainView.MemberPath)]
    static SceneObject Members()
    {
        KitList? list = null;
        var window = Window<MemberView>(Text.GuildMembersTitle, view =>
        {
            return Column(
                    Ui.Row(Spacer(), SecondaryButton(Text.GuildRanks).Bind(out view.authorityButton), PrimaryButton(Text.GuildMailAll).Bind(out view.allMailButton)).Gap(Spacing.Wide),
                    List(Text.GuildNoMembers, RowHeight + Spacing.Gap).Bind(out list).Grow())
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide);
        }, out var bound, GuildPieces.PageWidth, GuildPieces.PageHeight);
        var view = bound;
        view.backButton = GuildPieces.CloseOf(window);
        // The curtain, like the close button, is taken from the finished window, so both wait
        // until Window has returned.
        view.backgroundEvent = GuildPieces.CurtainOf(window);
        view.memberGrid = list!.Content;
        // Two fields of the view hold the same scroll; if the list is ever replaced, both must
        // follow.
        view.memberScrollView = view.scrollView = list.Scroll;
        // The button is bound while the window is being built, so its gray view can only be added
        // afterwards.
        view.allMailButtonGray = view.allMailButton!.SceneObject.AddComponent<UIGrayView>();
        view.memberRowTemplate = Row();
        return window;
    }

    static SceneObject Row()
    {
        using var _ = TemplateScope.Begin();
        var job = Picture(GuildLook.RankIconPrefix + "1", Spacing.Icon).Named("Job");
        // Fixed widths keep the columns in line from row to row. The spacer takes what is left and
        // holds the online or last-login slot, 150 wide for either, at the right edge.
        var row = Ui.Row(
                RankingPieces.Line(out var index, 40, KitFonts.Body, KitColors.ParchmentMuted),
                Picture("Rank_01", 40).Named("League"),
                RankingPieces.Line(out var level, 48, KitFonts.Body, KitColors.TitleGold),
                Column(job).Arrange(MainAlign.Center, CrossAlign.Center).Size(Spacing.Icon, 48),
                RankingPieces.Line(out var name, 280, KitFonts.Body),
                RankingPieces.Amount(RankingSprites.Trophy, out var trophies, 80),
                RankingPieces.Amount("icon_honor", out var honor, 80, KitColors.Honor),
                Spacer(),
                Pages(RankingPieces.Line(out var online, 150, KitFonts.Small, KitColors.Health),
                    RankingPieces.Line(out var seen, 150, KitFonts.Small, KitColors.ParchmentMuted, bold: false)))
            .Named("MemberRow").Gap(Spacing.Gap).Padded(Insets.Symmetric(Spacing.Wide, 0));
        RankingPieces.Backing(row);
        // Makes the whole row the tap target; the view keeps it as bg.
        var tap = Make.Pressable(row);
        online.Key = Text.GuildOnline;
        var view = row.AddComponent<MemberInfoView>();
        (view.panelIndexLabel, view.levelLabel, view.playerNameLabel, view.trophyLabel, view.ownedHonorLabel, view.onlineLabel, view.lastLoginTimeLabel) =
            (index, level, name, trophies, honor, online, seen);
        view.rankIconSprite = row.Transform.Find("League")!.SceneObject.GetComponentInChildren<Sprite>();
        view.jobIconSprite = job.GetComponentInChildren<Sprite>();
        view.bg = tap;
        return row;
    }

    /// <summary>
    /// The menu of actions on one member. All six buttons are built active, so choosing which of
    /// them suit the viewer's rank is left to the view.
    /// </summary>
    [Template(GuildMainView.InteractivePath)]
    internal static SceneObject Interactive()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("Panel_Interactive");
        var panel = root.AddComponent<Panel>();
        // Twenty above the windows' depth, so the menu is drawn over the page it was opened from.
        panel.Depth = WindowDepth + 20;
        var view = root.AddComponent<InteractiveView>();
        var menu = Column(
                SecondaryButton(Text.GuildMail).Size(180).Bind(out view.sendMailButton),
                SecondaryButton(Text.GuildVisit).Size(180).Bind(out view.visitButton),
                SecondaryButton(Text.GuildHandOver).Size(180).Bind(out view.masterChangeButton),
                SecondaryButton(Text.GuildPromote).Size(180).Bind(out view.promoteButton),
                SecondaryButton(Text.GuildDemote).Size(180).Bind(out view.demoteButton),
                SecondaryButton(Text.GuildKick).Size(180).Bind(out view.kickButton))
            .Named("Menu").Gap(4).Padded(Insets.All(Spacing.Gap));
        view.bg = RankingPieces.Backing(menu, KitSprites.Panel);
        Make.Adopt(root, menu);
        view.panel = panel;
        view.grid = menu.Transform;
        // The 4 repeats the gap of the menu's column, so the value is one control and the space
        // after it; change both together, or sizes reckoned from it will be off.
        view.cellHeight = Spacing.Control + 4;
        // The menu's padding on two opposite sides, one Spacing.Gap each, and so tied to the
        // Insets above.
        view.side = 2 * Spacing.Gap;
        // A brass knob on the menu's edge at the tapped row, as the chat's line menu marks its line.
        view.arrow = Make.Sprite(Make.Child(root, "Arrow"), KitSprites.Knob, 14, 14);
        UiTools.AdjustDepth(view.arrow.SceneObject, 2);
        return root;
    }

    [Template(GuildMainView.AuthorityPath)]
    static SceneObject Authority()
    {
        var window = Window<AuthorityView>(Text.GuildRankRights, view =>
        {
            // The first row opens with a blank line as wide as the rights' names, so that the four
            // rank headings begin over the ticks. The flags in each Right call run master, vice,
            // elite, member: sending invitations is true, true, true, false, so only the plain
            // member's tick is hidden. The two notes at the foot are blank until the view fills
            // them.
            return Column(
                    Ui.Row(RankingPieces.Line(out _, RightColumn, KitFonts.Small), Heading(Text.GuildRankMaster), Heading(Text.GuildRankVice), Heading(Text.GuildRankElite), Heading(Text.GuildRankMember)).Gap(Spacing.Gap),
                    Right(Text.GuildRightChangeSetting, true, true, false, false),
                    Right(Text.GuildRightSendInvite, true, true, true, false),
                    Right(Text.GuildRightVerifyJoinApplication, true, true, false, false),
                    Right(Text.GuildRightUnLockTechnology, true, false, false, false),
                    Right(Text.GuildRightSignUpActivity, true, true, false, false),
                    Right(Text.GuildRightWageWar, true, false, false, false),
                    Divider(),
                    Note().Bind(out view.masterMaxNumber),
                    Note().Bind(out view.viceMaxNumber))
                .Arrange(MainAlign.Start, CrossAlign.Start).Gap(Spacing.Gap);
        }, out var bound, RightsWidth, RightsHeight);
        bound.backButton = GuildPieces.CloseOf(window);
        return window;
    }

    /// <summary>
    /// The 90 must match the width in Mark. With the names' column the table takes 280 + 4 × 90 =
    /// 640 of the window's 720, leaving 80 for the gaps and margins.
    /// </summary>
    static SceneObject Heading(string rank) => Note(rank).Size(90);

    static SceneObject Right(string name, bool master, bool vice, bool elite, bool member)
    {
        var row = Ui.Row(Note(name).Size(RightColumn), Mark(master, out var m), Mark(vice, out var v), Mark(elite, out var e), Mark(member, out var p)).Gap(Spacing.Gap);
        var info = row.AddComponent<AuthorityInfoView>();
        // Takes the first label in the row, which is the right's name; the marks are pictures.
        info.itemLabel = row.GetComponentInChildren<Label>();
        (info.masterCanDoObj, info.viceCanDoObj, info.eliteCanDoObj, info.memberCanDoObj) = (m, v, e, p);
        return row;
    }

    /// <summary>
    /// The tick is hidden rather than left out, and its column keeps its 90 width, so a refused
    /// right leaves an empty cell instead of pulling later ticks to the left. The tick itself is
    /// handed back, so the view can still show or hide it.
    /// </summary>
    static SceneObject Mark(bool on, out SceneObject mark)
    {
        mark = Picture(KitSprites.Check, Spacing.Icon);
        mark.SetActive(on);
        return Column(mark).Size(90, Spacing.Icon);
    }
}
