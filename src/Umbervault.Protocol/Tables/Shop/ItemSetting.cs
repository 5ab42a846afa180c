/*
 * Defines an item kind as one protobuf row that joins a type, a number whose meaning hangs on that
 * type, three usage flags and display data. Required fields are written even when false or zero,
 * so a flag that is off is stated in the message. Nothing here acts on the flags or interprets the
 * value; that is left to the code that reads the row.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Shop;

/// <summary>One item kind: what it is, what its value means for that kind and how it may be used.</summary>
[ProtoContract(Name = "ItemSetting")]
public sealed class ItemSetting : ProtoRecord
{
    private long _id;
    /// <summary>
    /// Set to the lowest member, 1, since ItemType names no zero.
    /// </summary>
    private ItemType _itemType = ItemType.ResourceBoxGold;
    /// <summary>
    /// Read it only together with itemType; the same number means different things for two item
    /// types.
    /// </summary>
    private long _value;
    /// <summary>
    /// This flag and the two after it are independent columns, so setting one does not imply or
    /// clear another.
    /// </summary>
    private bool _useWhenGet;
    private bool _useInBackPack;
    private bool _batchUse;
    private long _name;
    private long _description;
    private string _iconName = "";
    /// <summary>
    /// A long here, while the lv of UserLevelSetting is an int, so moving a value between them
    /// needs a cast in one direction.
    /// </summary>
    private long _lv;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "itemType", IsRequired = true)]
    public ItemType itemType { get => _itemType; set => _itemType = value; }

    [ProtoMember(3, Name = "value", IsRequired = true)]
    public long value { get => _value; set => _value = value; }

    [ProtoMember(4, Name = "useWhenGet", IsRequired = true)]
    public bool useWhenGet { get => _useWhenGet; set => _useWhenGet = value; }

    [ProtoMember(5, Name = "useInBackPack", IsRequired = true)]
    public bool useInBackPack { get => _useInBackPack; set => _useInBackPack = value; }

    [ProtoMember(6, Name = "batchUse", IsRequired = true)]
    public bool batchUse { get => _batchUse; set => _batchUse = value; }

    [ProtoMember(7, Name = "name", IsRequired = true)]
    public long name { get => _name; set => _name = value; }

    [ProtoMember(8, Name = "description", IsRequired = true)]
    public long description { get => _description; set => _description = value; }

    [ProtoMember(9, Name = "iconName", IsRequired = true)]
    public string iconName { get => _iconName; set => _iconName = value; }

    [ProtoMember(10, Name = "lv", IsRequired = true)]
    public long lv { get => _lv; set => _lv = value; }
}
