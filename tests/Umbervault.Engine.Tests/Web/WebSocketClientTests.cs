/*
 * Checks the life of a WebSocketClient, from Connecting through open and Closing to Closed,
 * against a loopback server whose behaviour each test chooses. Watched turns the client's events
 * into strings in order of arrival, and comparing the whole list also proves that no extra event
 * came. State and events are awaited by ticking the main loop. Time-outs are reached by advancing
 * the fixture's Clock, so nothing waits in real time.
 */
using System.Net.WebSockets;
using Umbervault.Engine.Tests.Support;
using Umbervault.Engine.Web;
using Umbervault.Tests.Net;

namespace Umbervault.Engine.Tests.Web;

public sealed class WebSocketClientTests : EngineFixture
{
    /// <summary>
    /// Has to be created before Open, or early events would be missed. An empty close reason leaves
    /// a trailing space, as in "closed 1000 ".
    /// </summary>
    sealed class Watched
    {
        public Watched(WebSocketClient client)
        {
            Client = client;
            client.Opened += () => Events.Add("open");
            client.MessageReceived += m => Events.Add("message " + string.Join(',', m));
            client.Closed += (code, reason) => Events.Add($"closed {code} {reason}");
            client.Failed += e => Events.Add("failed " + e.GetType().Name);
        }

        public WebSocketClient Client { get; }
        public List<string> Events { get; } = [];
    }

    [Fact]
    public void Two_sockets_are_open_at_once_and_carry_binary_messages_both_ways()
    {
        using var server = new LoopbackWebSocketServer(LoopbackWebSocketServer.Echo);
        using var game = new WebSocketClient(server.Url);
        using var arena = new WebSocketClient(server.Url);
        var a = new Watched(game);
        var b = new Watched(arena);

        game.Open();
        arena.Open();
        Assert.Equal(WebSocketClientState.Connecting, game.State);
        // A message sent before the socket is open is refused and not queued: no "message 0" turns
        // up in the list below.
        Assert.False(game.Send([0]));
        TickUntil(() => game.IsOpen && arena.IsOpen);

        Assert.True(game.Send([1, 2]));
        Assert.True(game.Send([3]));
        Assert.True(arena.Send([9]));
        // Three events are the opening and two echoes, two are the opening and one echo.
        TickUntil(() => a.Events.Count == 3 && b.Events.Count == 2);

        Assert.Equal(["open", "message 1,2", "message 3"], a.Events);
        Assert.Equal(["open", "message 9"], b.Events);
        // Both sockets are still open here, so an idle open connection must not count as network
        // activity.
        TickUntil(() => NetworkActivity.InFlight == 0);
    }

    [Fact]
    public void Closing_ends_with_the_handshake_and_one_closed_event()
    {
        using var server = new LoopbackWebSocketServer(LoopbackWebSocketServer.Echo);
        using var client = new WebSocketClient(server.Url);
        var watched = new Watched(client);
        client.Open();
        TickUntil(() => client.IsOpen);

        client.Close();
        // Close only starts the handshake; the state turns Closed and the event comes once that
        // has ended.
        Assert.Equal(WebSocketClientState.Closing, client.State);
        TickUntil(() => client.State == WebSocketClientState.Closed);

        Assert.Equal(["open", "closed 1000 bye"], watched.Events);
    }

    [Fact]
    public void A_close_the_server_never_answers_is_given_up_after_the_request_time_out()
    {
        // This handler never reads from its socket, so the client's close frame gets no reply.
        using var server = new LoopbackWebSocketServer((_, cancel) => Task.Delay(Timeout.Infinite, cancel));
        using var client = new WebSocketClient(server.Url);
        var watched = new Watched(client);
        client.Open();
        TickUntil(() => client.IsOpen);
        client.Close();
        TickUntil(() => NetworkActivity.InFlight == 0);
        Tick(5);
        // With the clock standing still the client keeps waiting, however many ticks pass.
        Assert.Equal(WebSocketClientState.Closing, client.State);

        Clock.Advance(TimeSpan.FromSeconds(10));
        TickUntil(() => client.State == WebSocketClientState.Closed);
        // Giving up counts as a close and not a failure: the code is still 1000, but the reason is
        // empty.
        Assert.Equal(["open", "closed 1000 "], watched.Events);
    }

