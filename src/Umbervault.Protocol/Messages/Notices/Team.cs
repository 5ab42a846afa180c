/*
 * Describes an arena team by id, stage and member count, together with display data of its leader
 * and the leader's guild. It is embedded in the create, get, list and join answers and in the
 * matching result, so a changed tag or type here alters them all. The members are not part of it;
 * messages that need them carry a separate TeamMember list. Its fields are required and go out
 * even at zero, and strings start empty rather than null.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>A guild arena team with its leader and the leader's guild.</summary>
[ProtoContract(Name = "Team")]
public partial class Team : ProtoRecord
{
    private string _teamId = "";
    /// <summary>
    /// A new team is Waiting, the zero value of Team.Status, until a sender sets a later stage.
    /// </summary>
    private Team.Status _status = Team.Status.Waiting;
    private int _leaderRank;
    /// <summary>
    /// Stored on its own and not counted from a member list, so a sender sets it to match the
    /// members sent alongside.
    /// </summary>
    private int _memberCount;
    private string _leaderName = "";
    /// <summary>
    /// A 64-bit value, whereas guildExp is an int and ends at 2,147,483,647.
    /// </summary>
    private long _leaderExp;
    private string _guildName = "";
    private int _guildExp;
    private int _portrait;
    private string _leaderId = "";

    [ProtoMember(1, Name = "teamId", IsRequired = true)]
    public string teamId
    {
        get => _teamId;
        set => _teamId = value;
    }

    [ProtoMember(2, Name = "status", IsRequired = true)]
    public Team.Status status
    {
        get => _status;
        set => _status = value;
    }

    [ProtoMember(3, Name = "leaderRank", IsRequired = true)]
    public int leaderRank
    {
        get => _leaderRank;
        set => _leaderRank = value;
    }

    [ProtoMember(4, Name = "memberCount", IsRequired = true)]
    public int memberCount
    {
        get => _memberCount;
        set => _memberCount = value;
    }

    [ProtoMember(5, Name = "leaderName", IsRequired = true)]
    public string leaderName
    {
        get => _leaderName;
        set => _leaderName = value;
    }

    [ProtoMember(6, Name = "leaderExp", IsRequired = true)]
    public long leaderExp
    {
        get => _leaderExp;
        set => _leaderExp = value;
    }

    [ProtoMember(7, Name = "guildName", IsRequired = true)]
    public string guildName
    {
        get => _guildName;
        set => _guildName = value;
    }

    [ProtoMember(8, Name = "guildExp", IsRequired = true)]
    public int guildExp
    {
        get => _guildExp;
        set => _guildExp = value;
    }

    [ProtoMember(9, Name = "portrait", IsRequired = true)]
    public int portrait
    {
        get => _portrait;
        set => _portrait = value;
    }

    [ProtoMember(10, Name = "leaderId", IsRequired = true)]
    public string leaderId
    {
        get => _leaderId;
        set => _leaderId = value;
    }
}
