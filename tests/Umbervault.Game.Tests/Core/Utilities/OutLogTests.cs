/*
 * Checks OutLog, a component that copies engine log lines to a writer while receiveMessage is on,
 * adding stack traces for errors and exceptions. Each test swaps in an in-memory writer and
 * compares two records: the text in that writer and the engine's own log, seen through Logged,
 * Warnings and Errors. The main rule under test is that relaying must not feed either record back
 * into itself. The remaining tests cover TryCatch and the mapping from OutLog levels to engine
 * levels.
 */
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
        // Turning the relay off before the last line shows that the switch stops the copying,
        // while the engine log still receives the line.
        relay.receiveMessage = false;
        Log.Info("after");

        var lines = file.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // The information line brings no trace, so the third line is the start of the error's
        // trace.
        Assert.Equal(["hello", "broken"], lines[..2]);
        // The error's trace is that of the call that logged it, not of the log itself.
        Assert.StartsWith("[1] ", lines[2]);
        Assert.Contains(lines, l => l.Contains(nameof(Engine_lines_are_relayed_to_the_writer_and_never_back_into_the_engine_log)));
        Assert.DoesNotContain(lines, l => l.Contains("Diagnostics.Log.") || l.Contains("after"));
        // An exact list: a relayed line written back to the engine log would appear here as an
        // extra entry.
        Assert.Equal(["hello", "broken", "after"], Logged.Select(l => l.Text));
    }

    [Fact]
    public void A_logged_exception_relays_its_message_then_its_own_trace_at_level_2()
    {
        relay.receiveMessage = true;
        // The exception is really thrown because an exception gets its stack trace only when
        // thrown, and the trace must name this method.
        try { throw new InvalidOperationException("boom"); }
        catch (InvalidOperationException e) { Log.Exception(e, "loading"); }
        relay.receiveMessage = false;

        var lines = file.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // The context text comes first, then the exception's type and message.
        Assert.Equal("loading: System.InvalidOperationException: boom", lines[0]);
        Assert.StartsWith("[2] ", lines[1]);
        Assert.Contains(nameof(A_logged_exception_relays_its_message_then_its_own_trace_at_level_2), lines[1]);
        // The engine log itself still gets the one error line with the whole exception.
        Assert.Equal(LogLevel.Error, Assert.Single(Logged).Level);
    }

    [Theory]
    [InlineData(LogKind.Error, "[1] at Somewhere()")]
    [InlineData(LogKind.Exception, "[2] at Somewhere()")]
    [InlineData(LogKind.Warning, null)]
    [InlineData(LogKind.Info, null)]
    public void Errors_and_exceptions_relay_their_stack_trace_as_a_second_line(LogKind kind, string? traceLine)
    {
        relay.HandleLog("line", "at Somewhere()", kind);
        // A call without a trace adds no second line, even for the kinds that otherwise write one.
        relay.HandleLog("untraced", "", kind);
        string[] expected = traceLine is null ? ["line", "untraced"] : ["line", traceLine, "untraced"];
        Assert.Equal(expected, file.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>A log file that logs what it is given, as a careless writer might.</summary>
    sealed class EchoingWriter(OutLog relay) : StringWriter
    {
        /// <summary>
        /// The line is recorded first and then echoed by two routes, through the relay's own Log
        /// and through the engine's log. Without a guard against re-entry, either could lead back
        /// into this method without end.
        /// </summary>
        public override void WriteLine(string? value)
        {
            base.WriteLine(value);
            relay.Log("echo " + value, 1, true);
            Log.Error("echo " + value);
        }
    }

    [Fact]
    public void A_relayed_line_that_logs_again_is_not_relayed_again()
    {
        var echoing = new EchoingWriter(relay);
        relay.writer = echoing;
        relay.receiveMessage = true;
        Log.Warning("once");
        try { throw new InvalidOperationException("boom"); }
        catch (InvalidOperationException e) { Log.Exception(e); }
        relay.receiveMessage = false;

        var lines = echoing.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // Trace lines begin with a bracket and are set aside, which leaves just the two messages
        // that were logged.
        Assert.Equal(["once", "System.InvalidOperationException: boom"], lines.Where(l => !l.StartsWith('[')));
        Assert.Single(lines, l => l.StartsWith("[2] ", StringComparison.Ordinal));
        // Echoes must be missing from the engine log too, so both routes are silenced while a line
        // is being relayed.
        Assert.DoesNotContain(Logged, l => l.Text.StartsWith("echo", StringComparison.Ordinal));
    }

    [Fact]
    public void A_caught_exception_logs_its_frames_and_then_runs_the_finish()
    {
        bool finished = false;
        relay.enableTryCatch = true;
        relay.TryCatch(() => throw new InvalidOperationException("boom"), () => finished = true);

        Assert.True(finished);
        Assert.Contains(Warnings, w => w.Contains(nameof(OutLogTests) + ".cs , "));

        // With the switch off, the exception must reach the caller instead of being logged.
        relay.enableTryCatch = false;
        Assert.Throws<InvalidOperationException>(() => relay.TryCatch(() => throw new InvalidOperationException(), null));
    }

    [Fact]
    public void Level_0_lines_are_information_and_others_warnings()
    {
        relay.Log("plain", 0, false);
        relay.Log("loud", 2, true);
        // The engine log receives the bare text, without the bracketed level that precedes relayed
        // traces.
        Assert.Equal([(LogLevel.Info, "plain"), (LogLevel.Warning, "loud")], Logged);
    }
}
