/*
 * Carries a complete sign-up in one message: guild, tier, formation, attackers and defence
 * sections. Nothing is checked here, so empty lists or a zero tier can be sent, and the answer
 * comes back as a SubmitApplicationRespond code.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Signs the guild up for a war with a tier, a formation and its squads.</summary>
[ProtoContract(Name = "SubmitGuildBattleApplicationREQ")]
public class SubmitGuildBattleApplicationREQ : ProtoRecord
{
    private string _guildId = "";
    /// <summary>
    /// A long, whereas GuildBattleHistory stores the tier as an int, so a value above 2147483647
    /// would not fit there.
    /// </summary>
    private long _raceLevel;
    private int _battleFormationId;
    /// <summary>
    /// Filled in place, as the property has no setter.
    /// </summary>
    private readonly List<GuildMember> _attackerList = new();
    private readonly List<BattleSection> _defendSectionList = new();

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    [ProtoMember(2, Name = "raceLevel", IsRequired = true)]
    public long raceLevel
    {
        get => _raceLevel;
        set => _raceLevel = value;
    }

    [ProtoMember(3, Name = "battleFormationId", IsRequired = true)]
    public int battleFormationId
    {
        get => _battleFormationId;
        set => _battleFormationId = value;
    }

    [ProtoMember(4, Name = "attackerList")]
    public List<GuildMember> attackerList => _attackerList;

    [ProtoMember(5, Name = "defendSectionList")]
    public List<BattleSection> defendSectionList => _defendSectionList;
}
