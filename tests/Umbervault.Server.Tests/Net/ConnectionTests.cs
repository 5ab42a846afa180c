/*
 * Tests the connection itself: which requests are answered, in what order and with what status,
 * and which input closes the socket. Problems inside a well-formed message are expected back as a
 * status on a connection that stays usable. A frame that cannot be taken as a message ends the
 * connection with a matching close code, and a socket carrying a web page's origin is not opened
 * at all. Later probes or a second client show that the rest goes on working.
 */
using System.Net.WebSockets;
using Umbervault.Protocol.Messages;
using Umbervault.Server.Handlers.Connection;
using Umbervault.Server.Tests.Support;
using Umbervault.Server.World;

namespace Umbervault.Server.Tests.Net;

public sealed class ConnectionTests : ServerTest
{
    [Fact]
    public async Task The_probe_is_answered_with_a_text_before_any_login()
    {
        await using var client = await Host.ConnectAsync();

        var answer = await client.CallAsync<PureTextNotifyPush>(CMD_ID.PureTextNotify, new PureTextNotifyPush());

        Assert.Equal(ProbeHandler.Answer, answer.message);
    }

    [Fact]
    public async Task Requests_sent_at_once_get_one_answer_each_in_order()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();
        // A mix of handled, refused, body-less and unknown commands, as the first loads send them.
        CMD_ID[] mix = [CMD_ID.GetUserGameData, CMD_ID.PureTextNotify, CMD_ID.GetUserDecoration, (CMD_ID)4242, CMD_ID.ShareGamePlayToSocialMedia];
        var serials = new List<int>();
        // Sends 60 requests before reading an answer, so they queue up at the server. The five
        // commands come round twelve times, and the probe is the one that carries a body.
        for (var i = 0; i < 60; i++)
            serials.Add(await client.SendAsync(mix[i % mix.Length], mix[i % mix.Length] == CMD_ID.PureTextNotify ? new PureTextNotifyPush() : null));

        var answers = new List<ProtocolMessage>();
        foreach (var _ in serials)
            answers.Add(await client.ReceiveAsync());
        // Sent once the 60 answers are in. If the next message received bears this serial, the
        // earlier requests left no surplus answer behind.
        var last = await client.SendAsync(CMD_ID.PureTextNotify, new PureTextNotifyPush());

        // Compares the whole sequence, so a swapped, missing or doubled answer fails.
        Assert.Equal(serials, answers.Select(answer => answer.requestSerialId));
        // Refused and unknown commands must also come back with a command entry, not just a
        // status.
        Assert.All(answers, answer => Assert.NotEmpty(answer.Commands));
        Assert.Equal(last, (await client.ReceiveAsync()).requestSerialId);
    }

    [Fact]
    public async Task A_command_without_an_answer_record_is_answered_with_its_type_alone()
    {
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        var answer = await client.RequestAsync(CMD_ID.ShareGamePlayToSocialMedia);

        Assert.Equal(StatusCode.Success, answer.statusCode);
        var command = Assert.Single(answer.Commands);
        Assert.Equal(CMD_ID.ShareGamePlayToSocialMedia, command.Type);
        Assert.Null(command.Data);
    }

    /// <summary>
    /// No login comes before these requests. The first case is refused for that reason; the other
    /// two must report a parameter error even without an account.
    /// </summary>
    [Theory]
    [InlineData(CMD_ID.GetUserGameData, RequestPipeline.NotSignedIn)]
    [InlineData((CMD_ID)4242, StatusCode.ProtocolParamError)]
    [InlineData(CMD_ID.DungeonDestroyConfirm, StatusCode.ProtocolParamError)]
    public async Task Requests_no_honest_client_sends_get_their_status(CMD_ID command, StatusCode expected)
    {
        await using var client = await Host.ConnectAsync();

        var answer = await client.RequestAsync(command);

        Assert.Equal(expected, answer.statusCode);
    }

    [Fact]
    public async Task An_undecodable_request_body_is_refused_and_the_connection_goes_on()
    {
        await using var client = await Host.ConnectAsync();

        // Puts the body of a different message under the Login command, so the envelope is
        // readable and the fault lies in the body alone.
        var answer = await client.RequestAsync(CMD_ID.Login, new PureTextNotifyPush { message = "not a login" });
        // Uses the same connection, which shows that the refusal did not close it.
        var probe = await client.RequestAsync(CMD_ID.PureTextNotify, new PureTextNotifyPush());

        Assert.Equal(StatusCode.ProtocolParamError, answer.statusCode);
        Assert.Equal(StatusCode.Success, probe.statusCode);
    }

    /// <summary>
    /// A row holds the bytes to send, the frame type and the close code expected. The third frame
    /// is 65,537 bytes long, one more than 64 KiB, and must be closed for its size. The last is
    /// sent as text, where the protocol uses binary frames.
    /// </summary>
    public static TheoryData<byte[], WebSocketMessageType, WebSocketCloseStatus> BadFrames => new()
    {
        { [0x0F, 0x01, 0x02], WebSocketMessageType.Binary, WebSocketCloseStatus.InvalidPayloadData },
        { [0x0A, 0xFF, 0xFF, 0xFF, 0xFF, 0x0F], WebSocketMessageType.Binary, WebSocketCloseStatus.InvalidPayloadData },
        { new byte[64 * 1024 + 1], WebSocketMessageType.Binary, WebSocketCloseStatus.MessageTooBig },
        { "hello"u8.ToArray(), WebSocketMessageType.Text, WebSocketCloseStatus.InvalidMessageType },
    };

    [Theory]
    [MemberData(nameof(BadFrames))]
    public async Task A_bad_frame_closes_its_connection_and_leaves_the_others_working(byte[] frame, WebSocketMessageType type, WebSocketCloseStatus expected)
    {
        // Connected and signed in before the bad frame is sent, so its later Success shows that a
        // session already open was left alone.
        await using var bystander = await Host.ConnectAsync();
        await bystander.CreateAccountAsync();
        await using var client = await Host.ConnectAsync();

        await client.SendRawAsync(frame, type);

        Assert.Equal(expected, await client.ReceiveCloseAsync());
        Assert.Equal(StatusCode.Success, (await bystander.RequestAsync(CMD_ID.GetUserGameData)).statusCode);
    }

    /// <summary>
    /// Browsers send an Origin header when they open a WebSocket. The word "null" is what they send
    /// for a page without a usable origin, so it must be refused like a named site.
    /// </summary>
    [Theory]
    [InlineData("http://evil.example")]
    [InlineData("null")]
    public async Task A_socket_opened_by_a_web_page_is_refused(string origin)
    {
        var address = new Uri(Host.Server.Addresses.GameUrl);

        // The refusal comes during the handshake, so connecting throws and there is no socket left
        // to read a close code from.
        await Assert.ThrowsAsync<WebSocketException>(() =>
            GameClient.ConnectAsync(address, options => options.SetRequestHeader("Origin", origin)));
    }
}
