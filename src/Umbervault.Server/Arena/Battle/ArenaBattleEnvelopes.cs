using Umbervault.Protocol;
using Umbervault.Protocol.Messages.MPMessage;

namespace Umbervault.Server.Arena.Battle;

/// <summary>The arena battle server's envelopes: one command each; a refusal is the status alone.</summary>
public static class ArenaBattleEnvelopes
{
    /// <summary>Pushes carry this serial id, as the game server's do; the client does not match serial ids.</summary>
    public const int PushSerialId = -1;

    public static byte[] Answer<T>(int requestSerialId, CMD_ID type, T body) where T : class =>
        Wire.Encode(Message(requestSerialId, StatusCode.Success, type, Wire.Encode(body)));

    public static byte[] Push<T>(CMD_ID type, T body) where T : class =>
        Wire.Encode(Message(PushSerialId, StatusCode.Success, type, Wire.Encode(body)));

    public static byte[] Refusal(int requestSerialId) =>
        Wire.Encode(new MultiPlayerMessage { requestSerialId = requestSerialId, statusCode = StatusCode.Error });

    static MultiPlayerMessage Message(int serialId, StatusCode status, CMD_ID type, byte[] body)
    {
        var message = new MultiPlayerMessage { requestSerialId = serialId, statusCode = status };
        message.Commands.Add(new Command { Type = type, Data = body.Length > 0 ? body : null });
        return message;
    }
}
