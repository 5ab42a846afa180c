using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>The attacks on the player while away, and the trophy change over that time.</summary>
[ProtoContract(Name = "GetBattleReportDuringOfflineACK")]
public class GetBattleReportDuringOfflineACK : ProtoRecord
{
    private readonly List<BattleReport> _BattleReportDuringOffline = new();
    private int _deltaTrophies;

    [ProtoMember(1, Name = "BattleReportDuringOffline")]
    public List<BattleReport> BattleReportDuringOffline => _BattleReportDuringOffline;

    [ProtoMember(2, Name = "deltaTrophies", IsRequired = true)]
    public int deltaTrophies
    {
        get => _deltaTrophies;
        set => _deltaTrophies = value;
    }
}
