using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>Deletes the read mails of one type up to the newest of them.</summary>
[ProtoContract(Name = "DeleteAllMailsREQ")]
public class DeleteAllMailsREQ : ProtoRecord
{
    private long _receivedTime;
    private MailType _type = MailType.Notice;

    [ProtoMember(1, Name = "receivedTime", IsRequired = true)]
    public long receivedTime
    {
        get => _receivedTime;
        set => _receivedTime = value;
    }

    [ProtoMember(2, Name = "type", IsRequired = true)]
    public MailType type
    {
        get => _type;
        set => _type = value;
    }
}
