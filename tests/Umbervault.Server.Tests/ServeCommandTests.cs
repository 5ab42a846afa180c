using Umbervault.Server.Save;

namespace Umbervault.Server.Tests;

public sealed class ServeCommandTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "umbervault-server-tests", Guid.NewGuid().ToString("N"));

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
        Assert.Matches(@"^http://127\.0\.0\.1:\d+$", lines[0].TrimEnd());
        Assert.StartsWith("Server time is", lines[1]);
        Assert.Equal(2, lines.Length);
    }

    [Fact]
    public async Task Serve_on_a_data_folder_in_use_says_so_and_fails()
    {
        Directory.CreateDirectory(_data);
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
    public async Task Serve_stops_when_cancelled_even_with_its_input_closed()
    {
        using var stop = new CancellationTokenSource();
        var output = new StringWriter();
        var serving = ServeCommand.RunAsync(new ServeOptions
        {
            DataFolder = _data,
            Input = new StringReader(""),
            Output = output,
            Error = new StringWriter(),
        }, stop.Token);

        await Task.Delay(500);
        stop.Cancel();

        Assert.Equal(0, await serving.WaitAsync(TimeSpan.FromSeconds(10)));
    }
}
