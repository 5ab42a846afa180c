/*
 * Request body that wraps one Mail; it starts as null, so the sender has to set it before
 * serializing.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>A mail composed by the player.</summary>
[ProtoContract(Name = "SendMailREQ")]
public class SendMailREQ : ProtoRecord
{
    private Mail? _mail;

    [ProtoMember(1, Name = "mail", IsRequired = true)]
    public Mail? mail
    {
        get => _mail;
        set => _mail = value;
    }
}
