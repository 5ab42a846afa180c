/*
 * Answer body that returns the mail id, so the receiver can tell which mail was collected.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>The id of the collected tribute mail.</summary>
[ProtoContract(Name = "CollectTributeACK")]
public class CollectTributeACK : ProtoRecord
{
    private string _mailId = "";

    [ProtoMember(1, Name = "mailId", IsRequired = true)]
    public string mailId
    {
        get => _mailId;
        set => _mailId = value;
    }
}
