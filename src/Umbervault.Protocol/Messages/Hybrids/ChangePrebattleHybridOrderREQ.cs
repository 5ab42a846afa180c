using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>A new order of the ready hybrids; the server's own use.</summary>
[ProtoContract(Name = "ChangePrebattleHybridOrderREQ")]
public class ChangePrebattleHybridOrderREQ : ProtoRecord
{
    private readonly List<UserHybrid> _newPrebattleHybridOrder = new();

    [ProtoMember(1, Name = "newPrebattleHybridOrder")]
    public List<UserHybrid> newPrebattleHybridOrder => _newPrebattleHybridOrder;
}
