namespace Umbervault.Protocol.Tables.Shop;

/// <summary>The shop list a product belongs to.</summary>
public enum ShopProductType
{
    Resource = 3,
    Decoration = 5,
    Item = 6,
    Shield = 7,
    Slave = 8,
}
