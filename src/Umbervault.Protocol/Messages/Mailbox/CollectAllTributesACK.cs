/*
 * Answer body with one time value, under the same name, type and field number as in
 * CollectAllTributesREQ.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>Echo of the newest tribute collected.</summary>
[ProtoContract(Name = "CollectAllTributesACK")]
public class CollectAllTributesACK : ProtoRecord
{
    private long _receivedTime;

    [ProtoMember(1, Name = "receivedTime", IsRequired = true)]
    public long receivedTime
    {
        get => _receivedTime;
        set => _receivedTime = value;
    }
}
