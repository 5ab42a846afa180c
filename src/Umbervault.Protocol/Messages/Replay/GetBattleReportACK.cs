/*
 * Keeps the two directions in separate lists of the same BattleReport type, so the list a report
 * sits in tells the player's role in it.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>The player's attacks and the attacks on the player.</summary>
[ProtoContract(Name = "GetBattleReportACK")]
public class GetBattleReportACK : ProtoRecord
{
    private readonly List<BattleReport> _attackReport = new();
    private readonly List<BattleReport> _defendReport = new();

    [ProtoMember(1, Name = "attackReport")]
    public List<BattleReport> attackReport => _attackReport;

    [ProtoMember(2, Name = "defendReport")]
    public List<BattleReport> defendReport => _defendReport;
}
