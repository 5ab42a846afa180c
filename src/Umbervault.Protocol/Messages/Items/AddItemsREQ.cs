using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>Adds items to the backpack.</summary>
[ProtoContract(Name = "AddItemsREQ")]
public class AddItemsREQ : ProtoRecord
{
    private readonly List<Pack> _packList = new();

    [ProtoMember(1, Name = "packList")]
    public List<Pack> packList => _packList;
}
