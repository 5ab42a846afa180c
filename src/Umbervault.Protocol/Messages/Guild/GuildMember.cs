/*
 * Describes one member wherever a message needs one: in the lists of GuildJoinACK,
 * WelcomeToGuildACK and BattleSection, and singly in GuildMemberOperate and the demotion and
 * master transfer replies. All of its members are required, so zeros are written as well.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>One member of a guild: standing, activity, rank and guild-war role.</summary>
[ProtoContract(Name = "GuildMember")]
public class GuildMember : ProtoRecord
{
    private string _userId = "";
    private string _userName = "";
    private long _exp;
    /// <summary>
    /// The enum has no 0, so the field needs a named starting value. A smaller number is a higher
    /// rank. Don't cast from GuildPosition, whose values are bits: Elite is 3 here but 4 there, and
    /// 4 here is Member.
    /// </summary>
    private GuildMemberRank _guildMemberRank = GuildMemberRank.Master;
    private int _trophyQuantity;
    private long _lastAccessTime;
    private long _loginTime;
    /// <summary>
    /// Starts at Attack because GuildBattle has no member for 0, so a sender must set any other
    /// role itself.
    /// </summary>
    private GuildBattle _guildBattle = GuildBattle.Attack;
    private int _guildHonorPoint;
    private int _rank;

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

    [ProtoMember(4, Name = "guildMemberRank", IsRequired = true)]
    public GuildMemberRank guildMemberRank
    {
        get => _guildMemberRank;
        set => _guildMemberRank = value;
    }

    [ProtoMember(5, Name = "trophyQuantity", IsRequired = true)]
    public int trophyQuantity
    {
        get => _trophyQuantity;
        set => _trophyQuantity = value;
    }

    [ProtoMember(6, Name = "lastAccessTime", IsRequired = true)]
    public long lastAccessTime
    {
        get => _lastAccessTime;
        set => _lastAccessTime = value;
    }

    [ProtoMember(7, Name = "loginTime", IsRequired = true)]
    public long loginTime
    {
        get => _loginTime;
        set => _loginTime = value;
    }

    [ProtoMember(8, Name = "guildBattle", IsRequired = true)]
    public GuildBattle guildBattle
    {
        get => _guildBattle;
        set => _guildBattle = value;
    }

    [ProtoMember(9, Name = "guildHonorPoint", IsRequired = true)]
    public int guildHonorPoint
    {
        get => _guildHonorPoint;
        set => _guildHonorPoint = value;
    }

    /// <summary>
    /// A plain number, separate from guildMemberRank, which holds the title.
    /// </summary>
    [ProtoMember(10, Name = "rank", IsRequired = true)]
    public int rank
    {
        get => _rank;
        set => _rank = value;
    }
}
