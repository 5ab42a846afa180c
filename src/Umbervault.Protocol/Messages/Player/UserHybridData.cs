/*
 * Groups five independent lists under one record, as protobuf fields 1 to 5. The lists are created
 * with the object and have no setters, so protobuf-net adds decoded entries to the existing
 * instances, and callers change the contents, not the list. An empty list puts nothing on the
 * wire.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Player;

/// <summary>The player's troops: army, waiting, training queue, upgrades and unlocked kinds.</summary>
[ProtoContract(Name = "UserHybridData")]
public class UserHybridData : ProtoRecord
{
    private readonly List<UserHybrid> _battleUserHybridList = new();
    private readonly List<UserHybrid> _preBattleUserHybridList = new();
    private readonly List<UserRespawningHybrid> _userRespawningHybridList = new();
    private readonly List<UserUpgradingHybrid> _userUpgradingHybridList = new();
    private readonly List<UnlockedHybrid> _unlockedHybrids = new();

    [ProtoMember(1, Name = "battleUserHybridList")]
    public List<UserHybrid> battleUserHybridList => _battleUserHybridList;

    /// <summary>
    /// Same element type as field 1, so the field number alone tells the two lists apart in the
    /// data.
    /// </summary>
    [ProtoMember(2, Name = "preBattleUserHybridList")]
    public List<UserHybrid> preBattleUserHybridList => _preBattleUserHybridList;

    [ProtoMember(3, Name = "userRespawningHybridList")]
    public List<UserRespawningHybrid> userRespawningHybridList => _userRespawningHybridList;

    [ProtoMember(4, Name = "userUpgradingHybridList")]
    public List<UserUpgradingHybrid> userUpgradingHybridList => _userUpgradingHybridList;

    [ProtoMember(5, Name = "unlockedHybrids")]
    public List<UnlockedHybrid> unlockedHybrids => _unlockedHybrids;
}
