/*
 * Request body that selects one mail by id, whereas DeleteAllMailsREQ carries a type and a time.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>Deletes one mail.</summary>
[ProtoContract(Name = "DeleteMailREQ")]
public class DeleteMailREQ : ProtoRecord
{
    private string _mailId = "";

    [ProtoMember(1, Name = "mailId", IsRequired = true)]
    public string mailId
    {
        get => _mailId;
        set => _mailId = value;
    }
}
