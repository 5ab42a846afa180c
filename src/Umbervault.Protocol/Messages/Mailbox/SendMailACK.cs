using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>Whether the mail went, and the time of the player's last personal mail in milliseconds.</summary>
[ProtoContract(Name = "SendMailACK")]
public class SendMailACK : ProtoRecord
{
    private SendMailStatus _status;
    private long _allGuildMemberMailCDTime;

    [ProtoMember(1, Name = "status", IsRequired = true)]
    public SendMailStatus status
    {
        get => _status;
        set => _status = value;
    }

    [ProtoMember(2, Name = "allGuildMemberMailCDTime", IsRequired = true)]
    public long allGuildMemberMailCDTime
    {
        get => _allGuildMemberMailCDTime;
        set => _allGuildMemberMailCDTime = value;
    }
}
