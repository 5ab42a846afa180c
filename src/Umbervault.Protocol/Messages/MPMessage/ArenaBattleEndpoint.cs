namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>Where the arena battle server listens on this machine: its own port and path, apart from the game server.</summary>
public static class ArenaBattleEndpoint
{
    public const int Port = 9998;
    public const string Path = "/zemp/";

    public static string Url(string host = "127.0.0.1", int port = Port) => $"ws://{host}:{port}{Path}";
}
