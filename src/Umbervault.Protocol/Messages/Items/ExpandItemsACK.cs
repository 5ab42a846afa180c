using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>The whole backpack after an item was used.</summary>
[ProtoContract(Name = "ExpandItemsACK")]
public class ExpandItemsACK : ProtoRecord
{
    private readonly List<Pack> _packList = new();

    [ProtoMember(1, Name = "packList")]
    public List<Pack> packList => _packList;
}
