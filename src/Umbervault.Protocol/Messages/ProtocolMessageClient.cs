/*
 * Wraps outgoing commands with the serial id that the server's ProtocolMessage repeats in its
 * answer, which lets the client match the two.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages;

/// <summary>Envelope the client sends: one command, the serial id and the client's server-clock estimate.</summary>
[ProtoContract(Name = "ProtocolMessageClient")]
public class ProtocolMessageClient : ProtoRecord
{
    private readonly List<Command> _command = new();
    private long _clientTimeStamp;
    private int _requestSerialId;

    [ProtoMember(1, Name = "command")]
    public List<Command> command => _command;

    /// <summary>
    /// Optional on the wire: a value of 0 is omitted and reads back as 0, so zero and not set look
    /// the same.
    /// </summary>
    [ProtoMember(2, Name = "clientTimeStamp")]
    [DefaultValue(0L)]
    public long clientTimeStamp
    {
        get => _clientTimeStamp;
        set => _clientTimeStamp = value;
    }

    [ProtoMember(3, Name = "requestSerialId", IsRequired = true)]
    public int requestSerialId
    {
        get => _requestSerialId;
        set => _requestSerialId = value;
    }
}
