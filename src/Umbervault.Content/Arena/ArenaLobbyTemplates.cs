/*
 * Lays out the two lobby windows and binds their widgets to ArenaRoomListView and ArenaRoomView.
 * Each method passes Window a function that composes the content and binds widgets as it goes,
 * then finishes the links that need the built window, such as the close button. Side builds one
 * half of the room and is used for both teams. The rows come from ArenaRows as inactive templates
 * that the views receive next to the grid they belong in.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Arena.Lobby;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Arena;

/// <summary>The arena lobby's two panels: the guild's team list, and one team's room with the opponent's side.</summary>
public static class ArenaLobbyTemplates
{
    /// <summary>
    /// Both windows use the same size, so the lobby keeps its frame when one takes the other's
    /// place.
    /// </summary>
    public const int Width = 1040, Height = 584;
    // Wide enough for the longest of the barracks', hatchery's and records' names in either language.
    const int WayWidth = 21 * Spacing.Unit;

    [Template(ArenaRoomListView.PrefabPath)]
    static SceneObject RoomList()
    {
        // Filled in by the function given to Window, which must therefore have run before Window
        // returns; the uses of list after the call rely on that.
        KitList? list = null;
        var window = Window<ArenaRoomListView>(Text.ArenaListTitle, view =>
        {
            // A tip (the leader walked out) stands in the band over the ways, not in the list under its last team.
            return Column(TipRoom(Spacing.Wide),
                    // The three ways out of the lobby stand alike, whatever their names' lengths.
                    Row(Row(SecondaryButton(Text.ArenaBarracks).Bind(out view.barrackButton).Size(WayWidth),
                            SecondaryButton(Text.ArenaHatchery).Bind(out view.hatcheryButton).Size(WayWidth),
                            SecondaryButton(Text.ArenaRecord).Bind(out view.arenaRecordButton).Size(WayWidth)).Gap(Spacing.Wide).Named("Ways"),
                        Spacer(),
                        Note(Text.ArenaHonor), Title().Bind(out view.honor),
                        Note().Bind(out view.refreshCountDownTime),
                        // A worded button: a bare plus beside the honour would read as buying more of it.
                        SecondaryButton(Text.ArenaRefresh).Bind(out view.refreshButton)).Gap(Spacing.Wide),
                    List(Text.ArenaNoTeams, ArenaRows.TeamRowHeight + Spacing.Gap).Bind(out list).Grow(),
                    Row(Spacer(), PrimaryButton(Text.ArenaCreateTeam).Bind(out view.createRoomButton)).Gap(Spacing.Wide))
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide);
        }, out var bound, Width, Height);
        var view = bound;
        KeepTipBand(window);
        // The close button belongs to the window's frame and not to the content, so it is looked
        // up by path. Renaming "Frame" or "Close" in the kit makes this line throw when the
        // template is built.
        view.closeButton = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>();
        view.roomGrid = list!.Content;
        view.noRoomTip = list.Empty?.SceneObject;
        view.roomItemTemplate = ArenaRows.Team();
        // Takes the gray view the button already has and adds one only if there is none, so the
        // button never ends up with two. This has to follow Window, since the button is bound
        // while the content is composed.
        view.createRoomButtonGray = view.createRoomButton!.SceneObject.GetComponent<UIGrayView>() ?? view.createRoomButton.SceneObject.AddComponent<UIGrayView>();
        return window;
    }

    [Template(ArenaRoomView.PrefabPath)]
    static SceneObject Room()
    {
        var window = Window<ArenaRoomView>(Text.ArenaRoomTitle, view =>
        {
            return Column(
                    Row(Side(out view.ourTeamInfo, Text.ArenaNoTeams).Grow(), Side(out view.enemyTeamInfo, Text.ArenaOpponentWaits).Grow()).Gap(Spacing.Wide).Grow(),
                    Row(SecondaryButton(Text.ArenaVoice).Bind(out view.voiceChatButton),
                        Spacer(),
                        Row(Note(Text.ArenaSearching), Title().Bind(out view.searchingCountDownTime)).Gap(Spacing.Gap).Named("Searching").Bind(out view.searchingObject),
                        PrimaryButton(Text.ArenaStartSearch).Bind(out view.startBattleButton)).Gap(Spacing.Wide))
                .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide);
        }, out var bound, Width, Height);
        var view = bound;
        view.closeButton = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>();
        view.startBattleButtonGray = view.startBattleButton!.SceneObject.GetComponent<UIGrayView>() ?? view.startBattleButton.SceneObject.AddComponent<UIGrayView>();
        // The note and the countdown are bound as one group, so this one switch hides both, and a
        // room opens without a search showing.
        view.searchingObject!.SetActive(false);
        return window;
    }

    /// <summary>
    /// The empty text differs by side, as our list and the opponent's are empty for different
    /// reasons. The widgets are bound to locals first, because the info component can only be added
    /// once the column exists.
    /// </summary>
    static SceneObject Side(out ArenaRoomTeamInfoView? info, string empty)
    {
        var side = Column(
                Row(Picture("Flag_01", 40).Bind(out Sprite flag), Title().Bind(out Label name), Spacer(), Note(Text.ArenaGuildLevel), Title().Bind(out Label level))
                    .Gap(Spacing.Gap).Named("Header").Bind(out SceneObject header),
                List(empty, ArenaRows.MemberRowHeight + Spacing.Gap).Bind(out KitList members).Grow())
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Gap);
        info = side.AddComponent<ArenaRoomTeamInfoView>();
        (info.guildFlag, info.guildName, info.guildLevel, info.teamGrid, info.header) = (flag, name, level, members.Content, header);
        // Until a team is set, the header would show the stand-by flag "Flag_01" beside blank
        // names, so it starts hidden and the list's empty text stands alone.
        header.SetActive(false);
        // Each side gets a row template of its own, so a change to one side's template does not
        // reach the other's.
        info.teamItemTemplate = ArenaRows.Member();
        return side;
    }
}
