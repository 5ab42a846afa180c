/*
 * Describes one revenge request in two groups: the opponent members identify whom to fight, and
 * the request members tell who asked, when and for which room. GetGuildRevengeListACK carries a
 * list of these. Tags 1 to 8 are the wire contract, so renaming a property is harmless to the
 * binary form but renumbering a tag is not.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>A revenge request posted to the guild: the attacker to avenge and the member who was attacked.</summary>
[ProtoContract(Name = "GuildRevenge")]
public class GuildRevenge : ProtoRecord
{
    private string _opponentUserId = "";
    private string _opponentUserName = "";
    private string _opponentGuildName = "";
    private int _opponentOwnTrophies;
    private long _requestTime;
    private string _requestRoomId = "";
    private string _requestUserId = "";
    private string _requestUserName = "";

    [ProtoMember(1, Name = "opponentUserId", IsRequired = true)]
    public string opponentUserId
    {
        get => _opponentUserId;
        set => _opponentUserId = value;
    }

    [ProtoMember(2, Name = "opponentUserName", IsRequired = true)]
    public string opponentUserName
    {
        get => _opponentUserName;
        set => _opponentUserName = value;
    }

    /// <summary>
    /// The one member here that is not required. Its declared default equals the field's initial
    /// value, so a value equal to it is left off the wire and the reader ends up with the same
    /// value; change both together.
    /// </summary>
    [ProtoMember(3, Name = "opponentGuildName")]
    [DefaultValue("")]
    public string opponentGuildName
    {
        get => _opponentGuildName;
        set => _opponentGuildName = value;
    }

    /// <summary>
    /// Required, so a count of 0 is still written.
    /// </summary>
    [ProtoMember(4, Name = "opponentOwnTrophies", IsRequired = true)]
    public int opponentOwnTrophies
    {
        get => _opponentOwnTrophies;
        set => _opponentOwnTrophies = value;
    }

    [ProtoMember(5, Name = "requestTime", IsRequired = true)]
    public long requestTime
    {
        get => _requestTime;
        set => _requestTime = value;
    }

    [ProtoMember(6, Name = "requestRoomId", IsRequired = true)]
    public string requestRoomId
    {
        get => _requestRoomId;
        set => _requestRoomId = value;
    }

    [ProtoMember(7, Name = "requestUserId", IsRequired = true)]
    public string requestUserId
    {
        get => _requestUserId;
        set => _requestUserId = value;
    }

    [ProtoMember(8, Name = "requestUserName", IsRequired = true)]
    public string requestUserName
    {
        get => _requestUserName;
        set => _requestUserName = value;
    }
}
