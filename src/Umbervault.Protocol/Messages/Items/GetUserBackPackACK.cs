using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>The player's whole backpack.</summary>
[ProtoContract(Name = "GetUserBackPackACK")]
public class GetUserBackPackACK : ProtoRecord
{
    private readonly List<Pack> _packList = new();

    [ProtoMember(1, Name = "packList")]
    public List<Pack> packList => _packList;
}
