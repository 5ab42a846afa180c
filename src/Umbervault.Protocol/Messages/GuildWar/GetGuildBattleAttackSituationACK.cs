/*
 * Returns attack counts as one repeated field, one entry for each attacker reported.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>The attack counts of a guild's attackers.</summary>
[ProtoContract(Name = "GetGuildBattleAttackSituationACK")]
public class GetGuildBattleAttackSituationACK : ProtoRecord
{
    /// <summary>
    /// Created with the object and never replaced, so no attackers means an empty list, not null.
    /// </summary>
    private readonly List<GuildBattleAttackSituation> _attackerSituations = new();

    [ProtoMember(1, Name = "attackerSituations")]
    public List<GuildBattleAttackSituation> attackerSituations => _attackerSituations;
}
