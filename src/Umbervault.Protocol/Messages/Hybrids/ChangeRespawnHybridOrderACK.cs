/*
 * Returns the hybrid state in the same layout as ChangePrebattleHybridOrderACK.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>The hybrid lists after reordering the training queue.</summary>
[ProtoContract(Name = "ChangeRespawnHybridOrderACK")]
public class ChangeRespawnHybridOrderACK : ProtoRecord
{
    /// <summary>
    /// Null on a new object, and it stays null after reading when the field is absent.
    /// </summary>
    private UserHybridData? _userHybridData;

    [ProtoMember(1, Name = "userHybridData", IsRequired = true)]
    public UserHybridData? userHybridData
    {
        get => _userHybridData;
        set => _userHybridData = value;
    }
}
