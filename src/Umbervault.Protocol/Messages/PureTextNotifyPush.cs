using ProtoBuf;

namespace Umbervault.Protocol.Messages;

/// <summary>Plain text notice; also the form of the connection probe's bodies.</summary>
[ProtoContract(Name = "PureTextNotifyPush")]
public class PureTextNotifyPush : ProtoRecord
{
    private string _message = "";

    [ProtoMember(1, Name = "message", IsRequired = true)]
    public string message
    {
        get => _message;
        set => _message = value;
    }
}
