namespace Umbervault.Game.Net;

public sealed partial class NetworkManager
{
    /// <summary>The bytes of one received message, waiting for its frame.</summary>
    public sealed class ResponsePacket
    {
        public byte[] data = [];
    }
}
