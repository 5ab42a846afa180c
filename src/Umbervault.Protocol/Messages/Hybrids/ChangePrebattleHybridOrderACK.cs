/*
 * Returns the whole hybrid state, not just the new order of ready hybrids.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>The hybrid lists after reordering the ready hybrids.</summary>
[ProtoContract(Name = "ChangePrebattleHybridOrderACK")]
public class ChangePrebattleHybridOrderACK : ProtoRecord
{
    /// <summary>
    /// Must be assigned before sending, since a null message is left out of the payload.
    /// </summary>
    private UserHybridData? _userHybridData;

    [ProtoMember(1, Name = "userHybridData", IsRequired = true)]
    public UserHybridData? userHybridData
    {
        get => _userHybridData;
        set => _userHybridData = value;
    }
}
