namespace Umbervault.Engine.Web;

/// <summary>One thing for a socket to write, in order: a binary message, or the closing handshake.</summary>
readonly record struct OutgoingFrame(byte[]? Data, int Ticket, int CloseCode, string CloseReason)
{
    public bool IsClose => Data is null;
}
