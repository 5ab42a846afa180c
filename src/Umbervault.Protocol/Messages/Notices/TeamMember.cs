/*
 * Describes a team member by user id, name and power, with the troops and the one demon brought
 * along as nested messages from the Player namespace. It is listed in the team answers, the join
 * and leave pushes and both sides of a matching result.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>A member of an arena team with the troops and demon brought along.</summary>
[ProtoContract(Name = "TeamMember")]
public class TeamMember : ProtoRecord
{
    private string _userName = "";
    /// <summary>
    /// A stored number; nothing here computes it from the troops or the demon.
    /// </summary>
    private int _power;
    private readonly List<UserHybrid> _userBattleHybrid = new();
    /// <summary>
    /// Starts as an empty UserDevil whose status is NOT_SUMMONED_YET, so a member without a demon
    /// still has a non-null object.
    /// </summary>
    private UserDevil _userDevil = new();
    private string _userId = "";

    [ProtoMember(1, Name = "userName", IsRequired = true)]
    public string userName
    {
        get => _userName;
        set => _userName = value;
    }

    [ProtoMember(2, Name = "power", IsRequired = true)]
    public int power
    {
        get => _power;
        set => _power = value;
    }

    [ProtoMember(3, Name = "userBattleHybrid")]
    public List<UserHybrid> userBattleHybrid => _userBattleHybrid;

    [ProtoMember(4, Name = "userDevil", IsRequired = true)]
    public UserDevil userDevil
    {
        get => _userDevil;
        set => _userDevil = value;
    }

    [ProtoMember(5, Name = "userId", IsRequired = true)]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }
}
