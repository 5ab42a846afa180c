/*
 * Describes one finished war as an entry for both GetGuildBattleHistoryACK and
 * GetLastGuildBattleHistoryACK, so a change here reaches both replies. Outcome and crowns are told
 * from the guild's own side, and the opponent's name and portrait number travel along with them.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>One finished war of the guild.</summary>
[ProtoContract(Name = "GuildBattleHistory")]
public class GuildBattleHistory : ProtoRecord
{
    /// <summary>
    /// Identifies the war; GetGuildBattleReportHistoryREQ takes a value of the same name and type
    /// to fetch its details.
    /// </summary>
    private int _guildBattleSession;
    /// <summary>
    /// An int here but a long in SubmitGuildBattleApplicationREQ, so copying from the sign-up needs
    /// a narrowing cast.
    /// </summary>
    private int _raceLevel;
    private long _finishTime;
    /// <summary>
    /// The enum starts at 1, so an unset field would hold an unnamed 0. A defeat (2) or tie (3)
    /// must be assigned, or the entry reads as a victory.
    /// </summary>
    private GuildBattleOutcome _battleOutcome = GuildBattleOutcome.GuildBattleVictory;
    private int _gainCrowns;
    private int _opponentGainCrowns;
    private string _opponent = "";
    private string _opponentGuildName = "";
    private int _opponentGuildPortraitId;

    [ProtoMember(1, Name = "guildBattleSession", IsRequired = true)]
    public int guildBattleSession
    {
        get => _guildBattleSession;
        set => _guildBattleSession = value;
    }

    [ProtoMember(2, Name = "raceLevel", IsRequired = true)]
    public int raceLevel
    {
        get => _raceLevel;
        set => _raceLevel = value;
    }

    [ProtoMember(3, Name = "finishTime", IsRequired = true)]
    public long finishTime
    {
        get => _finishTime;
        set => _finishTime = value;
    }

    [ProtoMember(4, Name = "battleOutcome", IsRequired = true)]
    public GuildBattleOutcome battleOutcome
    {
        get => _battleOutcome;
        set => _battleOutcome = value;
    }

    [ProtoMember(5, Name = "gainCrowns", IsRequired = true)]
    public int gainCrowns
    {
        get => _gainCrowns;
        set => _gainCrowns = value;
    }

    [ProtoMember(6, Name = "opponentGainCrowns", IsRequired = true)]
    public int opponentGainCrowns
    {
        get => _opponentGainCrowns;
        set => _opponentGainCrowns = value;
    }

    [ProtoMember(7, Name = "opponent", IsRequired = true)]
    public string opponent
    {
        get => _opponent;
        set => _opponent = value;
    }

    [ProtoMember(8, Name = "opponentGuildName", IsRequired = true)]
    public string opponentGuildName
    {
        get => _opponentGuildName;
        set => _opponentGuildName = value;
    }

    [ProtoMember(9, Name = "opponentGuildPortraitId", IsRequired = true)]
    public int opponentGuildPortraitId
    {
        get => _opponentGuildPortraitId;
        set => _opponentGuildPortraitId = value;
    }
}
