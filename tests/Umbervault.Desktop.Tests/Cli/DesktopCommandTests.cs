/*
 * Runs the desktop command line with callbacks that only record the options they receive, so
 * parsing is tested without opening a window or starting a server. Each test passes arguments
 * through Invoke, then checks the exit code and which of the two recorded options was set. A field
 * still null means its callback did not run.
 */
using Umbervault.Desktop.Cli;

namespace Umbervault.Desktop.Tests.Cli;

public class DesktopCommandTests
{
    LaunchOptions? launched;
    ServeOptions? served;

    /// <summary>
    /// Both callbacks return 0, so any other exit code comes from the command itself. Help and
    /// error text goes to a writer that is dropped, which keeps it out of the test output.
    /// </summary>
    int Invoke(params string[] args)
    {
        var command = DesktopCommand.Create(
            options => { launched = options; return 0; },
            options => { served = options; return 0; });
        var output = new StringWriter();
        return command.Parse(args).Invoke(new() { Output = output, Error = output });
    }

    [Fact]
    public void Plain_start_opens_the_game_with_the_default_data_folder()
    {
        Assert.Equal(0, Invoke());
        Assert.NotNull(launched);
        Assert.EndsWith("Umbervault", launched.DataFolder);
        Assert.Null(launched.StorageUrl);
        Assert.Null(launched.SceneName);
        Assert.Equal(0, launched.CheckFrames);
    }

    /// <summary>
    /// A relative data folder must arrive as a full path, resolved against the current directory.
    /// </summary>
    [Fact]
    public void Options_reach_the_window()
    {
        Assert.Equal(0, Invoke("--data", "saves", "--storage", "http://127.0.0.1:8080/info", "--scene", "gallery"));
        Assert.Equal(Path.GetFullPath("saves"), launched!.DataFolder);
        Assert.Equal(new Uri("http://127.0.0.1:8080/info"), launched.StorageUrl);
        Assert.Equal("gallery", launched.SceneName);
    }

    /// <summary>
    /// The option's value may be left out: alone, or followed by another option, it means 10
    /// frames. Leaving out the option itself gives 0, as the plain start shows.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--check-frame" }, 10)]
    [InlineData(new[] { "--check-frame", "3" }, 3)]
    [InlineData(new[] { "--check-frame", "--data", "x" }, 10)]
    public void Frame_check_counts_default_to_ten(string[] args, int frames)
    {
        Assert.Equal(0, Invoke(args));
        Assert.Equal(frames, launched!.CheckFrames);
    }

    [Fact]
    public void Serve_takes_its_port_and_the_shared_data_folder()
    {
        Assert.Equal(0, Invoke("serve", "--port", "9000", "--data", "srv"));
        Assert.Null(launched);
        Assert.Equal(new ServeOptions(Path.GetFullPath("srv"), 9000), served);
        Assert.Equal(0, Invoke("serve", "--dev"));
        Assert.True(served!.DevelopmentMode);
    }

    /// <summary>
    /// Each case breaks one rule: not an address, a scheme that isn't accepted, a count below one,
    /// a port above 65535, an unknown option.
    /// </summary>
    [Theory]
    [InlineData("--storage", "not a url")]
    [InlineData("--storage", "ftp://host/info")]
    [InlineData("--check-frame", "0")]
    [InlineData("serve", "--port", "70000")]
    [InlineData("--bogus")]
    public void Bad_arguments_are_refused_before_anything_starts(params string[] args)
    {
        Assert.NotEqual(0, Invoke(args));
        Assert.Null(launched);
        Assert.Null(served);
    }
}
