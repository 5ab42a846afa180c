using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>A new order of the training queue; the server's own use.</summary>
[ProtoContract(Name = "ChangeRespawnHybridOrderREQ")]
public class ChangeRespawnHybridOrderREQ : ProtoRecord
{
    private readonly List<UserRespawningHybrid> _newUserRespawningHybridList = new();

    [ProtoMember(1, Name = "newUserRespawningHybridList")]
    public List<UserRespawningHybrid> newUserRespawningHybridList => _newUserRespawningHybridList;
}
