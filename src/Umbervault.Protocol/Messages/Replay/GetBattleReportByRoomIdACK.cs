/*
 * Returns a single nested report, which stays null until one is assigned or decoded, so check it
 * before use.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>The report of the battle room asked for.</summary>
[ProtoContract(Name = "GetBattleReportByRoomIdACK")]
public class GetBattleReportByRoomIdACK : ProtoRecord
{
    private BattleReport? _battleReport;

    [ProtoMember(1, Name = "battleReport", IsRequired = true)]
    public BattleReport? battleReport
    {
        get => _battleReport;
        set => _battleReport = value;
    }
}
