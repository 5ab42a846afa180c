using ProtoBuf;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>A mail to every member of the guild.</summary>
[ProtoContract(Name = "SendAllGuildMemberMailREQ")]
public class SendAllGuildMemberMailREQ : ProtoRecord
{
    private Mail? _mail;

    [ProtoMember(1, Name = "mail", IsRequired = true)]
    public Mail? mail
    {
        get => _mail;
        set => _mail = value;
    }
}
