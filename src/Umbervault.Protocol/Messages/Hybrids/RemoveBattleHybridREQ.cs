using ProtoBuf;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>Removes one unit from the battle-army group at an index counted from 0.</summary>
[ProtoContract(Name = "RemoveBattleHybridREQ")]
public class RemoveBattleHybridREQ : ProtoRecord
{
    private int _indexOfRemovedBattleHybrid;

    [ProtoMember(1, Name = "indexOfRemovedBattleHybrid", IsRequired = true)]
    public int indexOfRemovedBattleHybrid
    {
        get => _indexOfRemovedBattleHybrid;
        set => _indexOfRemovedBattleHybrid = value;
    }
}
