/*
 * Runs the serve command inside the test process, with readers and writers in place of the
 * console, and checks its exit code and output. It covers the ways a run ends: a typed quit, the
 * end of the input, cancellation during a blocked read, and a data folder that is already locked.
 * Each test works in a folder of its own, which Dispose removes.
 */
using Umbervault.Server.Save;

namespace Umbervault.Server.Tests;

public sealed class ServeCommandTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "umbervault-server-tests", Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Delete throws if the folder doesn't exist, so each test needs it created, either by the
    /// command or by hand.
    /// </summary>
    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public async Task Serve_prints_its_storage_address_and_answers_typed_commands_until_quit()
    {
        var output = new StringWriter();

        var code = await ServeCommand.RunAsync(new ServeOptions
        {
            DataFolder = _data,
            Input = new StringReader("time\nquit\nskip 1h\n"),
            Output = output,
            Error = new StringWriter(),
        }, CancellationToken.None);

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(0, code);
        // Splitting at the line feed leaves a carriage return on Windows, which the anchored
        // pattern would reject without TrimEnd. The port may be any number.
        Assert.Matches(@"^http://127\.0\.0\.1:\d+$", lines[0].TrimEnd());
        Assert.StartsWith("Server time is", lines[1]);
        // Two lines are the address and the answer to time: quit prints nothing, and the skip
        // typed after it is never run.
        Assert.Equal(2, lines.Length);
    }

    [Fact]
    public async Task Serve_on_a_data_folder_in_use_says_so_and_fails()
    {
        Directory.CreateDirectory(_data);
        // Holding the lock is enough to make the folder count as in use. It is released at the end
        // of the method, before Dispose deletes the folder.
        using var held = SaveFileLock.Acquire(_data);
        var error = new StringWriter();

        var code = await ServeCommand.RunAsync(new ServeOptions
        {
            DataFolder = _data,
            Input = new StringReader(""),
            Output = new StringWriter(),
            Error = error,
        }, CancellationToken.None);

        Assert.Equal(ServeCommand.Failed, code);
        Assert.Contains("already in use", error.ToString());
    }

    [Fact]
    public async Task Serve_ends_at_the_end_of_its_input()
    {
        // The input holds no quit, so the end of the reader must end the run; the time limit turns
        // a hang into a failure.
        var code = await ServeCommand.RunAsync(new ServeOptions
        {
            DataFolder = _data,
            Input = new StringReader("time\n"),
            Output = new StringWriter(),
            Error = new StringWriter(),
        }, CancellationToken.None).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(0, code);
    }

    [Fact]
    public async Task Serve_stops_when_cancelled_while_its_console_read_blocks()
    {
        using var stop = new CancellationTokenSource();
        using var input = new BlockingReader();
        var output = new StringWriter();
        // The task is not awaited yet. RunAsync has to return it although the read blocks its
        // caller, or the lines below would never be reached.
        var serving = ServeCommand.RunAsync(new ServeOptions
        {
            DataFolder = _data,
            Input = input,
            Output = output,
            Error = new StringWriter(),
        }, stop.Token);

        // Waiting for the read to begin makes sure that the cancellation meets a blocked read and
        // not the start of the server.
        await input.Reading.WaitAsync(TimeSpan.FromSeconds(30));
        stop.Cancel();

        // The read is still blocked, since nothing sets _line until the reader is disposed, so
        // only the token can have ended the run. Cancellation counts as success.
        Assert.Equal(0, await serving.WaitAsync(TimeSpan.FromSeconds(10)));
    }

    /// <summary>Reads like the console: even the asynchronous read blocks the caller until a line comes.</summary>
    private sealed class BlockingReader : TextReader
    {
        private readonly ManualResetEventSlim _line = new();
        /// <summary>
        /// Without this option the waiting test could resume inside TrySetResult, on the very
        /// thread that is about to block.
        /// </summary>
        private readonly TaskCompletionSource _reading = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task Reading => _reading.Task;

        public override string? ReadLine()
        {
            _reading.TrySetResult();
            _line.Wait();
            return null;
        }

        /// <summary>
        /// The token is ignored, so cancelling can't wake this read.
        /// </summary>
        public override ValueTask<string?> ReadLineAsync(CancellationToken cancellationToken) => ValueTask.FromResult(ReadLine());

        protected override void Dispose(bool disposing)
        {
            // Lets the blocked thread go on; ReadLine then returns null, the end of the input.
            _line.Set();
            base.Dispose(disposing);
        }
    }
}
