/*
 * Carries the hybrid state as three separate lists, where other replies here nest a
 * UserHybridData.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>The hybrid lists after finished training; no command carries it.</summary>
[ProtoContract(Name = "FinishRespawnUserHybridACK")]
public class FinishRespawnUserHybridACK : ProtoRecord
{
    /// <summary>
    /// Battle and pre-battle hybrids share one element type, so only the tag, 1 or 2, keeps them
    /// apart on the wire; swapping the tags would silently swap the lists.
    /// </summary>
    private readonly List<UserHybrid> _battleUserHybrids = new();
    private readonly List<UserHybrid> _preBattleUserHybrid = new();
    private readonly List<UserRespawningHybrid> _userRespawningHybrids = new();

    [ProtoMember(1, Name = "battleUserHybrids")]
    public List<UserHybrid> battleUserHybrids => _battleUserHybrids;

    [ProtoMember(2, Name = "preBattleUserHybrid")]
    public List<UserHybrid> preBattleUserHybrid => _preBattleUserHybrid;

    [ProtoMember(3, Name = "userRespawningHybrids")]
    public List<UserRespawningHybrid> userRespawningHybrids => _userRespawningHybrids;
}
