/*
 * Counterpart of MarkMailFavoriteREQ with an identical field layout, so the body alone doesn't
 * tell the two requests apart.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>Removes the favourite mark of one mail.</summary>
[ProtoContract(Name = "MarkMailUnFavoriteREQ")]
public class MarkMailUnFavoriteREQ : ProtoRecord
{
    private string _mailId = "";

    [ProtoMember(1, Name = "mailId", IsRequired = true)]
    public string mailId
    {
        get => _mailId;
        set => _mailId = value;
    }
}
