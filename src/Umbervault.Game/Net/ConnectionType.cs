namespace Umbervault.Game.Net;

/// <summary>The road to the game server: HTTP form posts, or the one WebSocket connection.</summary>
public enum ConnectionType
{
    Http = 0,
    WebSocket = 1,
}
