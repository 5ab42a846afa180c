/*
 * Ties a defender's id to the damage rate and stars scored against it, as an entry in the live map
 * and in the finished-war report.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>The best result scored against one defender so far.</summary>
[ProtoContract(Name = "GuildBattleDefendSituation")]
public class GuildBattleDefendSituation : ProtoRecord
{
    private string _defenderId = "";
    /// <summary>
    /// Rate and stars both start at 0, and no range is enforced here, so the code that fills the
    /// entry must keep the two consistent.
    /// </summary>
    private int _damageRate;
    private int _damageStar;

    [ProtoMember(1, Name = "defenderId", IsRequired = true)]
    public string defenderId
    {
        get => _defenderId;
        set => _defenderId = value;
    }

    [ProtoMember(2, Name = "damageRate", IsRequired = true)]
    public int damageRate
    {
        get => _damageRate;
        set => _damageRate = value;
    }

    [ProtoMember(3, Name = "damageStar", IsRequired = true)]
    public int damageStar
    {
        get => _damageStar;
        set => _damageStar = value;
    }
}
