/*
 * Plays the guild arena lobby through the real screens, from joining a guild to the match, a
 * leader's walk-out or a failed search. Each journey first grants the account what it needs
 * through the operator and relaunches the game, then runs JoinAGuild, OpenArena and
 * SendOutInHatchery in that order, since the arena is reached from the guild's page and a team
 * needs a demon that has been sent out. Waiting is done by skipping the clock and then running
 * frames until a condition holds.
 */
using Umbervault.Game;
using Umbervault.Game.Arena.Battle;
using Umbervault.Game.Arena.Lobby;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Data;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Home;
using Umbervault.Game.Guild.Join;
using Umbervault.Game.Guild.Tour;
using Umbervault.Journeys.Guild;
using Umbervault.Protocol.Messages.Player;
using GuildState = Umbervault.Game.Guild.Controller.StateID;

namespace Umbervault.Journeys.Arena;

/// <summary>The guild arena lobby against the local server: the guild's teams, a team of one's own, the search and the match.</summary>
public sealed class ArenaLobbyJourneys
{
    [Fact]
    public void A_team_led_by_the_player_fills_with_guildmates_searches_and_a_match_opens_the_arena() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var me = UserData.instance.userAccountInfo!.userID;
        // The grants go to the account on the server, and the relaunch after them makes the game
        // start again with them in place.
        Assert.True(game.Operator.GiveGuildHallAsync(me).GetAwaiter().GetResult());
        Assert.True(game.Operator.SetTrophiesAsync(me, GuildJourneys.EnoughTrophies).GetAwaiter().GetResult());
        Assert.True(game.Operator.GiveDevilAsync(me, ArenaDemon).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        JoinAGuild(game);

        var (guildWindow, list) = OpenArena(game);
        game.Snap("teams");
        // The list view is looked up again after the hatchery closes, so the returned one replaces
        // the variable.
        list = SendOutInHatchery(game, list);
        // First throws if no team is full, so the journey relies on the server offering one.
        var full = list.rooms.First(r => r.team!.memberCount == ArenaRoomList.arenaTeamMaxCount);
        game.Tap(full.joinRoomButton!.SceneObject).UntilDisplays(Localization.Get(Text.ArenaTeamFull));

        game.Tap(list.createRoomButton!.SceneObject);
        // A single member means the player is alone in the new team. The view must also be active,
        // as finding it does not prove that it is on screen.
        game.Until(() => SceneObject.FindObjectOfType<ArenaRoomView>() is { ourTeamInfo.teamMembers.Count: 1 } shown && shown.SceneObject.ActiveInHierarchy, "the own team");
        var room = SceneObject.FindObjectOfType<ArenaRoomView>()!;
        game.Frames(10).Snap("room");
        // With one member the start is refused with a notice; the same button starts the search
        // further down, once three are in the team.
        game.Tap(room.startBattleButton!.SceneObject).UntilDisplays(Localization.Get(Text.ArenaTeamNotFull));
        // The room's notices stand inside it, under its title, off its frame's edge and in a well or beside it, at every shape.
        var faults = Looks.ScreenCheck.TipsClearAtEveryShape(game, "room").ToList();
        // Skipping moves the clock but runs no frames, so the guildmates appear only during the
        // wait that follows.
        game.Skip(TimeSpan.FromSeconds(5)).Until(() => room.ourTeamInfo!.teamMembers.Count == 3, "guildmates joining").Frames(20).Snap("team");
        faults.AddRange(Looks.ScreenCheck.TipsClearOfPlates("team"));
        // Nor do they hide the members listed under it.
        faults.AddRange(Looks.ScreenCheck.TipsClearOfWords("team"));
        // Two notices at once still leave the team's name and level whole.
        foreach (var tip in SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipUIView>().Where(t => t.SceneObject.ActiveInHierarchy))
            foreach (var heading in new Component?[] { room.ourTeamInfo!.guildName, room.ourTeamInfo.guildLevel }.OfType<Component>())
                if (Engine.Widgets.UiTools.ScreenRect(tip.Transform.Find(Content.UI.Shared.TipBand.BodyName)!.SceneObject) is var pill
                    && Engine.Widgets.UiTools.ScreenRect(heading.SceneObject) is var at && pill.X < at.XMax && at.X < pill.XMax && pill.Y < at.YMax && at.Y < pill.YMax)
                    faults.Add($"team: the tip \"{tip.label?.ShownText}\" at {pill} lies over the team's {heading.SceneObject.Name} at {at}");
        // Faults from the screen checks and the loop above are gathered first, so one run reports
        // them together. The loop's comparisons are strict: a tip that only touches a heading's
        // edge does not count as lying over it.
        Looks.ScreenCheck.AssertNone(faults);
        // The refusal from the list still shows only while its time has not run out: skipping the clock runs no frames,
        // and once its frames have passed it is gone.
        game.Frames(90, drawn: false);
        // Compares the text as well, because other notices may still be showing.
        Assert.DoesNotContain(SceneObject.FindObjectsOfType<Game.UI.Tips.NormalMessageTipUIView>(), t => t.SceneObject.ActiveInHierarchy && t.label?.Text == Localization.Get(Text.ArenaTeamFull));

        game.Tap(room.startBattleButton.SceneObject).Until(() => room.searchingObject!.ActiveSelf, "the countdown");
        // During the countdown neither the back key nor the close button may leave the room. The
        // frames after each press give a wrong closing time to show before the checks.
        game.Back().Frames(5).Back().Frames(5).Tap(room.closeButton!.SceneObject).Frames(5);
        Assert.True(room.SceneObject.ActiveInHierarchy);
        Assert.Equal(GuildState.ArenaRoom, guildWindow.CurrentState);
        game.Snap("searching");

        // The match is found within the ten skipped seconds, and the game's main state changes
        // without another tap.
        game.Skip(TimeSpan.FromSeconds(10)).UntilState(Game.Flow.States.StateID.GuildArenaInitState, "the arena");
        var arena = (GuildArenaInitState)Game.Flow.MainGameController.instance!.fsm!.currentState!;
        Assert.True(arena.ground!.ActiveInHierarchy);
        Assert.Equal("De003", arena.playerData!.DevilName);
        Assert.True(arena.playerView!.devilObject!.ActiveInHierarchy);
        Assert.True(arena.view!.bloodBarObjectList[0].ActiveInHierarchy);
        // The guild window went with the home screen, and the room's back action with it.
        Assert.False(SceneObject.FindObjectOfType<ArenaRoomView>() is { SceneObject.ActiveInHierarchy: true });
        // Target is the object an action is bound to. An action left behind would let the back key
        // call into a room that is gone.
        Assert.DoesNotContain(Game.Core.Input.BackButtonManager.Instance!.backActions, a => a.Target is ArenaRoom);
        game.Frames(20).Snap("arena");

        // No battle follows yet: the screen's way home rebuilds the dungeon as it stood, with its camera and screen.
        game.Tap(arena.view.leaveButton!.SceneObject).UntilState(Game.Flow.States.StateID.EditoringState, "home again").UntilHomeReady();
        Assert.False(SceneObject.FindObjectOfType<GuildArenaMainUIView>() is { SceneObject.ActiveInHierarchy: true });
        // Home is entered again from the arena, so the dungeon's camera and the editor's view must
        // both be switched on once more.
        Assert.True(Game.Dungeon.Camera.CameraManager.instance!.Transform.Parent!.SceneObject.ActiveInHierarchy);
        Assert.True(MainGameView.instance!.editorView!.SceneObject.ActiveInHierarchy);
        Assert.DoesNotContain(Game.Core.Input.BackButtonManager.Instance!.backActions, a => a.Target is GuildArenaInitState);
        game.Snap("home-again");
    });

    [Fact]
    public void A_joined_team_whose_leader_walks_out_returns_to_the_list_and_the_back_key_then_shows_the_guild() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveGuildHallAsync(me).GetAwaiter().GetResult());
        Assert.True(game.Operator.SetTrophiesAsync(me, GuildJourneys.EnoughTrophies).GetAwaiter().GetResult());
        Assert.True(game.Operator.GiveDevilAsync(me, ArenaDemon).GetAwaiter().GetResult());
        // This journey needs a leader who walks out and the one below a search that fails; each
        // passes null for the setting it does not use.
        game.Operator.SetArenaDevelopmentAsync(searchesFail: null, leadersLeave: true).GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        JoinAGuild(game);

        var (guildWindow, list) = OpenArena(game);
        list = SendOutInHatchery(game, list);
        // Takes the first team with a free place and waits for exactly two members, the player
        // included.
        game.Tap(list.rooms.First(r => r.team!.memberCount < ArenaRoomList.arenaTeamMaxCount).joinRoomButton!.SceneObject)
            .Until(() => SceneObject.FindObjectOfType<ArenaRoomView>() is { ourTeamInfo.teamMembers.Count: 2 }, "the joined team");

        // The walk-out shows as a notice first and then as the list coming back, with no tap from
        // the player.
        game.Skip(TimeSpan.FromSeconds(4)).UntilDisplays(Localization.Get(Text.ArenaLeaderLeft)).Until(() => list.SceneObject.ActiveInHierarchy, "the list again").Snap("leader-left");
        // The notice stands under the lobby's title, not in the list under the team left in it, at every shape.
        Looks.ScreenCheck.AssertNone([.. Looks.ScreenCheck.TipsClearAtEveryShape(game, "leader-left")]);
        var teams = (ArenaRoomList)guildWindow.fsm!.currentState!;
        game.Until(() => list.rooms.Count > 0, "the teams after the walk-out").Settle();
        // Kept so that the wait can tell the refreshed teams from the old ones by the list object,
        // even if both hold the same number.
        var shown = teams.teams;
        game.Tap(Text.ArenaRefresh).Until(() => teams.teams != shown, "a fresh list").Settle().Frames(10).Snap("refreshed");
        // Each team must have one row; rows left over from the earlier list would make the counts
        // differ.
        Assert.Equal(teams.teams!.Count, list.rooms.Count);
        // From the list the back key goes one step up to the guild's page and does not close the
        // guild window.
        game.Back().Until(() => guildWindow.CurrentState == GuildState.InfoMain, "the guild's page after the back key");
    });

    [Fact]
    public void Without_a_demon_the_hatchery_readies_the_create_button_and_a_failed_search_readies_the_start_button() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveGuildHallAsync(me).GetAwaiter().GetResult());
        Assert.True(game.Operator.SetTrophiesAsync(me, GuildJourneys.EnoughTrophies).GetAwaiter().GetResult());
        // A hatched demon, not yet sent out.
        Assert.True(game.Operator.GiveDevilAsync(me, ArenaDemon).GetAwaiter().GetResult());
        game.Operator.SetArenaDevelopmentAsync(searchesFail: true, leadersLeave: null).GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        JoinAGuild(game);

        var (guildWindow, list) = OpenArena(game);
        // The button is grey without a demon sent out but still takes a tap, which answers with
        // the reason.
        Assert.True(list.createRoomButtonGray!.GetSprite()!.Grey);
        game.Tap(list.createRoomButton!.SceneObject).UntilDisplays(Localization.Get(Text.ArenaNoAttackDemon)).Snap("no-demon");
        list = SendOutInHatchery(game, list);
        // Read from the view found after the hatchery, where the demon now counts as sent out.
        Assert.False(list.createRoomButtonGray!.GetSprite()!.Grey);

        game.Tap(list.createRoomButton!.SceneObject);
        game.Until(() => SceneObject.FindObjectOfType<ArenaRoomView>() is { ourTeamInfo.teamMembers.Count: 1 } shown && shown.SceneObject.ActiveInHierarchy, "the own team");
        var room = SceneObject.FindObjectOfType<ArenaRoomView>()!;
        game.Skip(TimeSpan.FromSeconds(5)).Until(() => room.ourTeamInfo!.teamMembers.Count == 3, "guildmates joining");
        game.Tap(room.startBattleButton!.SceneObject).Until(() => room.searchingObject!.ActiveSelf, "the countdown");
        // The server was told to let searches fail, so the same ten seconds that lead to a match
        // in the first journey end here with a notice.
        game.Skip(TimeSpan.FromSeconds(10)).UntilDisplays(Localization.Get(Text.ArenaSearchFailed)).Snap("search-failed");
        // After the failure the team stays in its room with the countdown hidden and the start
        // button no longer grey, so the player can try again.
        Assert.False(room.searchingObject!.ActiveSelf);
        Assert.False(room.startBattleButtonGray!.GetSprite()!.Grey);
        Assert.Equal(GuildState.ArenaRoom, guildWindow.CurrentState);
    });

    /// <summary>
    /// The demon that is granted and the one looked for in the hatchery must be the same, so both
    /// use this id.
    /// </summary>
    const long ArenaDemon = 120003;

    /// <summary>Applies from the guild hall to the first computer guild with guildmates enough for teams; it answers a few seconds later.</summary>
    static void JoinAGuild(Journey game)
    {
        GuildJourneys.OpenGuildHall(game);
        game.Tap(SceneObject.FindObjectOfType<TourMainView>()!.joinGuildButton!.SceneObject)
            .Until(() => SceneObject.FindObjectsOfType<JoinInfoView>().Count > 0, "the guilds to join").Frames(20);
        // Asks for at least twice the members of a full team, and throws if no guild on offer is
        // that large.
        var row = SceneObject.FindObjectsOfType<JoinInfoView>().First(r => r.guildData!.pbGuildData.guildInfo!.guildMemberCount >= 2 * ArenaRoomList.arenaTeamMaxCount);
        // The application is answered only after some seconds, so the clock is skipped before the
        // wait for membership.
        game.Tap(row.applyButton!.SceneObject).Settle().Skip(TimeSpan.FromSeconds(5)).Until(() => UserData.instance.HasGuild(), "joining the guild").Frames(20);
        // Backs out until the guild window is gone. The limit of five presses keeps a window that
        // will not close from looping forever.
        for (int press = 0; press < 5 && GuildMainController.instance is not null; press++) game.Back().Frames(20);
        game.Deselect().Frames(20);
    }

    /// <summary>
    /// Needs a player who is already in a guild, because it waits for the guild's own page before
    /// it taps the arena button. The window is returned as well, so that callers can check which
    /// state it is in.
    /// </summary>
    static (GuildMainController Window, ArenaRoomListView List) OpenArena(Journey game)
    {
        var guildWindow = GuildJourneys.OpenGuildHall(game);
        game.Until(() => guildWindow.CurrentState == GuildState.InfoMain, "the guild's page");
        game.Tap(SceneObject.FindObjectOfType<InfoMainView>()!.guildAreanButton!.SceneObject);
        // The list's request keeps the loading veil up until its answer is in.
        game.Until(() => SceneObject.FindObjectOfType<ArenaRoomListView>() is { rooms.Count: > 0 }, "the guild's teams").Settle().Frames(20);
        return (guildWindow, SceneObject.FindObjectOfType<ArenaRoomListView>()!);
    }

    /// <summary>From the team list into the hatchery, where the demon is sent out to fight, and back.</summary>
    static ArenaRoomListView SendOutInHatchery(Journey game, ArenaRoomListView list)
    {
        game.Tap(list.hatcheryButton!.SceneObject).Until(() => HatcheryController.instance is { IsActiveAndEnabled: true }, "the hatchery").Frames(30);
        // A panel may have no setting, hence the null check; First throws if the demon was never
        // granted.
        var panel = SceneObject.FindObjectsOfType<DevilPanelController>().First(p => p.GetSetting?.id == ArenaDemon);
        var send = panel.devilPanelView!.garrsionButton!;
        // The tap alone proves nothing, so the wait reads the demon's status in the user data
        // until it is set to attack.
        game.Until(() => send.SceneObject.ActiveInHierarchy, "the demon's send-out button").Tap(send.SceneObject)
            .Until(() => UserData.instance.userDevilData?.Find(d => d.devilId == ArenaDemon)?.status == DevilStatus.ATTACK, "the demon sent out").Frames(10).Snap("sent-out");
        // Leaving the hatchery takes two waits: its controller must be gone, and the list must be
        // active with rows in it, since rows alone would not show that it is visible.
        game.Tap(HatcheryController.instance!.hatcheryUIView!.closeButton!.SceneObject).Until(() => HatcheryController.instance is null, "the hatchery closed")
            .Frames(30).Snap("after-hatchery").Until(() => SceneObject.FindObjectOfType<ArenaRoomListView>() is { rooms.Count: > 0, SceneObject.ActiveInHierarchy: true }, "the teams again", 600).Settle().Frames(10).Snap("teams-again");
        return SceneObject.FindObjectOfType<ArenaRoomListView>()!;
    }
}