    [Fact]
    public void A_server_that_closes_is_reported_with_its_code_and_reason()
    {
        using var server = new LoopbackWebSocketServer(async (socket, cancel) =>
        {
            // CloseOutputAsync sends the close frame without waiting for the reply. The receive
            // after it keeps the handler alive until the client answers, so the connection isn't
            // dropped in the middle of the handshake.
            await socket.CloseOutputAsync((WebSocketCloseStatus)4001, "repeat login", cancel);
            await socket.ReceiveAsync(new byte[16], cancel);
        });
        using var client = new WebSocketClient(server.Url);
        var watched = new Watched(client);
        client.Open();
        TickUntil(() => client.State == WebSocketClientState.Closed);

        Assert.Equal(["open", "closed 4001 repeat login"], watched.Events);
    }

    [Fact]
    public void Opening_fails_when_the_server_does_not_answer_within_the_connect_time_out()
    {
        // The server accepts the connection but never answers the upgrade request, which leaves
        // the client in Connecting.
        using var server = new LoopbackWebSocketServer(LoopbackWebSocketServer.Echo, answerUpgrade: false);
        using var client = new WebSocketClient(server.Url);
        var watched = new Watched(client);
        client.Open();
        TickUntil(() => server.Accepted == 1);

        // 4.9 seconds is just inside the limit and the 0.1 added later makes exactly 5, so the two
        // steps pin the time-out from both sides.
        Clock.Advance(TimeSpan.FromSeconds(4.9));
        Tick(10);
        Assert.Empty(watched.Events);
        Assert.Equal(WebSocketClientState.Connecting, client.State);
        Assert.Equal(1, NetworkActivity.InFlight);

        Clock.Advance(TimeSpan.FromSeconds(0.1));
        TickUntil(() => client.State == WebSocketClientState.Closed);
        Assert.Equal(["failed TimeoutException"], watched.Events);
        Assert.Equal(0, NetworkActivity.InFlight);
    }

    [Fact]
    public void Closing_while_still_connecting_gives_the_connection_up()
    {
        using var server = new LoopbackWebSocketServer(LoopbackWebSocketServer.Echo, answerUpgrade: false);
        using var client = new WebSocketClient(server.Url);
        var watched = new Watched(client);
        client.Open();
        TickUntil(() => server.Accepted == 1);
        // The clock is not advanced, so the end must come from Close and not from the connect
        // time-out. It is reported as closed with the caller's code and reason, with no failure
        // and no opening before it.
        client.Close(4000, "leaving");
        TickUntil(() => client.State == WebSocketClientState.Closed);
        Assert.Equal(["closed 4000 leaving"], watched.Events);
        Assert.Equal(0, NetworkActivity.InFlight);
    }

    /// <summary>
    /// A refused port, a wrong scheme and text that is no address all have to arrive through
    /// Failed; an exception from the constructor or from Open would break the test.
    /// </summary>
    [Theory]
    [InlineData("ws://127.0.0.1:1/refused")]
    [InlineData("http://127.0.0.1/not-a-socket")]
    [InlineData("nonsense")]
    public void A_connection_that_cannot_be_made_fails_once(string url)
    {
        using var client = new WebSocketClient(url);
        var watched = new Watched(client);
        client.Open();
        TickUntil(() => client.State == WebSocketClientState.Closed);
        // Further ticks would bring out a second report of the same failure.
        Tick(3);
        Assert.Single(watched.Events);
        Assert.StartsWith("failed", watched.Events[0]);
    }

    [Fact]
    public void A_disposed_socket_raises_nothing_more()
    {
        using var server = new LoopbackWebSocketServer(LoopbackWebSocketServer.Echo);
        var client = new WebSocketClient(server.Url);
        var watched = new Watched(client);
        client.Open();
        TickUntil(() => client.IsOpen);
        // The echo of this message may be on its way when the socket is disposed. Neither it nor a
        // closed event may be raised, though the state does become Closed.
        client.Send([5]);
        client.Dispose();
        Tick(20);
        Assert.Equal(["open"], watched.Events);
        Assert.Equal(WebSocketClientState.Closed, client.State);
    }
}
