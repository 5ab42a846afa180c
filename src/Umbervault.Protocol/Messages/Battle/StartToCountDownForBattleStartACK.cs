using ProtoBuf;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>When the locked battle starts on the server's side.</summary>
[ProtoContract(Name = "StartToCountDownForBattleStartACK")]
public class StartToCountDownForBattleStartACK : ProtoRecord
{
    private long _battleStartTime;

    [ProtoMember(1, Name = "battleStartTime", IsRequired = true)]
    public long battleStartTime
    {
        get => _battleStartTime;
        set => _battleStartTime = value;
    }
}
