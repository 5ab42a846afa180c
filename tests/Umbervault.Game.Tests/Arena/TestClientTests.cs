/*
 * Feeds GuildArenaControl serialized messages through Receive and checks the players, match state
 * and clock it builds from them. Players and Tick each fill an inner message, which Envelope wraps
 * as a Command inside a MultiPlayerMessage. The order of messages matters: player infos add the
 * players, a GameStart opens the match, and a move is refused until then. Input the client cannot
 * use must end in a warning, with later messages still handled.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Arena.Control;
using Umbervault.Game.Arena.Model;
using Umbervault.Game.Core.Serialization;
using Umbervault.Protocol.Messages.MPMessage;
using Umbervault.Protocol.Messages.TestMessage;

namespace Umbervault.Game.Tests.Arena;

/// <summary>The arena test client's receiver: the server's start positions, and messages it cannot use skipped with a log line.</summary>
public class TestClientTests : GameTest
{
    readonly GuildArenaControl client = new SceneObject("Client").AddComponent<GuildArenaControl>();

    static byte[] Envelope(CMD_ID type, object body)
    {
        var message = new MultiPlayerMessage();
        message.Commands.Add(new Command { Type = type, Data = ProtoLoader.serializeProtoObject(body) });
        return ProtoLoader.serializeProtoObject(message);
    }

    static byte[] Players(params (string User, int Index)[] players)
    {
        var answer = new GetPlayerInfosACK();
        answer.playerInfo.AddRange(players.Select(p => new PlayerInfo { userId = p.User, posIndex = p.Index }));
        return Envelope(CMD_ID.MPGetPlayerInfos, answer);
    }

    /// <summary>
    /// An action is wrapped three times: its record as JSON in a BSMessage, that message in a
    /// Command of the tick, and the tick in the envelope.
    /// </summary>
    static byte[] Tick(params (MessageType Type, object Record)[] actions)
    {
        var tick = new BSFrameTick();
        tick.command.AddRange(actions.Select(a => new Command
        {
            Type = CMD_ID.MPBSMessage,
            Data = ProtoLoader.serializeProtoObject(new BSMessage { type = (int)a.Type, message = TestMessageJson.Write(a.Record) }),
        }));
        return Envelope(CMD_ID.MPBSFrameTick, tick);
    }

    [Fact]
    public void Starting_paces_the_client_at_30_frames_with_the_display_kept_awake()
    {
        new SceneObject("Started client").AddComponent<GuildArenaControl>();
        Frames(1);

        Assert.Equal(30, Application.TargetFrameRate);
        Assert.Equal(Screen.NeverSleep, Screen.SleepTimeout);
    }

    [Fact]
    public void Players_stand_where_the_server_placed_them_whatever_the_order_of_the_answers()
    {
        ArenaTables.Load();
        client.Receive(Players(("bob", 2), ("ann", 0)));
        // The second answer repeats ann and bob in another order and adds two more. Known players
        // are kept once in order of first arrival, and posIndex alone picks the place: bob is
        // first in the list but stands at startPosition[2]. Index 7 has no place, so eve is left
        // out.
        client.Receive(Players(("ann", 0), ("bob", 2), ("cat", 3), ("eve", 7)));

        Assert.Equal(["bob", "ann", "cat"], client.players.Select(p => p.Key));
        Assert.Equal(MPlayer.startPosition[2], client.players[0].Value.playerData.CurrentPosition);
        Assert.Equal(MPlayer.startPosition[3], client.players[2].Value.playerData.CurrentPosition);
        Assert.Contains(Warnings, w => w.Contains("eve"));
    }

    [Fact]
    public void Empty_unreadable_early_and_unknown_messages_are_logged_and_skipped()
    {
        ArenaTables.Load();
        client.Receive(ProtoLoader.serializeProtoObject(new MultiPlayerMessage()));
        client.Receive([0xFF, 0xFF, 0xFF]);
        client.Receive(Tick((MessageType.Move, new Move { UserID = "ann" })));
        client.Receive(Players(("ann", 0)));
        // Commands of one tick run in order, so the match is already open when the move for the
        // unknown user is refused.
        client.Receive(Tick((MessageType.GameStart, new GameStart()), (MessageType.Move, new Move { UserID = "nobody" })));

        Assert.True(client.gameStart);
        // One warning is expected for each of the empty message, the unreadable bytes, the early
        // move and the unknown user.
        Assert.Equal(4, Warnings.Count(w => w.Contains("without commands") || w.Contains("does not read") || w.Contains("before the match") || w.Contains("not in the match")));
    }

    [Fact]
    public void A_second_start_makes_a_fresh_clock_with_four_frames_a_player()
    {
        ArenaTables.Load();
        client.Receive(Players(("ann", 0), ("bob", 1)));
        client.Receive(Tick((MessageType.GameStart, new GameStart())));
        var first = client.lockstepmanager;
        // The move travels in the same tick as the second start, so finding it on the current
        // clock shows that it went to the new one.
        client.Receive(Tick((MessageType.GameStart, new GameStart()), (MessageType.Move, new Move { UserID = "bob", TargetPosition = new Position(1, 0, 1) })));

        Assert.NotSame(first, client.lockstepmanager);
        // Two players at four frames each make 8, and the move adds none.
        Assert.Equal(8, client.lockstepmanager!.FrameObjects.Count);
        Assert.Equal(GuildArenaAction.Action.Move, client.lockstepmanager.GetAction<GuildArenaAction>("bob")!.action);
    }
}
