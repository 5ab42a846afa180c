using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>Asks for the player's attack reports, defence reports or both.</summary>
[ProtoContract(Name = "GetBattleReportREQ")]
public class GetBattleReportREQ : ProtoRecord
{
    private BattleIntentionReport _intention = BattleIntentionReport.AttackReport;

    [ProtoMember(1, Name = "intention", IsRequired = true)]
    public BattleIntentionReport intention
    {
        get => _intention;
        set => _intention = value;
    }
}
