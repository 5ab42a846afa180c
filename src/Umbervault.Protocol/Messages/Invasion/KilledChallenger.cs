using ProtoBuf;

namespace Umbervault.Protocol.Messages.Invasion;

/// <summary>How many challengers of one attack wave were killed.</summary>
[ProtoContract(Name = "KilledChallenger")]
public class KilledChallenger : ProtoRecord
{
    private long _invasionAttackIndex;
    private int _count;

    [ProtoMember(1, Name = "invasionAttackIndex", IsRequired = true)]
    public long invasionAttackIndex
    {
        get => _invasionAttackIndex;
        set => _invasionAttackIndex = value;
    }

    [ProtoMember(2, Name = "count", IsRequired = true)]
    public int count
    {
        get => _count;
        set => _count = value;
    }
}
