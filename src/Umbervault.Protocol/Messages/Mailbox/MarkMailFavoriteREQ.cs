/*
 * Request body that names the mail by id; it holds no flag, because MarkMailUnFavoriteREQ covers
 * the opposite change.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>Marks one mail as favourite.</summary>
[ProtoContract(Name = "MarkMailFavoriteREQ")]
public class MarkMailFavoriteREQ : ProtoRecord
{
    private string _mailId = "";

    [ProtoMember(1, Name = "mailId", IsRequired = true)]
    public string mailId
    {
        get => _mailId;
        set => _mailId = value;
    }
}
