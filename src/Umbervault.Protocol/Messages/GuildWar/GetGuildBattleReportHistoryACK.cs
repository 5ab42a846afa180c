/*
 * Gathers everything needed to show one finished war from the side of the guild named in
 * requestGuildId. Reports are split into attack and defence, while defence results, attackers,
 * sections and formation come once for each guild, with the opponent's copies prefixed "opponent".
 * The lists are created with the object and filled in place; the id and the two formation numbers
 * are assigned.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>One finished war seen from the asking guild: reports, defence results, squads and formations of both sides.</summary>
[ProtoContract(Name = "GetGuildBattleReportHistoryACK")]
public class GetGuildBattleReportHistoryACK : ProtoRecord
{
    /// <summary>
    /// Fixes the point of view: swapping the guilds means swapping each request and opponent pair
    /// as well as the two report lists.
    /// </summary>
    private string _requestGuildId = "";
    private readonly List<GuildBattleReport> _attackReport = new();
    private readonly List<GuildBattleReport> _defendReport = new();
    private readonly List<GuildBattleDefendSituation> _requestGuildDefendSituation = new();
    private readonly List<GuildBattleDefendSituation> _opponentGuildDefendSituation = new();
    private readonly List<GuildMember> _attackers = new();
    private readonly List<BattleSection> _defendSections = new();
    private int _battleFormationId;
    private readonly List<GuildMember> _opponentAttackers = new();
    private readonly List<BattleSection> _opponentDefendSections = new();
    private int _opponentBattleFormationId;

    [ProtoMember(1, Name = "requestGuildId", IsRequired = true)]
    public string requestGuildId
    {
        get => _requestGuildId;
        set => _requestGuildId = value;
    }

    /// <summary>
    /// Tags here run 1, 3, 4, then 10 to 17. They, not the declaration order, identify fields on
    /// the wire, so keep them when moving members.
    /// </summary>
    [ProtoMember(3, Name = "attackReport")]
    public List<GuildBattleReport> attackReport => _attackReport;

    [ProtoMember(4, Name = "defendReport")]
    public List<GuildBattleReport> defendReport => _defendReport;

    [ProtoMember(10, Name = "requestGuildDefendSituation")]
    public List<GuildBattleDefendSituation> requestGuildDefendSituation => _requestGuildDefendSituation;

    [ProtoMember(11, Name = "opponentGuildDefendSituation")]
    public List<GuildBattleDefendSituation> opponentGuildDefendSituation => _opponentGuildDefendSituation;

    /// <summary>
    /// Attackers, sections and formation also appear in GetGuildBattleSquadACK, but under tags 1 to
    /// 3 instead of 12 to 14, so the payloads are not interchangeable.
    /// </summary>
    [ProtoMember(12, Name = "attackers")]
    public List<GuildMember> attackers => _attackers;

    [ProtoMember(13, Name = "defendSections")]
    public List<BattleSection> defendSections => _defendSections;

    [ProtoMember(14, Name = "battleFormationId", IsRequired = true)]
    public int battleFormationId
    {
        get => _battleFormationId;
        set => _battleFormationId = value;
    }

    [ProtoMember(15, Name = "opponentAttackers")]
    public List<GuildMember> opponentAttackers => _opponentAttackers;

    [ProtoMember(16, Name = "opponentDefendSections")]
    public List<BattleSection> opponentDefendSections => _opponentDefendSections;

    [ProtoMember(17, Name = "opponentBattleFormationId", IsRequired = true)]
    public int opponentBattleFormationId
    {
        get => _opponentBattleFormationId;
        set => _opponentBattleFormationId = value;
    }
}
