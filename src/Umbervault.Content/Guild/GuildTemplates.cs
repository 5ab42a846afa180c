using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Window;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild;

/// <summary>The guild window: the page of guilds to search and join, and the page of one guild and its members.</summary>
public static class GuildTemplates
{
    public const int WindowWidth = 1040;
    public const int WindowHeight = 584;

    [Template(MainGameView.GuildPath)]
    static SceneObject Guild()
    {
        KitList? guilds = null, members = null;
        GuildWindowView? bound = null;
        var window = Window<GuildWindowView>(Text.GuildWindowTitle, view =>
        {
            bound = view;
            var search = Column(
                    Row(TextInput(Text.GuildSearchHint, 20).Bind(out view.searchInput).Grow(), PrimaryButton(Text.GuildSearch).Bind(out view.searchButton),
                        SecondaryButton(Text.GuildCreate).Bind(out view.createButton)).Gap(Spacing.Wide),
                    List(Text.GuildNoneFound, GuildRows.GuildRowHeight + Spacing.Gap).Bind(out guilds).Grow())
                .Named("SearchPage").Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide);
            var page = Column(
                    Row(IconButton(KitSprites.Back).Bind(out view.backButton),
                        Column(Title().Bind(out view.guildNameLabel), Note().Bind(out view.guildMottoLabel)).Arrange(MainAlign.Center, CrossAlign.Start),
                        Spacer(),
                        Note().Bind(out view.guildCountLabel),
                        SecondaryButton(Text.GuildLeave).Bind(out view.leaveButton),
                        PrimaryButton(Text.GuildApply).Bind(out view.joinButton)).Gap(Spacing.Wide),
                    List(Text.GuildNoMembers, GuildRows.MemberRowHeight + Spacing.Gap).Bind(out members).Grow())
                .Named("GuildPage").Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide);
            var create = Column(
                    Row(IconButton(KitSprites.Back).Bind(out view.createBackButton), Title(Text.GuildCreate), Spacer()).Gap(Spacing.Wide),
                    Paragraph(Text.GuildCreateHint),
                    TextInput(Text.GuildSearchHint).Bind(out view.nameInput),
                    Row(Spacer(), PriceTag(Protocol.Messages.Player.Resource.ResourceType.Jewel).Bind(out view.createPriceLabel),
                        PrimaryButton(Text.GuildCreateConfirm).Bind(out view.confirmCreateButton)).Gap(Spacing.Wide),
                    Spacer())
                .Named("CreatePage").Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide);
            view.searchPage = search;
            view.guildPage = page;
            view.createPage = create;
            return Pages(search, page, create);
        }, WindowWidth, WindowHeight);
        var view = bound!;
        view.closeButton = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>();
        view.guildGrid = guilds!.Content;
        view.memberGrid = members!.Content;
        view.guildRowTemplate = GuildRows.Guild();
        view.memberRowTemplate = GuildRows.Member();
        view.guildPage!.SetActive(false);
        view.createPage!.SetActive(false);
        window.AddComponent<GuildWindowController>().view = view;
        return window;
    }
}
