/*
 * Splits a guild war's reports into two lists, with requestGuildId naming the guild from whose
 * side attack and defence are meant.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>The attacks of the asking guild and those of its opponent in a guild war.</summary>
[ProtoContract(Name = "GetGuildBattleReportACK")]
public class GetGuildBattleReportACK : ProtoRecord
{
    private string _requestGuildId = "";
    private readonly List<GuildBattleReport> _attackReport = new();
    private readonly List<GuildBattleReport> _defendReport = new();

    [ProtoMember(1, Name = "requestGuildId", IsRequired = true)]
    public string requestGuildId
    {
        get => _requestGuildId;
        set => _requestGuildId = value;
    }

    /// <summary>
    /// The numbers go from 1 to 3. Keep 3 and 4 as they are, since readers find the lists by
    /// number.
    /// </summary>
    [ProtoMember(3, Name = "attackReport")]
    public List<GuildBattleReport> attackReport => _attackReport;

    [ProtoMember(4, Name = "defendReport")]
    public List<GuildBattleReport> defendReport => _defendReport;
}
