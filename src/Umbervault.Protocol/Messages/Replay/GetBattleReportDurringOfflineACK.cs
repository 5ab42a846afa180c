using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>Second record of the offline reports' shape under another name; no command carries it.</summary>
[ProtoContract(Name = "GetBattleReportDurringOfflineACK")]
public class GetBattleReportDurringOfflineACK : ProtoRecord
{
    private readonly List<BattleReport> _BattleReportDurringOffline = new();
    private int _deltaTrophies;

    [ProtoMember(1, Name = "BattleReportDurringOffline")]
    public List<BattleReport> BattleReportDurringOffline => _BattleReportDurringOffline;

    [ProtoMember(2, Name = "deltaTrophies", IsRequired = true)]
    public int deltaTrophies
    {
        get => _deltaTrophies;
        set => _deltaTrophies = value;
    }
}
