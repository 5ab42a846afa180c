using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Save;

namespace Umbervault.Server.Shop;

/// <summary>Where a player's purchase counts per shop product are kept, in the form their answer sends them.</summary>
public static class ShopState
{
    public static readonly AccountStateKey<GetShopProductRestrictACK> Restricts = new("shop-restricts");
}
