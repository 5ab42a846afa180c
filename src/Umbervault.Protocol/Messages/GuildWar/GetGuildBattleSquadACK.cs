/*
 * Returns a guild's war line-up: attackers, defence sections and the number of its formation.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>A guild's attackers, defence sections and formation.</summary>
[ProtoContract(Name = "GetGuildBattleSquadACK")]
public class GetGuildBattleSquadACK : ProtoRecord
{
    /// <summary>
    /// Both lists exist from construction and have no setters, so an absent squad reads as empty
    /// rather than null.
    /// </summary>
    private readonly List<GuildMember> _attackers = new();
    private readonly List<BattleSection> _defendSections = new();
    private int _battleFormationId;

    [ProtoMember(1, Name = "attackers")]
    public List<GuildMember> attackers => _attackers;

    [ProtoMember(2, Name = "defendSections")]
    public List<BattleSection> defendSections => _defendSections;

    /// <summary>
    /// Required, so 0 is written too instead of being dropped as a default.
    /// </summary>
    [ProtoMember(3, Name = "battleFormationId", IsRequired = true)]
    public int battleFormationId
    {
        get => _battleFormationId;
        set => _battleFormationId = value;
    }
}
