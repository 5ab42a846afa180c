/*
 * Ties a mail kind to its wording through numeric text keys, so the row itself holds no language
 * and one template serves them all. MailTemplateSettingList carries the rows.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.General;

/// <summary>Text keys of the sender, title and body of one kind of server-sent mail.</summary>
[ProtoContract(Name = "MailTemplateSetting")]
public sealed class MailTemplateSetting : ProtoRecord
{
    private long _id;
    private long _sender;
    private long _title;
    private long _content;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "sender", IsRequired = true)]
    public long sender { get => _sender; set => _sender = value; }

    [ProtoMember(3, Name = "title", IsRequired = true)]
    public long title { get => _title; set => _title = value; }

    /// <summary>
    /// Key of the body text; a reader must resolve it to text before showing the mail.
    /// </summary>
    [ProtoMember(4, Name = "content", IsRequired = true)]
    public long content { get => _content; set => _content = value; }
}
