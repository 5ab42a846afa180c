/*
 * Holds one chat line as it is sent, logged and pushed; the chat requests and answers wrap it
 * singly or in lists. The meaning of text depends on the line: plain words, a voice length in
 * seconds, or a guild operation as a bare name or a JSON object. Optional members at their default
 * are left off the wire and read back as that default. voiceLength is computed from text on each
 * read, so a text of "2.5" gives 2500.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages;

/// <summary>One chat line of the world, guild or guild-war channel.</summary>
[ProtoContract(Name = "ChatMessage")]
public class ChatMessage : ProtoRecord
{
    private MessageType _messageType = MessageType.Text;
    private string _text = "";
    private string _voiceId = "";
    private string _battleRoomIdForReplay = "";
    private string _senderUserId = "";
    private long _createdTime;
    private string _userName = "";
    private int _guildMemberRank;
    private string _guildId = "";
    /// <summary>
    /// These three have no ProtoMember number, so a line fresh from the wire has them empty until
    /// client code fills them.
    /// </summary>
    private string _translateText = "";
    private string _guildRevengeSharer = "";
    private string _guildRevengeHelper = "";

    /// <summary>
    /// Required, so the type is written even when it is the initial Text and the reader need not
    /// rely on a default.
    /// </summary>
    [ProtoMember(1, Name = "messageType", IsRequired = true)]
    public MessageType messageType
    {
        get => _messageType;
        set => _messageType = value;
    }

    [ProtoMember(2, Name = "text")]
    [DefaultValue("")]
    public string text
    {
        get => _text;
        set => _text = value;
    }

    [ProtoMember(3, Name = "voiceId")]
    [DefaultValue("")]
    public string voiceId
    {
        get => _voiceId;
        set => _voiceId = value;
    }

    [ProtoMember(4, Name = "battleRoomIdForReplay")]
    [DefaultValue("")]
    public string battleRoomIdForReplay
    {
        get => _battleRoomIdForReplay;
        set => _battleRoomIdForReplay = value;
    }

    [ProtoMember(5, Name = "senderUserId")]
    [DefaultValue("")]
    public string senderUserId
    {
        get => _senderUserId;
        set => _senderUserId = value;
    }

    /// <summary>
    /// A zero time is omitted, so a reader cannot tell a time of 0 from one that was never set.
    /// </summary>
    [ProtoMember(6, Name = "createdTime")]
    [DefaultValue(0L)]
    public long createdTime
    {
        get => _createdTime;
        set => _createdTime = value;
    }

    [ProtoMember(7, Name = "userName")]
    [DefaultValue("")]
    public string userName
    {
        get => _userName;
        set => _userName = value;
    }

    /// <summary>
    /// A plain int on the wire; rank 0 is omitted and reads back as 0.
    /// </summary>
    [ProtoMember(8, Name = "guildMemberRank")]
    [DefaultValue(0)]
    public int guildMemberRank
    {
        get => _guildMemberRank;
        set => _guildMemberRank = value;
    }

    [ProtoMember(9, Name = "guildId")]
    [DefaultValue("")]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    /// <summary>A voice line's length in milliseconds, read from <see cref="text"/>; 0 when it holds no length.</summary>
    public float voiceLength => Chat.VoiceLength.ToMilliseconds(text);

    /// <summary>Client-side text, never written to the wire.</summary>
    public string translateText
    {
        get => _translateText;
        set => _translateText = value;
    }

    /// <summary>Client-side text, never written to the wire.</summary>
    public string guildRevengeSharer
    {
        get => _guildRevengeSharer;
        set => _guildRevengeSharer = value;
    }

    /// <summary>Client-side text, never written to the wire.</summary>
    public string guildRevengeHelper
    {
        get => _guildRevengeHelper;
        set => _guildRevengeHelper = value;
    }
}
