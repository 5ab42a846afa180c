using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Devils;

/// <summary>Uses a speed-up item on a reviving demon; the server's own use.</summary>
[ProtoContract(Name = "UseItemToSpeedUpDevilReviveREQ")]
public class UseItemToSpeedUpDevilReviveREQ : ProtoRecord
{
    private readonly List<Pack> _pack = new();
    private long _devilId;

    [ProtoMember(1, Name = "pack")]
    public List<Pack> pack => _pack;

    [ProtoMember(2, Name = "devilId", IsRequired = true)]
    public long devilId
    {
        get => _devilId;
        set => _devilId = value;
    }
}
