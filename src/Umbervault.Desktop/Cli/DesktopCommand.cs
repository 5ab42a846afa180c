/*
 * Builds the command tree and turns parsed options into LaunchOptions for the window or
 * ServeOptions for the serve command. The custom parsers check single values and report errors on
 * the parse result, which keeps the action from running; the actions then fill in defaults and
 * make paths absolute. The handler's return value becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Umbervault.Desktop.Hosting;

namespace Umbervault.Desktop.Cli;

/// <summary>The executable's command line: open the window (the default) or run the server alone.</summary>
public static class DesktopCommand
{
    public const int DefaultCheckFrames = 10;

    public static RootCommand Create() => Create(Launcher.Play, Launcher.Serve);

    /// <summary>
    /// Takes the two handlers as arguments, so the same parsing can run without opening a window or
    /// starting a server.
    /// </summary>
    public static RootCommand Create(Func<LaunchOptions, int> play, Func<ServeOptions, int> serve)
    {
        // Recursive makes the option valid after serve as well, and both actions read it.
        var data = new Option<string>("--data")
        {
            Description = "Keep all settings, saves and logs under this folder.",
            HelpName = "DIR",
            Recursive = true,
            DefaultValueFactory = _ => DataFolder.Default(),
        };
        var storage = new Option<Uri?>("--storage")
        {
            Description = "Read the application information from this address instead of starting the local server.",
            HelpName = "URL",
            CustomParser = ParseStorage,
        };
        var scene = new Option<string?>("--scene")
        {
            Description = "Open a development scene; an unknown name lists them.",
            HelpName = "NAME",
        };
        // The value is optional, so the bare option is accepted, and ParseCount returns null for
        // it to keep it apart from a given number.
        var checkFrame = new Option<int?>("--check-frame")
        {
            Description = $"Draw this many frames (default {DefaultCheckFrames}), fail unless something was drawn, and exit.",
            HelpName = "FRAMES",
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = ParseCount,
        };
        var checkPicture = new Option<string?>("--check-picture")
        {
            Description = "With --check-frame, also write the checked frame to this PNG file.",
            HelpName = "FILE",
        };
        var port = new Option<int>("--port")
        {
            Description = "The loopback port to listen on (0 lets the system choose).",
            HelpName = "N",
            DefaultValueFactory = _ => 0,
            CustomParser = ParsePort,
        };

        var autoPlay = new Option<bool>("--auto-play")
        {
            Description = "Development: once home after login, let the bot make one pass of play.",
        };

        var development = new Option<bool>("--dev")
        {
            Description = "Also answer the development commands (free resources, forced matches, broken walls).",
        };

        var serveCommand = new Command("serve", "Run the local server alone and print its storage address.") { port, development };
        serveCommand.SetAction(result => serve(new ServeOptions(
            Path.GetFullPath(result.GetRequiredValue(data)), result.GetValue(port), result.GetValue(development))));

        var root = new RootCommand("Umbervault, a dungeon strategy game.")
        {
            data, storage, scene, checkFrame, checkPicture, autoPlay, serveCommand,
        };
        // Three cases set the frame count: no --check-frame gives 0, which means no check; the
        // bare option gives null and so 10; "--check-frame 25" gives 25. Paths are resolved
        // against the current directory here, and a missing picture path stays null.
        root.SetAction(result => play(new LaunchOptions(
            Path.GetFullPath(result.GetRequiredValue(data)),
            result.GetValue(storage),
            result.GetValue(scene),
            result.GetResult(checkFrame) is null ? 0 : result.GetValue(checkFrame) ?? DefaultCheckFrames,
            result.GetValue(checkPicture) is { } picture ? Path.GetFullPath(picture) : null,
            result.GetValue(autoPlay))));
        return root;
    }

    static Uri? ParseStorage(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // The alternatives all belong to the scheme pattern, so the text must be an absolute
        // address and have one of the three schemes. A bare host and port is refused, because the
        // host is then read as the scheme.
        if (Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" or "file")
            return url;
        result.AddError($"--storage needs an http, https or file address, not '{text}'.");
        return null;
    }

    static int ParsePort(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // Both ends are allowed: 0 and 65535 pass, 65536 and -1 do not.
        if (int.TryParse(text, out var port) && port is >= 0 and <= 65535)
            return port;
        result.AddError($"--port needs a number from 0 to 65535, not '{text}'.");
        return 0;
    }

    static int? ParseCount(ArgumentResult result)
    {
        if (result.Tokens.Count == 0)
            return null;
        var text = result.Tokens[0].Value;
        if (int.TryParse(text, out var count) && count > 0)
            return count;
        result.AddError($"--check-frame needs a positive number of frames, not '{text}'.");
        // Only a filler, since the error just added stops the command; 0 typed by the user also
        // ends here.
        return 0;
    }
}
