using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>The items added.</summary>
[ProtoContract(Name = "AddItemsACK")]
public class AddItemsACK : ProtoRecord
{
    private readonly List<Pack> _packList = new();

    [ProtoMember(1, Name = "packList")]
    public List<Pack> packList => _packList;
}
