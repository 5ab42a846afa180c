/*
 * Searches for a computer guild, looks it over, joins it and walks through the guild's halls, and
 * lends the common steps to the other guild journeys. GuildMainController.instance is the thread
 * through it all: it is set while the guild window is open, null once it has closed, and its
 * CurrentState names the page. JoinByApplying builds on OpenGuildHall and needs a player without a
 * guild who already owns the guild hall and has enough trophies, with the game relaunched since
 * they were given.
 */
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Home;
using Umbervault.Game.Guild.Join;
using Umbervault.Game.Guild.Members;
using Umbervault.Game.Guild.Tour;

namespace Umbervault.Journeys.Guild;

/// <summary>The guild window against the local server and its computer guilds: finding one and joining it.</summary>
public sealed class GuildJourneys
{
    /// <summary>
    /// Selects the guild hall so that the bar offers its button, taps it and waits until the
    /// controller has a state other than InitState. Callers can therefore look for the entry screen
    /// or the guild's page straight away. The player must own the hall and stand at home, and the
    /// returned controller is of use only while the window is open.
    /// </summary>
    internal static GuildMainController OpenGuildHall(Journey game)
    {
        game.Select(game.Building(BuildingUnitID.GuildRoom).GetComponent<BuildingController>()!).Frames(20);
        game.Tap(Journey.BarButton(ButtonType.Button_Bu011)).Until(() => GuildMainController.instance is { CurrentState: not null and not StateID.InitState }, "the guild window").Frames(20);
        return GuildMainController.instance!;
    }

    /// <summary>More trophies than any computer guild asks of newcomers.</summary>
    internal const int EnoughTrophies = 1200;

    /// <summary>
    /// Finds a guild by a word of its name from the guild hall (Return in the name field searches) and applies; the computer guild takes the player in a
    /// few seconds later, and the back key leads out of the window again.
    /// </summary>
    internal static Journey JoinByApplying(Journey game, string word)
    {
        OpenGuildHall(game);
        // The join button belongs to the entry screen, which the window shows only to a player
        // without a guild.
        game.Tap(SceneObject.FindObjectOfType<TourMainView>()!.joinGuildButton!.SceneObject)
            .Until(() => SceneObject.FindObjectsOfType<JoinInfoView>().Count > 0, "the guilds to join").Frames(20);
        var page = SceneObject.FindObjectOfType<JoinView>()!;
        // The wait asks for exactly one row, so the word has to fit a single guild. With one row
        // left, the next step can take the first JoinInfoView it finds.
        game.Tap(page.searchInput!.SceneObject).Type(word).Press(Engine.Input.KeyCode.Return)
            .Until(() => SceneObject.FindObjectsOfType<JoinInfoView>().Count == 1, "the guild searched for").Settle().Frames(10);
        // Settle comes before the skip, so the application is on its way before five seconds are
        // jumped over; the guild's answer is then awaited in the player's data.
        game.Tap(SceneObject.FindObjectOfType<JoinInfoView>()!.applyButton!.SceneObject).Settle()
            .Skip(TimeSpan.FromSeconds(5)).Until(() => UserData.instance.HasGuild(), "the application to be accepted").Frames(20);
        // Each press may only lead back one page, so the key is pressed until the window is gone,
        // five times at most.
        for (int press = 0; press < 5 && GuildMainController.instance is not null; press++) game.Back().Frames(20);
        // The guild hall is still selected from opening the window; letting it go gives the caller
        // back a plain home.
        return game.Deselect().Frames(20);
    }

    /// <summary>
    /// Asks whether a view is visible and not just present, since closed pages stay in the scene
    /// inactive. With no such view at all the answer is false.
    /// </summary>
    internal static bool Showing<T>() where T : Component => SceneObject.FindObjectsOfType<T>().Any(v => v.SceneObject.ActiveInHierarchy);

