using System.Text.RegularExpressions;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Server;
using Umbervault.Server.Handlers;

namespace Umbervault.Game.Tests.Soundness;

/// <summary>
/// Every game command the client's code names is either one the local server handles or one the server pushes
/// and the client listens for, so no request of the client is ever answered by a server that knows nothing of it.
/// </summary>
public sealed partial class CommandCoverageTests
{
    // The other road's page map names a page for every command that road knows, sent or not, so it says nothing of
    // what the client sends.
    static readonly string[] NotSenders = [Path.Combine("Net", "Http", "HttpHandler.Pages.cs")];

    [GeneratedRegex(@"\bCMD_ID\.(\w+)")]
    private static partial Regex CommandName();

    static string GameSources()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Umbervault.slnx")))
                return Path.Combine(dir.FullName, "src", "Umbervault.Game");
        throw new DirectoryNotFoundException("No folder above the tests holds Umbervault.slnx.");
    }

    /// <summary>The game-server commands named in the client's code; the arena battle server's own codes are not among them.</summary>
    static SortedSet<CMD_ID> NamedByClient()
    {
        var root = GameSources();
        var named = new SortedSet<CMD_ID>();
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(root, file);
            if (relative.StartsWith("bin", StringComparison.Ordinal) || relative.StartsWith("obj", StringComparison.Ordinal) || NotSenders.Contains(relative))
                continue;
            foreach (Match match in CommandName().Matches(File.ReadAllText(file)))
                if (Enum.TryParse<CMD_ID>(match.Groups[1].Value, out var command))
                    named.Add(command);
        }
        return named;
    }

    [Fact]
    public void Every_command_the_client_sends_has_a_handler_on_the_server()
    {
        var handlers = HandlerRegistry.FromAssembly(typeof(GameServer).Assembly);
        var pushes = new ZEMPNetworkDataHandler().PushedCommands;
        var named = NamedByClient();
        Assert.True(named.Count > 100, $"Only {named.Count} commands found in the client's code");
        var unhandled = named.Where(c => handlers.Find(c) is null && !pushes.Contains(c)).ToList();
        Assert.True(unhandled.Count == 0, $"The client sends commands the server does not handle: {string.Join(", ", unhandled)}");
    }
}
