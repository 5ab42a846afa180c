/*
 * Covers how replays are kept under a battle room id: uploading, fetching, replacing and refusing
 * them. The rooms are plain names with no battle behind them, so the tests touch only the replay
 * requests. A replay that is turned down still gets an answer carrying RejectedReplay, whereas a
 * bad room id fails the whole request with a status code.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Battle;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Battle;

public sealed class ReplayTests : ServerTest
{
    static UploadReplayREQ Upload(string room, byte[] bytes) => new() { battleRoomId = room, replayData = bytes };

    [Fact]
    public async Task An_uploaded_replay_comes_back_unchanged_to_anyone_and_a_room_without_one_gives_empty_bytes()
    {
        await using var attacker = await Host.ConnectAsync();
        await attacker.CreateAccountAsync();
        await using var defender = await Host.ConnectAsync();
        await defender.CreateAccountAsync();
        // Includes 0 and 0xFF, so that any treatment of the bytes as text, or a cut at a zero,
        // would show in the comparison.
        byte[] bytes = [0x1F, 0x8B, 0, 1, 2, 3, 0xFF];

        var kept = await attacker.CallAsync<UploadReplayACK>(CMD_ID.UploadReplay, Upload("room-1", bytes));
        var fetched = await defender.CallAsync<GetReplayACK>(CMD_ID.GetReplay, new GetReplayREQ { battleRoomId = "room-1" });
        // A room without a replay is no error: the call succeeds and the data is empty.
        var none = await defender.CallAsync<GetReplayACK>(CMD_ID.GetReplay, new GetReplayREQ { battleRoomId = "room-2" });

        Assert.Equal(UploadRespond.AcceptedReplay, kept.serverRespond);
        Assert.Equal("room-1", fetched.battleRoomId);
        Assert.Equal(bytes, fetched.replayData);
        Assert.Empty(none.replayData);
    }

    [Fact]
    public async Task Another_player_cannot_write_over_a_rooms_replay_and_oversized_bytes_are_turned_down()
    {
        // Raises the message limit to 4 MiB so that the oversized replay gets through as a message
        // and is judged by the replay limit.
        await using var server = await TestServer.StartAsync(maxMessageBytes: 4 * 1024 * 1024);
        await using var attacker = await server.ConnectAsync();
        await attacker.CreateAccountAsync();
        await using var other = await server.ConnectAsync();
        await other.CreateAccountAsync();
        await attacker.CallAsync<UploadReplayACK>(CMD_ID.UploadReplay, Upload("room-1", [1]));

        // The first uploader keeps the room: another player's bytes are rejected, while the same
        // player may replace their own.
        var overwrite = await other.CallAsync<UploadReplayACK>(CMD_ID.UploadReplay, Upload("room-1", [2]));
        var again = await attacker.CallAsync<UploadReplayACK>(CMD_ID.UploadReplay, Upload("room-1", [3]));
        // One byte over the limit, sent to an unused room so that only the size can be the reason
        // for the rejection.
        var huge = await attacker.CallAsync<UploadReplayACK>(CMD_ID.UploadReplay, Upload("room-3", new byte[ReplayStore.MaxReplayBytes + 1]));
        var stored = await other.CallAsync<GetReplayACK>(CMD_ID.GetReplay, new GetReplayREQ { battleRoomId = "room-1" });

        Assert.Equal((UploadRespond.RejectedReplay, UploadRespond.AcceptedReplay, UploadRespond.RejectedReplay),
            (overwrite.serverRespond, again.serverRespond, huge.serverRespond));
        Assert.Equal([3], stored.replayData);
    }

    /// <summary>
    /// The two lengths lie just outside what is accepted, one at each end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(ReplayStore.MaxRoomIdLength + 1)]
    public async Task A_room_id_that_is_none_is_refused(int length)
    {
        string room = new('r', length);
        await using var client = await Host.ConnectAsync();
        await client.CreateAccountAsync();

        var upload = await client.RequestAsync(CMD_ID.UploadReplay, Upload(room, [1]));
        var fetch = await client.RequestAsync(CMD_ID.GetReplay, new GetReplayREQ { battleRoomId = room });

        Assert.Equal((StatusCode.ProtocolParamError, StatusCode.ProtocolParamError), (upload.statusCode, fetch.statusCode));
    }
}
