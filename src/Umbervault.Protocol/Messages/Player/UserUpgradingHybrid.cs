/*
 * Pairs a troop kind with the level it is moving to and the time the upgrade ends, as an element
 * of the upgrading list in UserHybridData.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Player;

/// <summary>A troop kind being upgraded to its next level.</summary>
[ProtoContract(Name = "UserUpgradingHybrid")]
public class UserUpgradingHybrid : ProtoRecord
{
    private long _hybridId;
    private long _upgradingFinishTime;
    private int _nextLevel;

    [ProtoMember(1, Name = "hybridId", IsRequired = true)]
    public long hybridId
    {
        get => _hybridId;
        set => _hybridId = value;
    }

    [ProtoMember(2, Name = "upgradingFinishTime", IsRequired = true)]
    public long upgradingFinishTime
    {
        get => _upgradingFinishTime;
        set => _upgradingFinishTime = value;
    }

    /// <summary>
    /// Holds the target level, not the current one: an upgrade from 3 to 4 is stored as 4.
    /// </summary>
    [ProtoMember(3, Name = "nextLevel", IsRequired = true)]
    public int nextLevel
    {
        get => _nextLevel;
        set => _nextLevel = value;
    }
}
