/*
 * Request body that names a single tribute mail by id, whereas CollectAllTributesREQ carries a
 * time instead.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>Collects the items of one tribute mail.</summary>
[ProtoContract(Name = "CollectTributeREQ")]
public class CollectTributeREQ : ProtoRecord
{
    private string _mailId = "";

    [ProtoMember(1, Name = "mailId", IsRequired = true)]
    public string mailId
    {
        get => _mailId;
        set => _mailId = value;
    }
}
