using Umbervault.Content.Core.Packing;
using Umbervault.Engine.Diagnostics;
using Umbervault.Server;
using Umbervault.Server.Save;

namespace Umbervault.Desktop.Hosting;

/// <summary>The local stand-in server, started on loopback for the game in this window and stopped when it closes.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    /// <summary>The server keeps its save apart from the client's settings, in this folder under the data folder.</summary>
    public const string FolderName = "server";

    readonly GameServer server;

    LocalServer(GameServer server) => this.server = server;

    public Uri StorageUrl => new(server.Addresses.StorageUrl);

    /// <summary>
    /// Starts the server, or says in one line why it cannot (a save in use by another game, no free port); in
    /// development mode it also answers the development commands.
    /// </summary>
    public static async Task<(LocalServer? Server, string Failure)> StartAsync(string dataFolder, bool developmentMode = false)
    {
        try
        {
            var server = await GameServer.StartAsync(new GameServerOptions
            {
                DataFolder = Path.Combine(dataFolder, FolderName),
                StorageFolder = ContentOutput.StorageFolder,
                DevelopmentMode = developmentMode,
            });
            Log.Info($"The local server is at {server.Addresses.StorageUrl}");
            return (new LocalServer(server), "");
        }
        catch (Exception exception) when (exception is SaveFileException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The local server could not start: {exception.Message}");
            return (null, exception.Message);
        }
    }

    public async ValueTask DisposeAsync()
    {
        await server.StopAsync();
        Log.Info("The local server has stopped.");
    }
}
