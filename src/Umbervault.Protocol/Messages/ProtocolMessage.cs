using ProtoBuf;

namespace Umbervault.Protocol.Messages;

/// <summary>Envelope the server sends: the status and the commands of an answer (serial id of the request) or a push (serial id -1).</summary>
[ProtoContract(Name = "ProtocolMessage")]
public class ProtocolMessage : ProtoRecord
{
    private readonly List<Command> _Commands = new();
    private StatusCode _statusCode = StatusCode.Success;
    private int _requestSerialId;

    [ProtoMember(1, Name = "Commands")]
    public List<Command> Commands => _Commands;

    [ProtoMember(2, Name = "statusCode", IsRequired = true)]
    public StatusCode statusCode
    {
        get => _statusCode;
        set => _statusCode = value;
    }

    [ProtoMember(3, Name = "requestSerialId", IsRequired = true)]
    public int requestSerialId
    {
        get => _requestSerialId;
        set => _requestSerialId = value;
    }
}
