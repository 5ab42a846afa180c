/*
 * Reports how a guild-war fight ended: the demons used, the hybrids lost and killed, and three
 * destruction figures. The sender fills the lists in place and sets the figures before
 * serializing.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>The result of a guild-war fight; it carries no plunder.</summary>
[ProtoContract(Name = "GuildBattleEndREQ")]
public class GuildBattleEndREQ : ProtoRecord
{
    private readonly List<UserDevil> _usedUserDevil = new();
    private readonly List<UserHybrid> _diedUserHybrid = new();
    private int _destructionRatio;
    private int _destructionStar;
    private readonly List<UserHybrid> _killDefendHybrid = new();
    private int _destroyDaemonThrone;

    /// <summary>
    /// A repeated field has no mark for emptiness: a list without entries puts nothing on the wire
    /// and arrives as an empty list.
    /// </summary>
    [ProtoMember(1, Name = "usedUserDevil")]
    public List<UserDevil> usedUserDevil => _usedUserDevil;

    [ProtoMember(2, Name = "diedUserHybrid")]
    public List<UserHybrid> diedUserHybrid => _diedUserHybrid;

    /// <summary>
    /// Field numbers jump from 2 to 6 here. Keep the gap, since closing it would change the wire
    /// format for destructionRatio and the members after it.
    /// </summary>
    [ProtoMember(6, Name = "destructionRatio", IsRequired = true)]
    public int destructionRatio
    {
        get => _destructionRatio;
        set => _destructionRatio = value;
    }

    [ProtoMember(7, Name = "destructionStar", IsRequired = true)]
    public int destructionStar
    {
        get => _destructionStar;
        set => _destructionStar = value;
    }

    [ProtoMember(8, Name = "killDefendHybrid")]
    public List<UserHybrid> killDefendHybrid => _killDefendHybrid;

    [ProtoMember(9, Name = "destroyDaemonThrone", IsRequired = true)]
    public int destroyDaemonThrone
    {
        get => _destroyDaemonThrone;
        set => _destroyDaemonThrone = value;
    }
}
