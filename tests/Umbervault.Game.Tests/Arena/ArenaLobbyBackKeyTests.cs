using Umbervault.Engine.Scene;
using Umbervault.Game.Arena.Lobby;
using Umbervault.Game.Core.Input;
using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Game.Tests.Arena;

/// <summary>The lobby's back key: from the list it leads to the guild's page, in a searching room it stays, once.</summary>
public class ArenaLobbyBackKeyTests : GameTest
{
    bool backToGuild;
    readonly ArenaLobbyController lobby;

    public ArenaLobbyBackKeyTests()
    {
        var window = new SceneObject("Guild Window");
        lobby = ArenaLobbyController.Open(window.Transform, null, () => backToGuild = true)!.GetComponent<ArenaLobbyController>()!;
    }

    static BackButtonManager Keys => BackButtonManager.Instance!;

    ArenaRoom EnterRoom()
    {
        lobby.PerformTransition(ArenaLobbyStateID.ArenaRoom, [new Team { teamId = "t1", leaderId = "someone" }, new List<TeamMember>()]);
        return (ArenaRoom)lobby.fsm!.currentState!;
    }

    [Fact]
    public void After_a_room_the_list_s_back_key_leads_to_the_guild_s_page_and_not_into_the_room_again()
    {
        EnterRoom();
        lobby.PerformTransition(ArenaLobbyStateID.ArenaRoomList, []);

        Keys.ShowQuitMsg();

        Assert.True(backToGuild);
        Assert.Empty(Keys.backActions);
    }

    [Fact]
    public void During_a_search_each_back_key_keeps_the_room_and_its_one_back_action()
    {
        var room = EnterRoom();
        room.searching = true;

        Keys.ShowQuitMsg();
        Keys.ShowQuitMsg();

        Assert.Same(room, lobby.fsm!.currentState);
        Assert.False(backToGuild);
        Assert.Single(Keys.backActions);
    }
}
