/*
 * Returns the hybrid state as one nested message after an upgrade is cancelled.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>The hybrid lists after a cancelled upgrade.</summary>
[ProtoContract(Name = "CancelUpgradeHybridACK")]
public class CancelUpgradeHybridACK : ProtoRecord
{
    /// <summary>
    /// Null until assigned; protobuf-net skips a null message despite the required mark.
    /// </summary>
    private UserHybridData? _userHybridData;

    [ProtoMember(1, Name = "userHybridData", IsRequired = true)]
    public UserHybridData? userHybridData
    {
        get => _userHybridData;
        set => _userHybridData = value;
    }
}
