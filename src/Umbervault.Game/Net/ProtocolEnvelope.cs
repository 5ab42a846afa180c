using Umbervault.Game.Core.Serialization;
using Umbervault.Protocol;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Net;

/// <summary>Builds the client's envelopes and reads the server's, which come from outside and may be anything.</summary>
public static class ProtocolEnvelope
{
    /// <summary>The serial id of a server push, which answers no request.</summary>
    public const int PushSerialId = -1;

    /// <summary>One command with its serialized body (left out when there is none), stamped and numbered.</summary>
    public static ProtocolMessageClient Request(CMD_ID cmdID, object? data, long clientTimeStamp, int requestSerialId)
    {
        var command = new Command { Type = cmdID };
        if (data is not null) command.Data = Serializer.SerializeToBytes(data);
        var envelope = new ProtocolMessageClient { clientTimeStamp = clientTimeStamp, requestSerialId = requestSerialId };
        envelope.command.Add(command);
        return envelope;
    }

    /// <summary>The envelope in the bytes, or none when they hold no envelope.</summary>
    public static ProtocolMessage? Read(byte[]? bytes) =>
        bytes is not null && Wire.TryDecode<ProtocolMessage>(bytes, out var envelope) ? envelope : null;

    /// <summary>The envelope in Base64 text, as the HTTP road carries it; none when the text holds none.</summary>
    public static ProtocolMessage? ReadBase64(string text)
    {
        try { return Read(Convert.FromBase64String(text)); }
        catch (FormatException) { return null; }
    }
}
