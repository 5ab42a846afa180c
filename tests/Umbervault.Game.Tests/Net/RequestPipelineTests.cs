/*
 * Checks how the transport paces its traffic against a live local server: one request out per
 * frame, one answer in per frame, serial ids and the background switch. Requests go through
 * Net.SendRequest, and the tests compare the recorded send lines, with their frame numbers, to
 * what the pacing predicts. Pausing the application breaks that pacing on purpose by flushing the
 * queue, and resuming may add a probe.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Game.Tests.Net.Support;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Tests.Net;

public sealed class RequestPipelineTests : LiveServerTest
{
    /// <summary>
    /// Two codes alternate, so an answer given to a neighbour's callback would show up as a wrong
    /// type.
    /// </summary>
    static readonly CMD_ID[] Burst =
    [
        CMD_ID.PureTextNotify, CMD_ID.GetUserGameData, CMD_ID.PureTextNotify,
        CMD_ID.GetUserGameData, CMD_ID.PureTextNotify, CMD_ID.GetUserGameData,
    ];

    static object? BodyOf(CMD_ID code) => code == CMD_ID.PureTextNotify ? new PureTextNotifyPush() : null;

    [Fact]
    public void Requests_made_together_go_out_one_per_frame_and_each_answer_reaches_its_own_callback()
    {
        ConnectAndLogin();
        long stamp = UserData.instance.ServerTime;
        Sent.Clear();
        var answered = new List<(int Index, CMD_ID Type)>();
        int first = Time.FrameCount;

        for (int i = 0; i < Burst.Length; i++)
        {
            // A copy per pass, because the callback would otherwise capture the shared loop
            // variable and report its final value.
            int index = i;
            Net.SendRequest(Burst[i], BodyOf(Burst[i]), cmd => answered.Add((index, cmd.Type)));
        }
        // The first request leaves at once, within the current frame; the other five wait for the
        // frames that follow.
        Assert.Equal(Burst.Length - 1, Net.QueuedRequests);
        RunUntilAnswered(() => answered.Count == Burst.Length);

        // The login took serial id 0.
        Assert.Equal(Burst.Select((code, i) => (first + i, $"Send REQ: {code}, requestSerialId: {i + 1}, clientTimeStamp: {stamp}")), Sent);
        Assert.Equal(Burst.Select((code, i) => (i, code)), answered);
        Assert.True(NetworkManager.IsIdle);
    }

    [Fact]
    public void Going_to_the_background_writes_everything_waiting_and_answers_arriving_together_take_a_frame_each()
    {
        ConnectAndLogin();
        Sent.Clear();
        var answeredIn = new List<int>();
        for (int i = 0; i < 5; i++) Net.SendRequest(CMD_ID.PureTextNotify, new PureTextNotifyPush(), _ => answeredIn.Add(Time.FrameCount));

        Application.SetPaused(true);

        // No frame has run since the requests were made, so the pause itself must have written all
        // five.
        Assert.Equal(5, Sent.Count);
        Assert.All(Sent, s => Assert.Equal(Time.FrameCount, s.Frame));
        Assert.Equal(0, Net.QueuedRequests);
        // Waiting until all five answers are in makes them queue together; the five frames then
        // hand out one each, in consecutive frames.
        WaitForPosted(5);
        Frames(5);
        Assert.Equal(Enumerable.Range(answeredIn[0], 5), answeredIn);
    }

    [Fact]
    public void Serial_ids_start_at_zero_on_each_connection_and_a_request_without_one_uses_none()
    {
        // No connection is open yet, so nothing is sent and no serial id is used up.
        Net.SendRequest(CMD_ID.PureTextNotify, new PureTextNotifyPush(), null);
        Assert.Empty(Sent);

        for (int connection = 0; connection < 2; connection++)
        {
            Connect(Server.Addresses.GameUrl);
            Net.SendRequest(CMD_ID.PureTextNotify, new PureTextNotifyPush(), null);
            Net.SendRequest(CMD_ID.PureTextNotify, new PureTextNotifyPush(), null);
            // Both requests must be answered before the close, or the next round would begin with
            // work outstanding.
            RunUntil(() => NetworkManager.IsIdle);
            Net.CloseConnection();
        }

        Assert.Equal([0, 1, 0, 1], SentSerialIds);
    }

    [Fact]
    public void Coming_back_from_the_background_probes_the_connection_once_the_player_is_signed_in()
    {
        // Connected but not signed in: a pause and return must send nothing.
        Connect(Server.Addresses.GameUrl);
        Application.SetPaused(true);
        Application.SetPaused(false);
        Assert.Empty(Sent);

        ConnectAndLogin();
        Application.SetPaused(true);
        Application.SetPaused(false);

        // The probe's announcement is next to last because one more line is logged after it.
        Assert.EndsWith(" [NetworkManager]測試連線", Logged[^2].Text);
        Assert.StartsWith("Send REQ: PureTextNotify", Sent[^1].Text);
        RunUntil(() => Logged.Any(l => l.Text.EndsWith(" [NetworkManager]連線狀況: ok", StringComparison.Ordinal)));
    }
}
