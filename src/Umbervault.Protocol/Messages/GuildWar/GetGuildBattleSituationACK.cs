/*
 * Holds a snapshot of a running war for two guilds. Id, attack count, defence results and war
 * points each come as a pair, the requesting guild first, and a last list holds the attacks still
 * under way. Scalars are assigned, while the lists are created with the object and filled in
 * place.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>The live war map: attack counts, defence results, war points and attacks under way.</summary>
[ProtoContract(Name = "GetGuildBattleSituationACK")]
public class GetGuildBattleSituationACK : ProtoRecord
{
    private string _requestGuildId = "";
    private string _opponentGuildId = "";
    /// <summary>
    /// Holds the attack count, not a clock time, despite the name.
    /// </summary>
    private int _requestGuildAttackTime;
    private int _opponentGuildAttackTime;
    /// <summary>
    /// The same pair of lists travels in GetGuildBattleReportHistoryACK under tags 10 and 11
    /// instead of 5 and 6, so copy the entries, not the encoded bytes.
    /// </summary>
    private readonly List<GuildBattleDefendSituation> _requestGuildDefendSituation = new();
    private readonly List<GuildBattleDefendSituation> _opponentGuildDefendSituation = new();
    private int _requestGuildBattlePoint;
    private int _opponentGuildBattlePoint;
    private readonly List<GuildBattleReport> _guildBattleAttackHappening = new();

    [ProtoMember(1, Name = "requestGuildId", IsRequired = true)]
    public string requestGuildId
    {
        get => _requestGuildId;
        set => _requestGuildId = value;
    }

    [ProtoMember(2, Name = "opponentGuildId", IsRequired = true)]
    public string opponentGuildId
    {
        get => _opponentGuildId;
        set => _opponentGuildId = value;
    }

    [ProtoMember(3, Name = "requestGuildAttackTime", IsRequired = true)]
    public int requestGuildAttackTime
    {
        get => _requestGuildAttackTime;
        set => _requestGuildAttackTime = value;
    }

    [ProtoMember(4, Name = "opponentGuildAttackTime", IsRequired = true)]
    public int opponentGuildAttackTime
    {
        get => _opponentGuildAttackTime;
        set => _opponentGuildAttackTime = value;
    }

    [ProtoMember(5, Name = "requestGuildDefendSituation")]
    public List<GuildBattleDefendSituation> requestGuildDefendSituation => _requestGuildDefendSituation;

    [ProtoMember(6, Name = "opponentGuildDefendSituation")]
    public List<GuildBattleDefendSituation> opponentGuildDefendSituation => _opponentGuildDefendSituation;

    /// <summary>
    /// Required, so a score of 0 is still written and a receiver can tell it from a missing field.
    /// </summary>
    [ProtoMember(7, Name = "requestGuildBattlePoint", IsRequired = true)]
    public int requestGuildBattlePoint
    {
        get => _requestGuildBattlePoint;
        set => _requestGuildBattlePoint = value;
    }

    [ProtoMember(8, Name = "opponentGuildBattlePoint", IsRequired = true)]
    public int opponentGuildBattlePoint
    {
        get => _opponentGuildBattlePoint;
        set => _opponentGuildBattlePoint = value;
    }

    /// <summary>
    /// Uses the element type of the two attack push messages, so the same code can read entries
    /// from all three.
    /// </summary>
    [ProtoMember(9, Name = "guildBattleAttackHappening")]
    public List<GuildBattleReport> guildBattleAttackHappening => _guildBattleAttackHappening;
}
