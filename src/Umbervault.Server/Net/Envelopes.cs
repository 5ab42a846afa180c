using Umbervault.Protocol;
using Umbervault.Protocol.Messages;

namespace Umbervault.Server.Net;

/// <summary>Builds the server's envelopes: an answer repeats the request's serial id, a push carries -1.</summary>
public static class Envelopes
{
    public const int PushSerialId = -1;

    public static byte[] Answer(int requestSerialId, StatusCode status, CMD_ID type, byte[]? body) =>
        Wire.Encode(Message(requestSerialId, status, type, body));

    public static byte[] Push(CMD_ID type, byte[]? body) =>
        Wire.Encode(Message(PushSerialId, StatusCode.Success, type, body));

    /// <summary>An answer to an envelope that named no usable command: the status alone.</summary>
    public static byte[] Refusal(int requestSerialId, StatusCode status) =>
        Wire.Encode(new ProtocolMessage { requestSerialId = requestSerialId, statusCode = status });

    private static ProtocolMessage Message(int serialId, StatusCode status, CMD_ID type, byte[]? body)
    {
        var message = new ProtocolMessage { requestSerialId = serialId, statusCode = status };
        // An empty body is left out, so that a command without a record holds only its type.
        message.Commands.Add(new Command { Type = type, Data = body is { Length: > 0 } ? body : null });
        return message;
    }
}