    [Fact]
    public void Without_a_guild_the_player_searches_looks_at_a_guild_s_members_applies_and_soon_sees_that_guild_s_page() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // The journey tells something only if the player starts outside any guild.
        Assert.False(UserData.instance.HasGuild());
        Assert.True(game.Operator.GiveGuildHallAsync(UserData.instance.userAccountInfo!.userID).GetAwaiter().GetResult());
        Assert.True(game.Operator.SetTrophiesAsync(UserData.instance.userAccountInfo!.userID, EnoughTrophies).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();

        var window = OpenGuildHall(game);
        Assert.Equal(StateID.TourMain, window.CurrentState);
        game.Snap("entry");
        game.Tap(SceneObject.FindObjectOfType<TourMainView>()!.joinGuildButton!.SceneObject)
            .Until(() => SceneObject.FindObjectsOfType<JoinInfoView>().Count > 0, "the guilds to join").Frames(20).Snap("guilds");

        var page = SceneObject.FindObjectOfType<JoinView>()!;
        // Searches with the button, whereas JoinByApplying uses the Return key, so both ways are
        // exercised.
        game.Tap(page.searchInput!.SceneObject).Type("velvet").Tap(page.searchButton!.SceneObject)
            .Until(() => SceneObject.FindObjectsOfType<JoinInfoView>().Count == 1, "the guild searched for").Frames(10);
        var row = SceneObject.FindObjectOfType<JoinInfoView>()!;
        // Taken from the row's data, then compared with the visited page and, after joining, with
        // the player's own guild, which proves that the guild applied to is the one joined.
        var name = row.guildData!.pbGuildData.guildInfo!.guildName;
        game.Tap(row.detailButton!.SceneObject).Until(Showing<InfoMainView>, "the guild's page").Frames(20).Snap("guild-page");
        var info = SceneObject.FindObjectOfType<InfoMainView>()!;
        Assert.Equal(name, info.guildNameLabel!.Text);
        // A visitor may look but not leave, so the quit button is hidden here; after joining, the
        // same button must be active.
        Assert.False(info.quitGuildButton!.SceneObject.ActiveSelf);

        game.Tap(info.memberButton!.SceneObject).Until(() => SceneObject.FindObjectsOfType<MemberInfoView>().Count > 0, "the guild's members").Frames(20).Snap("members");
        var members = SceneObject.FindObjectOfType<MemberView>()!;
        Assert.False(members.allMailButton!.SceneObject.ActiveSelf);
        // The member list and then the guild's page are closed, each awaited, because the row's
        // apply button lies behind them.
        game.Tap(members.backButton!.SceneObject).Until(() => !members.SceneObject.ActiveSelf, "the member list to close");
        game.Tap(info.backButton!.SceneObject).Until(() => !info.SceneObject.ActiveSelf, "the guild's page to close");

        // The guild answers a few seconds later.
        game.Tap(row.applyButton!.SceneObject).Settle();
        // An acceptance that came at once would fail here; membership may only follow after the
        // skip.
        Assert.False(UserData.instance.HasGuild());
        // First the data changes, then the open window turns to the guild's page by itself,
        // without another tap.
        game.Skip(TimeSpan.FromSeconds(5)).Until(() => UserData.instance.HasGuild(), "the application to be accepted")
            .Until(() => window.CurrentState == StateID.InfoMain && Showing<InfoMainView>(), "the own guild's page").Frames(20).Snap("joined");
        Assert.Equal(name, UserData.instance.GetGuildData()!.guildInfo!.guildName);
        Assert.True(info.quitGuildButton.SceneObject.ActiveSelf);

        // The guild's halls open over the window and the back key leads from them to the guild's page, then out to the dungeon.
        game.Tap(info.supportButton!.SceneObject).Until(() => window.CurrentState == StateID.Support, "the assistance page").Frames(20).Snap("help");
        // Both the state and the visible page are awaited, since the next tap needs a button on
        // that page.
        game.Back().Until(() => window.CurrentState == StateID.InfoMain && Showing<InfoMainView>(), "the guild's page again");
        game.Tap(info.revengeButton!.SceneObject).Until(() => window.CurrentState == StateID.Revenge, "the revenge list").Frames(20).Snap("revenge");
        game.Back().Until(() => window.CurrentState == StateID.InfoMain && Showing<InfoMainView>(), "the guild's page once more");
        game.Tap(info.mineButton!.SceneObject).Until(() => window.CurrentState == StateID.Mine, "the guild mine").Frames(30).Snap("mine");
        // The treasure house is entered from the mine here, so back must lead to the mine; entered
        // from the guild's page further down, it leads there instead. Back follows the way in.
        game.Tap(SceneObject.FindObjectOfType<Game.Guild.Mine.GuildMineUIView>()!.treasuryViewBtn!.SceneObject).Until(() => window.CurrentState == StateID.Treasury, "the treasure house from the mine").Frames(10);
        game.Back().Until(() => window.CurrentState == StateID.Mine, "the mine from its treasure house").Frames(10);
        game.Back().Until(() => window.CurrentState == StateID.InfoMain && Showing<InfoMainView>(), "the guild's page after the mine");
        game.Tap(info.treasuryButton!.SceneObject).Until(() => window.CurrentState == StateID.Treasury, "the treasure house").Frames(20).Snap("treasury");
        game.Back().Until(() => window.CurrentState == StateID.InfoMain && Showing<InfoMainView>(), "the guild's page after the treasure house");
        game.Tap(info.guildPrivilegeButton!.SceneObject).Until(Showing<Game.Guild.Members.AuthorityView>, "the rank rights").Frames(20).Snap("privileges");
        // The rank rights are recognised by their view and not by a state of their own, so the
        // wait also asks that the view is gone.
        game.Back().Until(() => !Showing<Game.Guild.Members.AuthorityView>() && window.CurrentState == StateID.InfoMain && Showing<InfoMainView>(),
            "the guild's page after the back key closed the rank rights");
        // Opened a second time to leave by the page's own back button, after the back key has been
        // tried.
        game.Tap(info.guildPrivilegeButton!.SceneObject).Until(Showing<Game.Guild.Members.AuthorityView>, "the rank rights again").Frames(20);
        game.Tap(SceneObject.FindObjectOfType<Game.Guild.Members.AuthorityView>()!.backButton!.SceneObject)
            .Until(() => !Showing<Game.Guild.Members.AuthorityView>() && Showing<InfoMainView>(), "the guild's page after the rank rights");
        // The war hall leads out of the guild into the guild war's window, as the home screen's war button does.
        game.Tap(info.guildWarButton!.SceneObject)
            .Until(() => GuildMainController.instance is null && SceneObject.FindObjectOfType<Game.GuildWar.Window.GuildWarController>() is not null, "the guild war's window")
            .Frames(20).Snap("guild-war");
        for (int press = 0; press < 5 && SceneObject.FindObjectOfType<Game.GuildWar.Window.GuildWarController>() is not null; press++) game.Back().Frames(20);
        // The war window being gone is not enough: the game's flow must also have left the state
        // it holds while another panel is open.
        game.Until(() => Journey.FlowState != (int)Game.Flow.States.StateID.EditoringOtherPanelState, "the dungeon again");
    });
}
