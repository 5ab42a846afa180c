using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Utilities;

namespace Umbervault.Game.Tests.Core.Utilities;

public class OutLogTests : GameTest
{
    readonly OutLog relay;
    readonly StringWriter file = new();

    public OutLogTests()
    {
        relay = new SceneObject("OutLog").AddComponent<OutLog>();
        relay.writer = file;
    }

    [Fact]
    public void Engine_lines_are_relayed_to_the_writer_and_never_back_into_the_engine_log()
    {
        relay.receiveMessage = true;
        Log.Info("hello");
        Log.Error("broken");
        relay.receiveMessage = false;
        Log.Info("after");

        Assert.Equal(["hello", "broken"], file.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(["hello", "broken", "after"], Logged.Select(l => l.Text));
    }

    [Fact]
    public void Errors_relay_their_stack_trace_as_a_second_line()
    {
        relay.HandleLog("broken", "at Somewhere()", LogLevel.Error);
        relay.HandleLog("fine", "at Elsewhere()", LogLevel.Info);
        Assert.Equal(["broken", "[1] at Somewhere()", "fine"],
            file.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_caught_exception_logs_its_frames_and_then_runs_the_finish()
    {
        bool finished = false;
        relay.enableTryCatch = true;
        relay.TryCatch(() => throw new InvalidOperationException("boom"), () => finished = true);

        Assert.True(finished);
        Assert.Contains(Warnings, w => w.Contains(nameof(OutLogTests) + ".cs , "));

        relay.enableTryCatch = false;
        Assert.Throws<InvalidOperationException>(() => relay.TryCatch(() => throw new InvalidOperationException(), null));
    }

    [Fact]
    public void Level_0_lines_are_information_and_others_warnings()
    {
        relay.Log("plain", 0, false);
        relay.Log("loud", 2, true);
        Assert.Equal([(LogLevel.Info, "plain"), (LogLevel.Warning, "loud")], Logged);
    }
}
