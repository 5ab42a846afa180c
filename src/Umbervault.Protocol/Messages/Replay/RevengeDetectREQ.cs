using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>Asks whether the attacker of a defence can be avenged now.</summary>
[ProtoContract(Name = "RevengeDetectREQ")]
public class RevengeDetectREQ : ProtoRecord
{
    private string _opponentUserId = "";

    [ProtoMember(1, Name = "opponentUserId", IsRequired = true)]
    public string opponentUserId
    {
        get => _opponentUserId;
        set => _opponentUserId = value;
    }
}
