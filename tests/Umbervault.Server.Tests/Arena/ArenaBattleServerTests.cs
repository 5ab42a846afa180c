/*
 * Starts an arena battle server for each test and plays one or two bare clients against it. The
 * first test follows a room from its creation, through a second player's joining, to the final
 * list of players; the second covers the refusal before login and the relaying of an action.
 * Pushes and frame ticks arrive between the answers, so the tests wait for messages by their code.
 */
using Umbervault.Protocol.Messages.MPMessage;
using Umbervault.Protocol.Messages.TestMessage;
using Umbervault.Server.Arena.Battle;

namespace Umbervault.Server.Tests.Arena;

/// <summary>The arena battle server as the test client meets it: login, rooms, players at their own places, relayed actions.</summary>
public class ArenaBattleServerTests
{
    [Fact]
    public async Task A_creator_finds_itself_and_the_computer_player_and_a_joiner_takes_the_next_free_place()
    {
        // Port 0 lets the system pick a free port, so servers of different tests do not collide;
        // clients take the address from server.Url.
        await using var server = await ArenaBattleServer.StartAsync(port: 0);
        await using var ann = await ArenaBattleClient.ConnectAsync(server.Url);
        await ann.LoginAsync("ann");
        var login = ArenaBattleClient.Body<LoginACK>(await ann.ReceiveAsync(CMD_ID.MPLogin));
        Assert.Equal("ann", login.userAccountInfo!.userID);

        await ann.SendAsync(CMD_ID.MPGetRoomList, new GetRoomListREQ());
        Assert.Empty(ArenaBattleClient.Body<GetRoomListACK>(await ann.ReceiveAsync(CMD_ID.MPGetRoomList)).roominfo);
        await ann.SendAsync(CMD_ID.MPCreateBattleRoom, new CreateBattleRoomREQ { roomName = "pit" });
        var room = ArenaBattleClient.Body<CreateBattleRoomACK>(await ann.ReceiveAsync(CMD_ID.MPCreateBattleRoom)).roomId;

        await using var bob = await ArenaBattleClient.ConnectAsync(server.Url);
        await bob.LoginAsync("bob");
        await bob.ReceiveAsync(CMD_ID.MPLogin);
        await bob.SendAsync(CMD_ID.MPJoinRoom, new JoinRoomREQ { roomId = room });
        await bob.ReceiveAsync(CMD_ID.MPJoinRoom);
        await bob.ReceiveAsync(CMD_ID.MPBSPlayerJoin);
        // Passes over join pushes sent while the room held fewer players, and waits for the one
        // that lists Ann, the computer player and Bob.
        await ann.ReceiveAsync(CMD_ID.MPBSPlayerJoin, m => ArenaBattleClient.Body<BSPlayerJoin>(m).playerInfo.Count == 3);

        await bob.SendAsync(CMD_ID.MPGetPlayerInfos, new GetPlayerInfosREQ { roomId = room });
        var players = ArenaBattleClient.Body<GetPlayerInfosACK>(await bob.ReceiveAsync(CMD_ID.MPGetPlayerInfos)).playerInfo;
        // The computer player holds place 1 from the room's creation, so Bob, the second human,
        // gets place 2. The order of the list is checked as well.
        Assert.Equal([("ann", 0), ("warden-of-" + room, 1), ("bob", 2)], players.Select(p => (p.userId, p.posIndex)));
    }

    [Fact]
    public async Task An_action_comes_back_to_everyone_in_the_room_inside_a_frame_tick_and_a_join_before_login_is_refused()
    {
        await using var server = await ArenaBattleServer.StartAsync(port: 0);
        await using var ann = await ArenaBattleClient.ConnectAsync(server.Url);
        await ann.SendAsync(CMD_ID.MPCreateBattleRoom, new CreateBattleRoomREQ { roomName = "pit" });
        // Takes the next envelope whatever its code, so the refusal has to be the first thing the
        // server sends. The connection must survive it, as the same request is repeated on it
        // after the login.
        Assert.Equal(StatusCode.Error, (await ann.ReceiveAnyAsync(CancellationToken.None)).statusCode);

        await ann.LoginAsync("ann");
        await ann.ReceiveAsync(CMD_ID.MPLogin);
        await ann.SendAsync(CMD_ID.MPCreateBattleRoom, new CreateBattleRoomREQ { roomName = "pit" });
        await ann.ReceiveAsync(CMD_ID.MPCreateBattleRoom);
        var move = new BSMessage { type = (int)MessageType.Move, message = TestMessageJson.Write(new Move { UserID = "ann" }) };
        await ann.SendAsync(CMD_ID.MPBSMessage, move);

        // Ticks also come without any command, so this waits for the first that carries one;
        // Single below then demands that it is the move alone.
        var tick = await ann.ReceiveAsync(CMD_ID.MPBSFrameTick, m => ArenaBattleClient.Body<BSFrameTick>(m).command.Count > 0);
        var relayed = ArenaBattleClient.Body<BSFrameTick>(tick).command.Single();
        Assert.Equal(CMD_ID.MPBSMessage, relayed.Type);
        using var stream = new MemoryStream(relayed.Data!);
        // The action is nested: the tick holds a command, whose data is a BSMessage, whose text
        // must come back exactly as it was sent.
        Assert.Equal(move.message, ProtoBuf.Serializer.Deserialize<BSMessage>(stream).message);
    }
}
