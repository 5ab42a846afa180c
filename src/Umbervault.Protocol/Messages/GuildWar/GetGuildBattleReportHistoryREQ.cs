/*
 * Picks one finished war by guild id and session number.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Asks for the details of one finished war.</summary>
[ProtoContract(Name = "GetGuildBattleReportHistoryREQ")]
public class GetGuildBattleReportHistoryREQ : ProtoRecord
{
    private string _guildId = "";
    /// <summary>
    /// Has the same name and type as guildBattleSession in GuildBattleHistory, so a history entry
    /// supplies the value for this request; left unset it is sent as 0.
    /// </summary>
    private int _guildBattleSession;

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    [ProtoMember(2, Name = "guildBattleSession", IsRequired = true)]
    public int guildBattleSession
    {
        get => _guildBattleSession;
        set => _guildBattleSession = value;
    }
}
