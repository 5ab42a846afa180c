/*
 * Describes one applicant for the list in GetGuildApplicantsListACK: identity, progress and times.
 * Each member is marked required, so zeros and empty strings are written too. The userId is what
 * AllowGuildJoinREQ sends back to accept or deny this player.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>A player who applied to join the guild.</summary>
[ProtoContract(Name = "GuildApplicants")]
public class GuildApplicants : ProtoRecord
{
    private string _userId = "";
    private string _userName = "";
    /// <summary>
    /// A long, like requestUserExp in GuildAssistRequest; narrowing it to int could overflow.
    /// </summary>
    private long _exp;
    private int _trophyQuantity;
    /// <summary>
    /// A plain number whose type shows neither unit nor starting point, so sender and receiver must
    /// agree on both; the same goes for the date below.
    /// </summary>
    private long _lastAccessTime;
    private int _rank;
    private long _date;

    [ProtoMember(1, Name = "userId", IsRequired = true)]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }

    [ProtoMember(2, Name = "userName", IsRequired = true)]
    public string userName
    {
        get => _userName;
        set => _userName = value;
    }

    [ProtoMember(3, Name = "exp", IsRequired = true)]
    public long exp
    {
        get => _exp;
        set => _exp = value;
    }

    [ProtoMember(4, Name = "trophyQuantity", IsRequired = true)]
    public int trophyQuantity
    {
        get => _trophyQuantity;
        set => _trophyQuantity = value;
    }

    [ProtoMember(5, Name = "lastAccessTime", IsRequired = true)]
    public long lastAccessTime
    {
        get => _lastAccessTime;
        set => _lastAccessTime = value;
    }

    [ProtoMember(6, Name = "rank", IsRequired = true)]
    public int rank
    {
        get => _rank;
        set => _rank = value;
    }

    [ProtoMember(7, Name = "date", IsRequired = true)]
    public long date
    {
        get => _date;
        set => _date = value;
    }
}
