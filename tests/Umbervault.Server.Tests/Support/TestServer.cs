using Microsoft.Extensions.Time.Testing;
using Umbervault.Server;

namespace Umbervault.Server.Tests.Support;

/// <summary>A real server on a free port, over a data and a storage folder of its own that go away with it.</summary>
public sealed class TestServer : IAsyncDisposable
{
    public static readonly DateTimeOffset Start = new(2030, 5, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly string _root;
    private readonly int _maxMessageBytes;

    private TestServer(string root, int maxMessageBytes)
    {
        _root = root;
        _maxMessageBytes = maxMessageBytes;
        Directory.CreateDirectory(StorageFolder);
    }

    public FakeTimeProvider Time { get; } = new(Start);

    public GameServer Server { get; private set; } = null!;

    public string DataFolder => Path.Combine(_root, "data");

    public string StorageFolder => Path.Combine(_root, "storage");

    /// <summary>A folder beside the storage, which the server must never serve.</summary>
    public string Outside => _root;

    public static async Task<TestServer> StartAsync(int maxMessageBytes = 64 * 1024)
    {
        var server = new TestServer(Path.Combine(Path.GetTempPath(), "umbervault-server-tests", Guid.NewGuid().ToString("N")), maxMessageBytes);
        server.Server = await GameServer.StartAsync(server.Options());
        return server;
    }

    public GameServerOptions Options() => new()
    {
        DataFolder = DataFolder,
        StorageFolder = StorageFolder,
        TimeProvider = Time,
        MaxMessageBytes = _maxMessageBytes,
    };

    public Task<GameClient> ConnectAsync() => GameClient.ConnectAsync(new Uri(Server.Addresses.GameUrl));

    /// <summary>Stops the server and starts a new one on the same folders, as after the process was ended.</summary>
    public async Task RestartAsync()
    {
        await Server.StopAsync();
        Server = await GameServer.StartAsync(Options());
    }

    public async ValueTask DisposeAsync()
    {
        await Server.StopAsync();
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
            // A temporary folder left behind harms nothing.
        }
    }
}
