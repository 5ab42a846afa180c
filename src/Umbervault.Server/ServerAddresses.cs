namespace Umbervault.Server;

/// <summary>Where the server can be reached: the storage files over HTTP and the game protocol over a WebSocket.</summary>
public sealed record ServerAddresses(int Port)
{
    public const string GamePath = "/game";

    /// <summary>The storage address, as printed by <c>serve</c> and given to <c>--storage</c>.</summary>
    public string StorageUrl => $"http://127.0.0.1:{Port}";

    /// <summary>The storage root with its closing slash, as the application information names it.</summary>
    public string BucketUrl => StorageUrl + "/";

    public string GameUrl => $"ws://127.0.0.1:{Port}{GamePath}";
}
