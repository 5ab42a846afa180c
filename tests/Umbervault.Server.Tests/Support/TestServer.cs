using Microsoft.Extensions.Time.Testing;
using Umbervault.Server;
using Umbervault.Server.Save;

namespace Umbervault.Server.Tests.Support;

/// <summary>A real server on a free port, over a data and a storage folder of its own that go away with it.</summary>
public sealed class TestServer : IAsyncDisposable
{
    public static readonly DateTimeOffset Start = new(2030, 5, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly string _root;
    private readonly int _maxMessageBytes;
    private readonly int _computerPlayers;
    private readonly bool _developmentMode;

    private TestServer(string root, int maxMessageBytes, int computerPlayers, bool developmentMode)
    {
        _root = root;
        _maxMessageBytes = maxMessageBytes;
        _computerPlayers = computerPlayers;
        _developmentMode = developmentMode;
        Directory.CreateDirectory(StorageFolder);
    }

    public FakeTimeProvider Time { get; } = new(Start);

    public GameServer Server { get; private set; } = null!;

    public string DataFolder => Path.Combine(_root, "data");

    public string StorageFolder => Path.Combine(_root, "storage");

    /// <summary>A folder beside the storage, which the server must never serve.</summary>
    public string Outside => _root;

    /// <summary>A server without computer players unless asked for, since making them takes a moment.</summary>
    public static async Task<TestServer> StartAsync(int maxMessageBytes = 64 * 1024, int computerPlayers = 0, bool developmentMode = false)
    {
        var server = new TestServer(Path.Combine(Path.GetTempPath(), "umbervault-server-tests", Guid.NewGuid().ToString("N")), maxMessageBytes, computerPlayers, developmentMode);
        server.Server = await GameServer.StartAsync(server.Options());
        return server;
    }

    public GameServerOptions Options() => new()
    {
        DataFolder = DataFolder,
        StorageFolder = StorageFolder,
        TimeProvider = Time,
        MaxMessageBytes = _maxMessageBytes,
        ComputerPlayerCount = _computerPlayers,
        DevelopmentMode = _developmentMode,
    };

    public Task<GameClient> ConnectAsync() => GameClient.ConnectAsync(new Uri(Server.Addresses.GameUrl));

    /// <summary>Stops the server and starts a new one on the same folders, as after the process was ended.</summary>
    public async Task RestartAsync()
    {
        await Server.StopAsync();
        Server = await GameServer.StartAsync(Options());
    }

    /// <summary>Reads the save while the server is stopped, then starts it again on the same folders.</summary>
    public async Task<T> ReadSaveAsync<T>(Func<SaveTransaction, T> read)
    {
        await Server.StopAsync();
        try
        {
            using var save = SaveFile.Open(DataFolder);
            using var transaction = save.Begin();
            return read(transaction);
        }
        finally
        {
            Server = await GameServer.StartAsync(Options());
        }
    }

    /// <summary>Changes the save while the server is stopped, then starts it again on the changed save.</summary>
    public async Task EditSaveAsync(Action<SaveTransaction> edit)
    {
        await Server.StopAsync();
        using (var save = SaveFile.Open(DataFolder))
        using (var transaction = save.Begin())
        {
            edit(transaction);
            transaction.Commit();
        }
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
