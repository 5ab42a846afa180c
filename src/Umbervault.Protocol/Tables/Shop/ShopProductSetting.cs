/*
 * Joins what a product sells, what it costs and the limits on offering it in one protobuf row of
 * seventeen required fields. The static using gives access to ResourceType, which is nested in the
 * Resource message, so prices here and player resources share one type. The row holds only the
 * terms of the offer: it has no place for how often a player has bought, so a quota check must get
 * that count from elsewhere.
 */
using ProtoBuf;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Protocol.Tables.Shop;

/// <summary>One shop product: the item it sells, its price and when it is offered.</summary>
[ProtoContract(Name = "ShopProductSetting")]
public sealed class ShopProductSetting : ProtoRecord
{
    private long _id;
    /// <summary>
    /// Resource is 3, the lowest member of the enum; the plain default of zero would name no shop
    /// list.
    /// </summary>
    private ShopProductType _shopProductType = ShopProductType.Resource;
    /// <summary>
    /// An int, not an enum, so any number is accepted here, unlike the named lists of
    /// shopProductType.
    /// </summary>
    private int _shopProductTag;
    private int _sort;
    /// <summary>
    /// Separate from count below: value says which thing is sold, count how many of it.
    /// </summary>
    private long _value;
    private int _count;
    /// <summary>
    /// Has no initializer, so a fresh row starts at the type's default, unlike shopProductType
    /// above.
    /// </summary>
    private ResourceType _resourceType;
    /// <summary>
    /// A 32-bit float holds each whole number exactly only up to 16,777,216; compare or sum larger
    /// prices with that in mind.
    /// </summary>
    private float _price;
    private bool _showInShop;
    private long _slogan;
    /// <summary>
    /// Stored apart from isOnSale, so a row can express all four combinations of the two flags.
    /// </summary>
    private bool _isOnSale;
    private long _endTime;
    private int _equalTheDaemonThroneLevel;
    /// <summary>
    /// Has the same type as id, so it can hold the id of another row; the record itself does not
    /// look that row up.
    /// </summary>
    private long _relationOtherShopProduct;
    /// <summary>
    /// The three quota columns belong together: a start, the length of a period and the number
    /// allowed. With a start of 1000 and an interval of 100, for instance, the time 1250 falls in
    /// the third period, which runs from 1200 up to 1300.
    /// </summary>
    private long _limitBuyQuotaStartTime;
    private long _limitBuyQuotaInterval;
    private int _limitBuyQuota;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "shopProductType", IsRequired = true)]
    public ShopProductType shopProductType { get => _shopProductType; set => _shopProductType = value; }

    [ProtoMember(3, Name = "shopProductTag", IsRequired = true)]
    public int shopProductTag { get => _shopProductTag; set => _shopProductTag = value; }

    [ProtoMember(4, Name = "sort", IsRequired = true)]
    public int sort { get => _sort; set => _sort = value; }

    [ProtoMember(5, Name = "value", IsRequired = true)]
    public long value { get => _value; set => _value = value; }

    [ProtoMember(6, Name = "count", IsRequired = true)]
    public int count { get => _count; set => _count = value; }

    [ProtoMember(7, Name = "resourceType", IsRequired = true)]
    public ResourceType resourceType { get => _resourceType; set => _resourceType = value; }

    [ProtoMember(8, Name = "price", IsRequired = true)]
    public float price { get => _price; set => _price = value; }

    [ProtoMember(9, Name = "showInShop", IsRequired = true)]
    public bool showInShop { get => _showInShop; set => _showInShop = value; }

    [ProtoMember(10, Name = "slogan", IsRequired = true)]
    public long slogan { get => _slogan; set => _slogan = value; }

    [ProtoMember(11, Name = "isOnSale", IsRequired = true)]
    public bool isOnSale { get => _isOnSale; set => _isOnSale = value; }

    [ProtoMember(12, Name = "endTime", IsRequired = true)]
    public long endTime { get => _endTime; set => _endTime = value; }

    [ProtoMember(13, Name = "equalTheDaemonThroneLevel", IsRequired = true)]
    public int equalTheDaemonThroneLevel { get => _equalTheDaemonThroneLevel; set => _equalTheDaemonThroneLevel = value; }

    [ProtoMember(14, Name = "relationOtherShopProduct", IsRequired = true)]
    public long relationOtherShopProduct { get => _relationOtherShopProduct; set => _relationOtherShopProduct = value; }

    [ProtoMember(15, Name = "limitBuyQuotaStartTime", IsRequired = true)]
    public long limitBuyQuotaStartTime { get => _limitBuyQuotaStartTime; set => _limitBuyQuotaStartTime = value; }

    [ProtoMember(16, Name = "limitBuyQuotaInterval", IsRequired = true)]
    public long limitBuyQuotaInterval { get => _limitBuyQuotaInterval; set => _limitBuyQuotaInterval = value; }

    [ProtoMember(17, Name = "limitBuyQuota", IsRequired = true)]
    public int limitBuyQuota { get => _limitBuyQuota; set => _limitBuyQuota = value; }
}
