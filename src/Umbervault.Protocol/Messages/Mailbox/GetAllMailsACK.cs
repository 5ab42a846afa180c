/*
 * Answer body that delivers the mailbox already split into three lists, matching the three values
 * of MailType, with the unread count beside them.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>The mailbox's three lists and the count of unread mails.</summary>
[ProtoContract(Name = "GetAllMailsACK")]
public class GetAllMailsACK : ProtoRecord
{
    private readonly List<Mail> _message = new();
    private readonly List<Mail> _notice = new();
    private readonly List<Mail> _tribute = new();
    private int _unreadMailCount;

    [ProtoMember(1, Name = "message")]
    public List<Mail> message => _message;

    [ProtoMember(2, Name = "notice")]
    public List<Mail> notice => _notice;

    [ProtoMember(3, Name = "tribute")]
    public List<Mail> tribute => _tribute;

    /// <summary>
    /// A value of its own, not computed from the lists; 0 is the declared default and isn't
    /// written.
    /// </summary>
    [ProtoMember(4, Name = "unreadMailCount")]
    [DefaultValue(0)]
    public int unreadMailCount
    {
        get => _unreadMailCount;
        set => _unreadMailCount = value;
    }
}
