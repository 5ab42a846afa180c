using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>Collects every uncollected tribute up to the newest of them.</summary>
[ProtoContract(Name = "CollectAllTributesREQ")]
public class CollectAllTributesREQ : ProtoRecord
{
    private long _receivedTime;

    [ProtoMember(1, Name = "receivedTime", IsRequired = true)]
    public long receivedTime
    {
        get => _receivedTime;
        set => _receivedTime = value;
    }
}
