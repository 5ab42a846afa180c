/*
 * Ties a reward row to an item and an amount in a three-field protobuf message; id numbers the
 * row, while itemID numbers the item given, so the two are not interchangeable.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Shop;

/// <summary>The reward of the n-th watched main advertisement of a day.</summary>
[ProtoContract(Name = "AdItemSetting")]
public sealed class AdItemSetting : ProtoRecord
{
    private long _id;
    private long _itemID;
    private int _itemCount;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "itemID", IsRequired = true)]
    public long itemID { get => _itemID; set => _itemID = value; }

    [ProtoMember(3, Name = "itemCount", IsRequired = true)]
    public int itemCount { get => _itemCount; set => _itemCount = value; }
}
