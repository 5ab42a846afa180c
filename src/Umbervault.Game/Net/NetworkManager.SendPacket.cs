using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Net;

public sealed partial class NetworkManager
{
    /// <summary>One request waiting to be written; recycled through the send-packet pool.</summary>
    public sealed class SendPacket
    {
        public CMD_ID cmdID;
        public object? data;
        public Action<Command>? callBack;

        public void Clear()
        {
            data = null;
            callBack = null;
        }
    }
}
