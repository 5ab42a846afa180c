/*
 * One key and its value for filling a template text; Mail keeps separate lists of these for title,
 * content and sender name.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>Replaces the placeholder "{key}" of a mail-template text by a value.</summary>
[ProtoContract(Name = "MailTemplateCloze")]
public class MailTemplateCloze : ProtoRecord
{
    private string _clozeKey = "";
    private string _clozeValue = "";

    [ProtoMember(1, Name = "clozeKey", IsRequired = true)]
    public string clozeKey
    {
        get => _clozeKey;
        set => _clozeKey = value;
    }

    /// <summary>
    /// Required like the key, so a pair is meant to travel with both parts.
    /// </summary>
    [ProtoMember(2, Name = "clozeValue", IsRequired = true)]
    public string clozeValue
    {
        get => _clozeValue;
        set => _clozeValue = value;
    }
}
