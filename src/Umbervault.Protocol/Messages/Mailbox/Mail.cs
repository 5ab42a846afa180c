/*
 * Holds one mail for both directions: GetAllMailsACK lists it and SendMailREQ carries it. Its
 * texts can be given as plain strings, or through a template id with replacement lists for the
 * title, content and sender name. The constructor and field initializers supply the same values
 * that the DefaultValue attributes declare. The two must agree, because an optional field at its
 * default is left off the wire and the reader then keeps what construction gave it.
 */
using System.ComponentModel;
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>One mail of the mailbox: a notice, a player message or a tribute with attached items.</summary>
[ProtoContract(Name = "Mail")]
public class Mail : ProtoRecord
{
    private string _mailId = "";
    private bool _isFavorite;
    private MailType _type;
    private MailStatus _status;
    private string _receiverId = "";
    private string _senderId = "";
    private string _title = "";
    private string _messageContent = "";
    private string _senderName = "";
    private long _receivedTime;
    private readonly List<Pack> _itemList = new();
    private string _guildId = "";
    private string _guildName = "";
    private string _templateId = "";
    private readonly List<MailTemplateCloze> _titleClozeList = new();
    private readonly List<MailTemplateCloze> _contentClozeList = new();
    private readonly List<MailTemplateCloze> _senderNameClozeList = new();

    /// <summary>Sets the declared defaults that differ from zero.</summary>
    public Mail()
    {
        // MailType has no member with value 0, so without this line a new mail would hold an
        // undefined type. It must also match the DefaultValue on the property: a Notice isn't
        // written, and the reader gets it back only from here.
        type = MailType.Notice;
        // The same rule holds for the status: an omitted field has to come back as Unread, which
        // is 1, and not as 0.
        status = MailStatus.Unread;
    }

    [ProtoMember(1, Name = "mailId")]
    [DefaultValue("")]
    public string mailId
    {
        get => _mailId;
        set => _mailId = value;
    }

    /// <summary>
    /// Number 2 is skipped between mailId and this field; keep the numbers as they are. Being
    /// required, false is written as well.
    /// </summary>
    [ProtoMember(3, Name = "isFavorite", IsRequired = true)]
    public bool isFavorite
    {
        get => _isFavorite;
        set => _isFavorite = value;
    }

    [ProtoMember(4, Name = "type")]
    [DefaultValue(MailType.Notice)]
    public MailType type
    {
        get => _type;
        set => _type = value;
    }

    [ProtoMember(5, Name = "status")]
    [DefaultValue(MailStatus.Unread)]
    public MailStatus status
    {
        get => _status;
        set => _status = value;
    }

    [ProtoMember(6, Name = "receiverId", IsRequired = true)]
    public string receiverId
    {
        get => _receiverId;
        set => _receiverId = value;
    }

    [ProtoMember(7, Name = "senderId", IsRequired = true)]
    public string senderId
    {
        get => _senderId;
        set => _senderId = value;
    }

    [ProtoMember(8, Name = "title", IsRequired = true)]
    public string title
    {
        get => _title;
        set => _title = value;
    }

    [ProtoMember(9, Name = "messageContent", IsRequired = true)]
    public string messageContent
    {
        get => _messageContent;
        set => _messageContent = value;
    }

    [ProtoMember(10, Name = "senderName")]
    [DefaultValue("")]
    public string senderName
    {
        get => _senderName;
        set => _senderName = value;
    }

    /// <summary>
    /// An absent time and a time of 0 read the same, since 0 is the declared default.
    /// </summary>
    [ProtoMember(11, Name = "receivedTime")]
    [DefaultValue(0L)]
    public long receivedTime
    {
        get => _receivedTime;
        set => _receivedTime = value;
    }

    /// <summary>
    /// Filled in place, as there is no setter; a mail without attachments has an empty list, not
    /// null.
    /// </summary>
    [ProtoMember(12, Name = "itemList")]
    public List<Pack> itemList => _itemList;

    [ProtoMember(13, Name = "guildId")]
    [DefaultValue("")]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    [ProtoMember(14, Name = "guildName")]
    [DefaultValue("")]
    public string guildName
    {
        get => _guildName;
        set => _guildName = value;
    }

    [ProtoMember(15, Name = "templateId")]
    [DefaultValue("")]
    public string templateId
    {
        get => _templateId;
        set => _templateId = value;
    }

    /// <summary>
    /// Kept apart from the content and sender-name lists, so the same key can have a different
    /// value in each text.
    /// </summary>
    [ProtoMember(16, Name = "titleClozeList")]
    public List<MailTemplateCloze> titleClozeList => _titleClozeList;

    [ProtoMember(17, Name = "contentClozeList")]
    public List<MailTemplateCloze> contentClozeList => _contentClozeList;

    [ProtoMember(18, Name = "senderNameClozeList")]
    public List<MailTemplateCloze> senderNameClozeList => _senderNameClozeList;
}
