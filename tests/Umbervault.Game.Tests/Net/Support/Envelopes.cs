/*
 * Builds serialized server messages, with Push going through Answer and both taking commands made
 * by Command.
 */
using Umbervault.Protocol.Messages;
using GameSerializer = Umbervault.Game.Core.Serialization.Serializer;

namespace Umbervault.Game.Tests.Net.Support;

/// <summary>Server envelopes written by hand, for the scripted servers.</summary>
public static class Envelopes
{
    public static byte[] Answer(int serialId, StatusCode status, params Command[] commands)
    {
        var message = new ProtocolMessage { requestSerialId = serialId, statusCode = status };
        message.Commands.AddRange(commands);
        return GameSerializer.SerializeToBytes(message);
    }

    /// <summary>
    /// Serial id -1 matches no request, as those count from 0.
    /// </summary>
    public static byte[] Push(CMD_ID type, object? body = null) => Answer(-1, StatusCode.Success, Command(type, body));

    /// <summary>
    /// Without a body Data stays null rather than an empty array.
    /// </summary>
    public static Command Command(CMD_ID type, object? body = null) =>
        new() { Type = type, Data = body is null ? null : GameSerializer.SerializeToBytes(body) };
}
