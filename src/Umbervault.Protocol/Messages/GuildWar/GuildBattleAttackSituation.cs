/*
 * Ties an attacker's id to a number of attacks; GetGuildBattleAttackSituationACK carries a list of
 * these.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>How many attacks one attacker has made in this war.</summary>
[ProtoContract(Name = "GuildBattleAttackSituation")]
public class GuildBattleAttackSituation : ProtoRecord
{
    private string _attackId = "";
    /// <summary>
    /// Starts at 0, and being a required member it is written even then, so an attacker without
    /// attacks still shows a count.
    /// </summary>
    private int _attackTimes;

    [ProtoMember(1, Name = "attackId", IsRequired = true)]
    public string attackId
    {
        get => _attackId;
        set => _attackId = value;
    }

    [ProtoMember(2, Name = "attackTimes", IsRequired = true)]
    public int attackTimes
    {
        get => _attackTimes;
        set => _attackTimes = value;
    }
}
