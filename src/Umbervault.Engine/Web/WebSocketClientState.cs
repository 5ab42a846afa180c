namespace Umbervault.Engine.Web;

/// <summary>Where a socket is in its life, as the main loop sees it.</summary>
public enum WebSocketClientState
{
    Idle,
    Connecting,
    Open,
    Closing,
    Closed,
}
