/*
 * Pairs an item id with an amount; both are required, so a stack whose amount is 0 still states
 * that 0 on the wire.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Player;

/// <summary>A stack of one item.</summary>
[ProtoContract(Name = "Pack")]
public class Pack : ProtoRecord
{
    private long _itemId;
    private int _amount;

    [ProtoMember(1, Name = "itemId", IsRequired = true)]
    public long itemId
    {
        get => _itemId;
        set => _itemId = value;
    }

    [ProtoMember(2, Name = "amount", IsRequired = true)]
    public int amount
    {
        get => _amount;
        set => _amount = value;
    }
}
