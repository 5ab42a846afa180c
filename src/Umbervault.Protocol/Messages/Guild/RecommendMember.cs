/*
 * Describes a player outside the roster with fewer details than GuildMember: there is no guild
 * rank, war role or access time. All of its members are required, so zeros are written.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>A player recommended for invitation; the server's own use.</summary>
[ProtoContract(Name = "RecommendMember")]
public class RecommendMember : ProtoRecord
{
    private string _userId = "";
    private string _userName = "";
    private long _exp;
    private int _trophyQuantity;
    private int _isInvited;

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

    /// <summary>
    /// Numbered 5 because the sequence skips 4. GuildMember also uses 5 for this value, so don't
    /// close the gap.
    /// </summary>
    [ProtoMember(5, Name = "trophyQuantity", IsRequired = true)]
    public int trophyQuantity
    {
        get => _trophyQuantity;
        set => _trophyQuantity = value;
    }

    /// <summary>
    /// An int and not a bool, so compare it with a number.
    /// </summary>
    [ProtoMember(6, Name = "isInvited", IsRequired = true)]
    public int isInvited
    {
        get => _isInvited;
        set => _isInvited = value;
    }
}
