/*
 * Plays a scripted socket server that sends malformed bytes, unasked pushes, errors and sudden
 * closes, and checks what the client makes of them. Messages are usually sent in a batch,
 * WaitForPosted lets them arrive, and Frames hands them out one per frame, so a test can close or
 * destroy the transport with a known number still queued. The short RunFor at the end of several
 * tests gives a wrong second box time to appear before the boxes are counted.
 */
using System.Net;
using System.Net.Sockets;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Guild;
using Umbervault.Game.Net;
using Umbervault.Game.Tests.Net.Support;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Tests.Net;

/// <summary>What no honest server sends, and moments a real one cannot be made to hit.</summary>
public sealed class ScriptedTrafficTests : NetTest
{
    [Fact]
    public void Bytes_that_are_no_envelope_end_in_the_restart_box()
    {
        using var server = new ScriptedSocketServer();
        Connect(server.Url);

        server.Send([0xFF, 0xFF, 0xFF]);
        RunUntil(() => Boxes.Count == 1);

        // The box opens even though no status could be read, so its body is empty.
        Assert.Equal("", Boxes[0].Body());
        Assert.Equal(["Get response is null.", "發生連線回應錯誤"], Errors);
    }

    [Fact]
    public void Pushes_go_to_the_handler_of_their_code_or_are_only_logged_and_answers_bring_their_first_command()
    {
        using var server = new ScriptedSocketServer();
        Connect(server.Url);
        int matching = 0;
        GuildService.pushStartToMatch += () => matching++;
        Command? answer = null;
        // The first request on a connection takes serial id 0, which is the id the scripted answer
        // below carries.
        Net.SendRequest(CMD_ID.PureTextNotify, new PureTextNotifyPush(), cmd => answer = cmd);

        // Both pushes arrive ahead of the answer: the first has a handler and raises the event,
        // the second has none and only leaves a warning. Neither may be taken for the answer.
        server.Send(Envelopes.Push(CMD_ID.PushStartToMatch));
        server.Send(Envelopes.Push(CMD_ID.ReloadSettingTable));
        // Two commands in one answer; the callback gets GetUserGameData, the first, and not Login.
        server.Send(Envelopes.Answer(0, StatusCode.Success, Envelopes.Command(CMD_ID.GetUserGameData), Envelopes.Command(CMD_ID.Login)));
        // Frames only when there is work, so a busy machine's wait does not run the game's own timers meanwhile.
        RunUntilAnswered(() => answer is not null);

        Assert.Equal(1, matching);
        Assert.Equal(["Server主動推: ReloadSettingTable 無人接收"], Warnings);
        Assert.Equal(CMD_ID.GetUserGameData, answer!.Type);
        Assert.Empty(Boxes);
    }

    [Fact]
    public void A_repeat_login_still_queued_at_a_close_is_handled_during_it_and_closes_nothing_twice()
    {
        // Closing with no connection open must do no harm to the connection made next.
        Net.CloseConnection();
        using var server = new ScriptedSocketServer();
        Connect(server.Url);
        Net.SendRequest(CMD_ID.PureTextNotify, new PureTextNotifyPush(), _ => Assert.Fail("answered after the close"));

        server.Send(Envelopes.Push(CMD_ID.ReloadSettingTable));
        server.Send(Envelopes.Push(CMD_ID.DisconnectAtRepeatLogin));
        server.Send(Envelopes.Answer(0, StatusCode.ServerError));
        // Of three messages one frame handles the first, leaving the repeat login and the error
        // answer queued for the close.
        WaitForPosted(3);
        Frames(1);
        Assert.Equal(2, Net.QueuedResponses);

        Net.CloseConnection();
        RunFor(0.3);

        Assert.False(Net.HasConnection);
        // The close still handles the repeat login, but the error queued behind it must neither
        // open a box nor reach the callback.
        Assert.Equal("Signed in elsewhere", Assert.Single(Boxes).Body());
        Assert.True(NetworkManager.IsIdle);
    }

    [Fact]
    public void Answers_still_queued_when_the_restart_destroys_the_transport_go_with_it()
    {
        using var server = new ScriptedSocketServer();
        Connect(server.Url);
        // Kept because Net is no longer a sure way to this transport once its object is destroyed.
        var transport = Net;

        server.Send(Envelopes.Push(CMD_ID.ReloadSettingTable));
        server.Send(Envelopes.Answer(0, StatusCode.ServerError));
        WaitForPosted(2);
        Frames(1);
        // The push took the one frame, so the error answer is the message left behind.
        Assert.Equal(1, transport.QueuedResponses);

        SceneObject.DestroyImmediate(transport.SceneObject);
        RunFor(0.3);

        // The error would otherwise put its restart box over the login that the restart is starting.
        Assert.Empty(Boxes);
        Assert.Empty(Errors);
        Assert.True(NetworkManager.IsIdle);
    }

    [Fact]
    public void A_server_that_closes_after_answering_is_heard_out_before_the_disconnection_box()
    {
        using var server = new ScriptedSocketServer();
        Connect(server.Url);
        int answeredIn = 0;
        Net.SendRequest(CMD_ID.PureTextNotify, new PureTextNotifyPush(), _ => answeredIn = Time.FrameCount);

        server.Send(Envelopes.Answer(0, StatusCode.Success, Envelopes.Command(CMD_ID.PureTextNotify, new PureTextNotifyPush { message = "ok" })));
        server.Close();
        RunUntil(() => Boxes.Count > 0);

        // The lower bound fails if the callback never ran, as answeredIn stays 0; the upper bound
        // demands that the answer came at least a frame before the box.
        Assert.InRange(answeredIn, 1, Time.FrameCount - 1);
        RunFor(0.3);
        Assert.Equal("Connection lost", Assert.Single(Boxes).Body());
        // Losing a connection that had opened must not count as a failure to open.
        Assert.Equal(0, OpenErrors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_connection_that_cannot_be_opened_reports_its_error_once_and_shows_no_box(bool serverStalls)
    {
        // Accepts the socket but never answers the upgrade, so the client is left waiting for its
        // time-out.
        using var stalled = new ScriptedSocketServer(answerUpgrade: false);
        string url = serverStalls ? stalled.Url : UnusedAddress();
        bool opened = false;
        int errors = 0;

        Net.EstablishConnection(ConnectionType.WebSocket, url, () => opened = true, () => errors++, new ZEMPNetworkDataHandler());
        if (serverStalls)
        {
            // The connect time-out starts before the socket connects: only once the server has the connection is
            // it sure to be running on the virtual clock that is moved on below.
            RunUntil(() => stalled.Connections > 0);
            RunFor(0.3);
            Assert.Equal(0, errors);
            // After 0.3 seconds there was no error yet; moving 5.5 seconds on takes the clock past
            // the connect time-out.
            Clock.Advance(TimeSpan.FromSeconds(5.5));
        }
        RunUntil(() => errors > 0);
        RunFor(0.2);

        // The error callback must run once; the RunFor above leaves room for a second call to
        // show.
        Assert.Equal(1, errors);
        Assert.False(opened);
        Assert.Empty(Boxes);
    }

    /// <summary>
    /// Binding to port 0 makes the system pick a free port; once the listener stops, nothing
    /// listens there and connecting fails without a stall.
    /// </summary>
    static string UnusedAddress()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"ws://127.0.0.1:{port}/game";
    }
}
