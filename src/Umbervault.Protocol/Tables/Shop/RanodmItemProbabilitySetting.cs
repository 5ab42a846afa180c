using ProtoBuf;

namespace Umbervault.Protocol.Tables.Shop;

/// <summary>One weighted item of a random draw. No table of these rows is shipped; the record keeps its wire form.</summary>
[ProtoContract(Name = "RanodmItemProbabilitySetting")]
public sealed class RanodmItemProbabilitySetting : ProtoRecord
{
    private long _id;
    private long _itemID;
    private int _itemCount;
    private float _probability;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "itemID", IsRequired = true)]
    public long itemID { get => _itemID; set => _itemID = value; }

    [ProtoMember(3, Name = "itemCount", IsRequired = true)]
    public int itemCount { get => _itemCount; set => _itemCount = value; }

    [ProtoMember(4, Name = "probability", IsRequired = true)]
    public float probability { get => _probability; set => _probability = value; }
}
