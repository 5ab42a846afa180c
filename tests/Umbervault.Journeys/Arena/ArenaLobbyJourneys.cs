using Umbervault.Engine.Scene;
using Umbervault.Game;
using Umbervault.Game.Arena.Battle;
using Umbervault.Game.Arena.Lobby;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Guild;
using Umbervault.Game.Guild.Home;
using Umbervault.Journeys.Guild;
using Umbervault.Journeys.Harness;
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
        Assert.True(game.Operator.GiveGuildHallAsync(me).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        JoinAGuild(game);
        // The player's attack demon, as the hatchery would have chosen it.
        UserData.instance.SetUserDevilData(new UserDevil { devilId = 120003, level = 1, status = DevilStatus.ATTACK });
        game.Frames(10);

        var guildWindow = GuildJourneys.OpenGuildHall(game);
        game.Until(() => guildWindow.CurrentState == GuildState.InfoMain, "the guild's page");
        game.Tap(SceneObject.FindObjectOfType<InfoMainView>()!.guildAreanButton!.SceneObject);
        game.Until(() => SceneObject.FindObjectOfType<ArenaRoomListView>() is { rooms.Count: > 0 }, "the guild's teams").Frames(20).Snap("teams");
        var list = SceneObject.FindObjectOfType<ArenaRoomListView>()!;
        var full = list.rooms.First(r => r.team!.memberCount == ArenaRoomList.arenaTeamMaxCount);
        game.Tap(full.joinRoomButton!.SceneObject).UntilDisplays(Localization.Get(Text.ArenaTeamFull));

        game.Tap(list.createRoomButton!.SceneObject);
        game.Until(() => SceneObject.FindObjectOfType<ArenaRoomView>() is { ourTeamInfo.teamMembers.Count: 1 } shown && shown.SceneObject.ActiveInHierarchy, "the own team");
        var room = SceneObject.FindObjectOfType<ArenaRoomView>()!;
        game.Frames(10).Snap("room");
        game.Tap(room.startBattleButton!.SceneObject).UntilDisplays(Localization.Get(Text.ArenaTeamNotFull));
        game.Skip(TimeSpan.FromSeconds(5)).Until(() => room.ourTeamInfo!.teamMembers.Count == 3, "guildmates joining").Frames(20).Snap("team");

        game.Tap(room.startBattleButton.SceneObject).Until(() => room.searchingObject!.ActiveSelf, "the countdown");
        game.Back().Frames(5).Back().Frames(5).Tap(room.closeButton!.SceneObject).Frames(5);
        Assert.True(room.SceneObject.ActiveInHierarchy);
        Assert.Equal(GuildState.ArenaRoom, guildWindow.CurrentState);
        game.Snap("searching");

        game.Skip(TimeSpan.FromSeconds(10)).UntilState(Game.Flow.States.StateID.GuildArenaInitState, "the arena");
        var arena = (GuildArenaInitState)Game.Flow.MainGameController.instance!.fsm!.currentState!;
        Assert.True(arena.ground!.ActiveInHierarchy);
        Assert.Equal("De003", arena.playerData!.DevilName);
        Assert.True(arena.playerView!.devilObject!.ActiveInHierarchy);
        Assert.True(arena.view!.bloodBarObjectList[0].ActiveInHierarchy);
        // The guild window went with the home screen, and the room's back action with it.
        Assert.False(SceneObject.FindObjectOfType<ArenaRoomView>() is { SceneObject.ActiveInHierarchy: true });
        Assert.DoesNotContain(Game.Core.Input.BackButtonManager.Instance!.backActions, a => a.Target is ArenaRoom);
        game.Frames(20).Snap("arena");
    });

    [Fact]
    public void A_joined_team_whose_leader_walks_out_returns_to_the_list_and_the_back_key_then_shows_the_guild() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveGuildHallAsync(me).GetAwaiter().GetResult());
        game.Operator.SetArenaDevelopmentAsync(searchesFail: null, leadersLeave: true).GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        JoinAGuild(game);
        UserData.instance.SetUserDevilData(new UserDevil { devilId = 120003, level = 1, status = DevilStatus.ATTACK });
        game.Frames(10);

        var guildWindow = GuildJourneys.OpenGuildHall(game);
        game.Until(() => guildWindow.CurrentState == GuildState.InfoMain, "the guild's page");
        game.Tap(SceneObject.FindObjectOfType<InfoMainView>()!.guildAreanButton!.SceneObject);
        // The list's request keeps the loading veil up until its answer is in.
        game.Until(() => SceneObject.FindObjectOfType<ArenaRoomListView>() is { rooms.Count: > 0 }, "the guild's teams").Settle().Frames(20);
        var list = SceneObject.FindObjectOfType<ArenaRoomListView>()!;
        game.Tap(list.rooms.First(r => r.team!.memberCount < ArenaRoomList.arenaTeamMaxCount).joinRoomButton!.SceneObject)
            .Until(() => SceneObject.FindObjectOfType<ArenaRoomView>() is { ourTeamInfo.teamMembers.Count: 2 }, "the joined team");

        game.Skip(TimeSpan.FromSeconds(4)).UntilDisplays(Localization.Get(Text.ArenaLeaderLeft)).Until(() => list.SceneObject.ActiveInHierarchy, "the list again").Snap("leader-left");
        game.Back().Until(() => guildWindow.CurrentState == GuildState.InfoMain, "the guild's page after the back key");
    });

    [Fact]
    public void Without_a_demon_the_hatchery_readies_the_create_button_and_a_failed_search_readies_the_start_button() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveGuildHallAsync(me).GetAwaiter().GetResult());
        game.Operator.SetArenaDevelopmentAsync(searchesFail: true, leadersLeave: null).GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        JoinAGuild(game);
        UserData.instance.SetUserDevilData([]);
        game.Frames(10);

        var guildWindow = GuildJourneys.OpenGuildHall(game);
        game.Until(() => guildWindow.CurrentState == GuildState.InfoMain, "the guild's page");
        game.Tap(SceneObject.FindObjectOfType<InfoMainView>()!.guildAreanButton!.SceneObject);
        game.Until(() => SceneObject.FindObjectOfType<ArenaRoomListView>() is { rooms.Count: > 0 }, "the guild's teams");
        var list = SceneObject.FindObjectOfType<ArenaRoomListView>()!;
        Assert.True(list.createRoomButtonGray!.GetSprite()!.Grey);
        game.Tap(list.createRoomButton!.SceneObject).UntilDisplays(Localization.Get(Text.ArenaNoAttackDemon));

        game.Tap(list.hatcheryButton!.SceneObject).Until(() => HatcheryController.instance is { IsActiveAndEnabled: true }, "the hatchery").Frames(30);
        // The demon the player sends out, as the hatchery's garrison would have set it.
        UserData.instance.SetUserDevilData(new UserDevil { devilId = 120003, level = 1, status = DevilStatus.ATTACK });
        game.Tap(HatcheryController.instance!.hatcheryUIView!.closeButton!.SceneObject).Until(() => HatcheryController.instance is null, "the hatchery closed");
        Assert.False(list.createRoomButtonGray.GetSprite()!.Grey);

        game.Tap(list.createRoomButton.SceneObject);
        game.Until(() => SceneObject.FindObjectOfType<ArenaRoomView>() is { ourTeamInfo.teamMembers.Count: 1 } shown && shown.SceneObject.ActiveInHierarchy, "the own team");
        var room = SceneObject.FindObjectOfType<ArenaRoomView>()!;
        game.Skip(TimeSpan.FromSeconds(5)).Until(() => room.ourTeamInfo!.teamMembers.Count == 3, "guildmates joining");
        game.Tap(room.startBattleButton!.SceneObject).Until(() => room.searchingObject!.ActiveSelf, "the countdown");
        game.Skip(TimeSpan.FromSeconds(10)).UntilDisplays(Localization.Get(Text.ArenaSearchFailed)).Snap("search-failed");
        Assert.False(room.searchingObject!.ActiveSelf);
        Assert.False(room.startBattleButtonGray!.GetSprite()!.Grey);
        Assert.Equal(GuildState.ArenaRoom, guildWindow.CurrentState);
    });

    static void JoinAGuild(Journey game)
    {
        GuildService.JoinGuild(Server.Ranking.ComputerGuilds.All[0].Id);
        // The guild's welcome comes in a box.
        game.UntilDisplays(Localization.Get(Text.Ok)).Settle().Frames(20).Tap(Localization.Get(Text.Ok)).Until(() => UserData.instance.HasGuild(), "joining the guild").Frames(10);
    }
}
