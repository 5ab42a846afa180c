using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>Uses the chosen speed-up item on the running upgrade of a hybrid kind.</summary>
[ProtoContract(Name = "UseItemToSpeedUpHybridUpgradingREQ")]
public class UseItemToSpeedUpHybridUpgradingREQ : ProtoRecord
{
    private readonly List<Pack> _pack = new();
    private long _id;

    [ProtoMember(1, Name = "pack")]
    public List<Pack> pack => _pack;

    [ProtoMember(2, Name = "id", IsRequired = true)]
    public long id
    {
        get => _id;
        set => _id = value;
    }
}
