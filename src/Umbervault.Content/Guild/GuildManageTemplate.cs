/*
 * Builds the managers' panel and the row prefabs for its member and invitation lists. Manage puts
 * a strip of tabs over three pages that share one place, hands the pages and both forms of each
 * tab to ManageView, and sets which of them show first. Each page carries its own view component,
 * which InfoPage, MemberPage and InvitePage add and fill with widgets. MemberRow and InviteRow do
 * the same for a single row, and the lists' views keep the results as prefabs.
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
using Umbervault.Game.Guild.Manage;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild;

/// <summary>The managers' panel: three tabs over the guild, member and invitation pages.</summary>
public static class GuildManageTemplate
{
    [Template(ManageView.PanelPath)]
    static SceneObject Manage()
    {
        var window = Window<ManageView>(Text.GuildManage, view =>
        {
            // Each tab yields four references: the selected form, its label's object, the button
            // of the unselected form and that button's label object. ManageView needs them all to
            // switch a tab, so a new tab needs four fields of its own.
            var tabs = Row(
                    Tab(Text.GuildInfoTab, out view.tapGuildInfoSelectObj, out view.tapGuildInfoSelectLabelObj, out view.tapGuildInfoUnSelectButton, out view.tapGuildInfoUnSelectLabelObj),
                    Tab(Text.GuildMembersTab, out view.tapMemberManageSelectObj, out view.tapMemberManageSelectLabelObj, out view.tapMemberManageUnSelectButton, out view.tapMemberManageUnSelectLabelObj),
                    Tab(Text.GuildInviteTab, out view.tapInvitePlayerSelectObj, out view.tapInvitePlayerSelectLabelObj, out view.tapInvitePlayerUnSelectButton, out view.tapInvitePlayerUnSelectLabelObj),
                    Spacer())
                .Gap(4);
            // The pages are built here and kept in the view's fields before they are laid out,
            // because the same three objects are hidden by field further down.
            view.guildInfoObj = InfoPage();
            view.memberManageObj = MemberPage();
            view.invitePlayerObj = InvitePage();
            return Column(tabs, Pages(view.guildInfoObj, view.memberManageObj, view.invitePlayerObj).Grow())
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Gap);
        }, out var bound, GuildPieces.PageWidth, GuildPieces.PageHeight);
        var view = bound;
        view.backButton = GuildPieces.CloseOf(window);
        // The member menu comes from the same method that serves GuildMainView.InteractivePath, so
        // a change to that menu shows in both places.
        view.interactivePrefab = GuildMemberTemplates.Interactive();
        // The panel opens on the guild page: the other two pages are hidden, the guild tab loses
        // its unselected button, and the other two tabs lose their selected form. Exactly one form
        // of each tab is then active; hiding a page without swapping its tab's forms would leave
        // the strip and the page at odds.
        view.memberManageObj!.SetActive(false);
        view.invitePlayerObj!.SetActive(false);
        view.tapGuildInfoUnSelectButton!.SceneObject.SetActive(false);
        view.tapMemberManageSelectObj!.SetActive(false);
        view.tapInvitePlayerSelectObj!.SetActive(false);
        return window;
    }

    /// <summary>
    /// Makes both forms of a tab and lays them in one place, each 160 by 44, so swapping them does
    /// not shift the tabs beside it. Both are returned active; the caller must hide one.
    /// </summary>
    static SceneObject Tab(string title, out SceneObject? selected, out SceneObject? selectedLabel, out Button? unselected, out SceneObject? unselectedLabel)
    {
        var on = Row(RankingPieces.Line(out var caption, 140, KitFonts.Button, KitColors.TitleGold, alignment: TextAlignment.Center))
            .Arrange(MainAlign.Center, CrossAlign.Center).Size(160, 44).Named("Selected");
        // The line is made without words, so the title is set through the label's key afterwards;
        // the button below takes the same title directly.
        caption.Key = title;
        RankingPieces.Backing(on, KitSprites.TabOn);
        var off = SecondaryButton(title).Size(160, 44).Named("Unselected");
        (selected, selectedLabel, unselected) = (on, on.GetComponentInChildren<Label>()!.SceneObject, off.GetComponent<Button>());
        unselectedLabel = off.GetComponentInChildren<Label>()!.SceneObject;
        return Pages(on, off);
    }

    /// <summary>
    /// The view component has to exist before the body is built, since the body's widgets bind
    /// straight into its fields. That is why the page starts as an empty column and adopts the body
    /// last.
    /// </summary>
    static SceneObject InfoPage()
    {
        var page = Column().Named("GuildInfo");
        var info = page.AddComponent<ManageInfoView>();
        // Made ahead of the body so that its label can be taken from it; it is placed in the
        // body's last row.
        var save = PrimaryButton(Text.GuildSave).Bind(out info.saveButton);
        info.saveLabel = save.GetComponentInChildren<Label>();
        // The left column shows the guild's values and the right one holds the controls that
        // change them. Language and threshold therefore have two labels each, one for the value
        // shown and one for the value being chosen, and they must not be bound to the same field.
        var body = Row(
                Column(Picture("Flag_01", 72).Bind(out info.guildFlagSprite),
                    GuildPieces.Value(Text.GuildWindowTitle, out info.guildNameLabel!),
                    GuildPieces.Value(Text.GuildCrowns, out info.crownAmountLabel!),
                    MemberCount(out info.memberAmountLabel!, out info.maxMemberAmountLabel!),
                    GuildPieces.Value(Text.GuildLanguage, out info.languageLabel!),
                    GuildPieces.Value(Text.GuildTotalCups, out info.totalCupLabel!),
                    GuildPieces.Value(Text.GuildTrophyLimit, out info.thresholdLabel!))
                    .Arrange(MainAlign.Start, CrossAlign.Start).Gap(4),
                Column(Row(GuildPieces.Small(Text.GuildFlag).Bind(out info.changeFlagButton), GuildPieces.Small(Text.GuildLanguage).Bind(out info.languageButton),
                        RankingPieces.Line(out info.changeLanguageLabel!, 160, KitFonts.Body, KitColors.TitleGold)).Gap(Spacing.Gap),
                    Row(IconButton("icon_minus", 40).Bind(out info.subThresholdButton), RankingPieces.Line(out info.changeThresholdLabel!, 100, KitFonts.Body),
                        IconButton(KitSprites.Plus, 40).Bind(out info.addThresholdButton)).Gap(Spacing.Gap),
                    Paragraph().Bind(out info.introductionLabel),
                    TextArea(Text.GuildDescription, 120, 3).Bind(out info.introductionInput),
                    Row(Spacer(), save))
                    .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Gap).Grow())
            .Arrange(MainAlign.Start, CrossAlign.Start).Gap(Spacing.Padding);
        Make.Adopt(page, body);
        return page;
    }

    // The count and its maximum read as one figure, "24 / 30", where the other values stand.
    static SceneObject MemberCount(out Label count, out Label max) =>
        Row(Note(Text.GuildMemberCount).Size(150), Row(Figure(out count), Figure(out _, "/"), Figure(out max)).Gap(4)).Gap(Spacing.Gap);

    /// <summary>
    /// One piece of the member count. The count and the maximum are separate labels, blank until
    /// set, so either can change without rebuilding the whole text; only the slash between them is
    /// given its words here.
    /// </summary>
    static SceneObject Figure(out Label label, string text = "")
    {
        var obj = Make.Object("Figure");
        label = Make.Words(obj, Words(text), KitFonts.Body, KitColors.Parchment, bold: true).Shadowed(1.5f);
        return obj;
    }

    static SceneObject MemberPage()
    {
        // Filled by Bind while the column is built, then read for its content and scroll once the
        // page has its view.
        KitList? list = null;
        var page = Column(List(Text.GuildNoMembers, 64 + Spacing.Gap).Bind(out list).Grow()).Arrange(MainAlign.Start, CrossAlign.Stretch).Named("MemberManage");
        var view = page.AddComponent<ManageMemberView>();
        (view.grid, view.scrollView, view.memberInfoPanelPrefab) = (list!.Content, list.Scroll, MemberRow());
        return page;
    }

    /// <summary>
    /// The prefab for one member, with its view component on the row itself, so adding a row by
    /// that component type gives access to the labels and buttons at once.
    /// </summary>
    static SceneObject MemberRow()
    {
        using var _ = TemplateScope.Begin();
        var job = Picture(GuildLook.RankIconPrefix + "1", Spacing.Icon).Named("Job");
        // The online word and the last login share one slot, both 112 wide, so whichever shows,
        // the columns keep their places. The spacer pushes the four rank buttons to the right
        // edge.
        var row = Row(Column(job).Arrange(MainAlign.Center, CrossAlign.Center).Size(Spacing.Icon, 48), RankingPieces.Line(out var name, 200, KitFonts.Body), RankingPieces.Amount("icon_honor", out var honor, 72, KitColors.Honor),
                Pages(RankingPieces.Line(out var online, 112, KitFonts.Small, KitColors.Health), RankingPieces.Line(out var seen, 112, KitFonts.Small, KitColors.ParchmentMuted, bold: false)),
                Spacer(),
                SecondaryButton(Text.GuildPromote).Bind(out Button up), SecondaryButton(Text.GuildDemote).Bind(out Button down),
                SecondaryButton(Text.GuildHandOver).Bind(out Button transfer), SecondaryButton(Text.GuildKick).Bind(out Button kick))
            .Named("ManageMemberRow").Gap(Spacing.Gap).Padded(Insets.Symmetric(Spacing.Wide, 0));
        RankingPieces.Backing(row);
        // The online word is the same for each member, so it is set once on the prefab; the last
        // login stays blank for the view to fill.
        online.Key = Text.GuildOnline;
        var view = row.AddComponent<ManageMemberInfoView>();
        (view.rankUpButton, view.rankDownButton, view.transferButton, view.kickButton) = (up, down, transfer, kick);
        (view.jobIconSprite, view.memberNameLabel, view.ownedHonorLabel, view.onlineLabel, view.lastLoginTimeLabel) = (job.GetComponentInChildren<Sprite>(), name, honor, online, seen);
        return row;
    }

    static SceneObject InvitePage()
    {
        KitList? list = null;
        var page = Column().Named("InvitePlayer");
        // Added before the body for the same reason as on the info page: the input and both
        // buttons bind into its fields.
        var view = page.AddComponent<ManageInviteView>();
        var body = Column(
                Row(TextInput(Text.GuildPlayerId, 24).Bind(out view.playerIDInput).Grow(), PrimaryButton(Text.GuildSearch).Bind(out view.serachButton),
                    SecondaryButton(Text.GuildRefresh).Bind(out view.refreshButton)).Gap(Spacing.Wide),
                List(Text.GuildNoneFound, 64 + Spacing.Gap).Bind(out list).Grow())
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide).Grow();
        Make.Adopt(page, body);
        (view.grid, view.scrollView, view.invitePanelPrefab) = (list!.Content, list.Scroll, InviteRow());
        return page;
    }

    /// <summary>
    /// The prefab for one player to invite. The Visit button goes into interactiveButton and the
    /// Invite button into inviteButton, so keep the order of the tuple when adding a field.
    /// </summary>
    static SceneObject InviteRow()
    {
        using var _ = TemplateScope.Begin();
        var row = Row(Picture("Rank_01", 40).Named("League"), RankingPieces.Line(out var level, 48, KitFonts.Body, KitColors.TitleGold),
                RankingPieces.Line(out var name, 280, KitFonts.Body), RankingPieces.Amount(RankingSprites.Trophy, out var cups, 80), Spacer(),
                SecondaryButton(Text.GuildVisit).Bind(out Button more), PrimaryButton(Text.GuildInvite).Bind(out Button invite))
            .Named("InviteRow").Gap(Spacing.Gap).Padded(Insets.Symmetric(Spacing.Wide, 0));
        RankingPieces.Backing(row);
        var view = row.AddComponent<ManageInviteInfoView>();
        // Found by the name given to the picture above; renaming one without the other breaks the
        // template when it is built.
        view.playerRankSprite = row.Transform.Find("League")!.SceneObject.GetComponentInChildren<Sprite>();
        (view.playerLevelLabel, view.playerNameLabel, view.playerOwnedCupLabel, view.inviteButton, view.interactiveButton) = (level, name, cups, invite, more);
        return row;
    }
}
