namespace Umbervault.Game.Net;

/// <summary>One physical connection to the game server, as the transport drives it.</summary>
public interface INetworkHandler
{
    /// <summary>
    /// Gets ready for <paramref name="serverURL"/>: <paramref name="onOpen"/> runs when the connection opens,
    /// <paramref name="onError"/> when it cannot be opened, <paramref name="onReceiveResponse"/> with each message.
    /// </summary>
    void Init(string serverURL, Action? onOpen, Action? onError, Action<byte[]>? onReceiveResponse);

    void Open();

    void Close();

    /// <summary>Writes one message; dropped when the connection is not open.</summary>
    void Send(byte[] data);

    /// <summary>Runs once when an open connection ends without the client having asked for it.</summary>
    Action? onDisconnect { get; set; }
}
