/*
 * Answer body that returns the mail id, so the receiver can tell which mail is gone.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>The id of the deleted mail.</summary>
[ProtoContract(Name = "DeleteMailACK")]
public class DeleteMailACK : ProtoRecord
{
    private string _mailId = "";

    [ProtoMember(1, Name = "mailId", IsRequired = true)]
    public string mailId
    {
        get => _mailId;
        set => _mailId = value;
    }
}
