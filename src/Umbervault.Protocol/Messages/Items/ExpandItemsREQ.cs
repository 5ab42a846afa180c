using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>Uses an item of the backpack: its id and the amount used.</summary>
[ProtoContract(Name = "ExpandItemsREQ")]
public class ExpandItemsREQ : ProtoRecord
{
    private Pack _pack = new();

    [ProtoMember(1, Name = "pack", IsRequired = true)]
    public Pack pack
    {
        get => _pack;
        set => _pack = value;
    }
}
