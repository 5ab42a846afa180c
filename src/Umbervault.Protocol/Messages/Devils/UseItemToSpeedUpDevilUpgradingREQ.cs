/*
 * Carries the items as Pack entries and names the target demon only by its number.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Devils;

/// <summary>Uses the chosen speed-up item on a demon being upgraded.</summary>
[ProtoContract(Name = "UseItemToSpeedUpDevilUpgradingREQ")]
public class UseItemToSpeedUpDevilUpgradingREQ : ProtoRecord
{
    private readonly List<Pack> _pack = new();
    private long _devilId;

    /// <summary>
    /// Has no setter: callers and protobuf-net add to the list that is made with the object.
    /// </summary>
    [ProtoMember(1, Name = "pack")]
    public List<Pack> pack => _pack;

    [ProtoMember(2, Name = "devilId", IsRequired = true)]
    public long devilId
    {
        get => _devilId;
        set => _devilId = value;
    }
}
