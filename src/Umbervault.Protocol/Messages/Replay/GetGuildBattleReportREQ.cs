/*
 * Identifies the war by guild id and session number together; both are required, so a session of 0
 * is sent explicitly and not dropped as a default.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>Asks for the battle reports of a guild war.</summary>
[ProtoContract(Name = "GetGuildBattleReportREQ")]
public class GetGuildBattleReportREQ : ProtoRecord
{
    private string _guildId = "";
    private int _guildBattleSession;

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    /// <summary>
    /// Starts at 0, so a caller that forgets it still sends a session number.
    /// </summary>
    [ProtoMember(2, Name = "guildBattleSession", IsRequired = true)]
    public int guildBattleSession
    {
        get => _guildBattleSession;
        set => _guildBattleSession = value;
    }
}
