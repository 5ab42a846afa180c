/*
 * Checks that the back key's list of actions stays in step with the arena lobby's states in the
 * guild window. The constructor fills the user and guild data first, then builds the window, gives
 * it two frames to start and moves it to the room list. Tests go on from there with
 * PerformTransition, press the key through ShowQuitMsg, and look at the current state and the
 * actions left in BackButtonManager.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Arena.Lobby;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild.Controller;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Arena;

/// <summary>
/// The lobby's two screens as guild window states: from the list the back key leads to the guild's page, in a
/// searching room it stays, once, and a window that goes takes the room's back action with it.
/// </summary>
public class ArenaLobbyBackKeyTests : GameTest
{
    readonly GuildMainController window;

    public ArenaLobbyBackKeyTests()
    {
        UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        UserData.instance.SetGuildData(new GuildData { guildId = "g1", guildInfo = new GuildInfo() });
        UserData.instance.SetGuildMembers([new GuildMember { userId = "me", guildMemberRank = GuildMemberRank.Master }]);
        var holder = new SceneObject("Guild");
        holder.AddComponent<GuildMainModel>();
        holder.AddComponent<GuildMainView>();
        window = holder.AddComponent<GuildMainController>();
        Frames(2);
        window.PerformTransition(StateID.ArenaRoomList, []);
    }

    static BackButtonManager Keys => BackButtonManager.Instance!;

    /// <summary>
    /// The arguments are the team and its member list, in that order. The leader is someone else,
    /// so the player "me" enters as a plain member.
    /// </summary>
    ArenaRoom EnterRoom()
    {
        window.PerformTransition(StateID.ArenaRoom, [new Team { teamId = "t1", leaderId = "someone" }, new List<TeamMember>()]);
        return Assert.IsType<ArenaRoom>(window.fsm!.currentState);
    }

    [Fact]
    public void After_a_room_the_list_s_back_key_leads_to_the_guild_s_page_and_not_into_the_room_again()
    {
        Assert.IsType<ArenaRoomList>(window.fsm!.currentState);
        EnterRoom();
        // Going back to the list must drop the room's action and add the list's, since the key
        // press below has to reach the list's.
        window.PerformTransition(StateID.ArenaRoomList, []);

        Keys.ShowQuitMsg();

        Assert.Equal(StateID.InfoMain, window.CurrentState);
        // Target is the object a delegate is bound to, so this finds actions that are methods of
        // the state. One wrapped in a closure over local variables would have another target and
        // slip past the check.
        Assert.DoesNotContain(Keys.backActions, a => a.Target is ArenaRoomList or ArenaRoom);
    }

    [Fact]
    public void During_a_search_each_back_key_keeps_the_room_and_its_one_back_action()
    {
        var room = EnterRoom();
        // A searching room refuses to leave. Two presses show that its action is neither used up
        // by the first nor added again by each.
        room.searching = true;

        Keys.ShowQuitMsg();
        Keys.ShowQuitMsg();

        Assert.Same(room, window.fsm!.currentState);
        Assert.Single(Keys.backActions, a => a.Target is ArenaRoom);
    }

    [Fact]
    public void A_window_that_goes_while_the_room_is_up_leaves_no_back_action_of_the_room()
    {
        EnterRoom();
        // The window is destroyed with no transition out of the room, so the clean-up has to come
        // from the window's own end.
        SceneObject.DestroyImmediate(window.SceneObject);
        Assert.DoesNotContain(Keys.backActions, a => a.Target is ArenaRoom);
    }
}
