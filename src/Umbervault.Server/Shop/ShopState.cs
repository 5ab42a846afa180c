using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Save;

namespace Umbervault.Server.Shop;

/// <summary>Where a player's purchase counts per shop product, and the decorations bought, are kept in the form their answers send them.</summary>
public static class ShopState
{
    public static readonly AccountStateKey<GetShopProductRestrictACK> Restricts = new("shop-restricts");

    /// <summary>Decorations bought or received, whether placed in a plan or not.</summary>
    public static readonly AccountStateKey<GetUserDecorationACK> Decorations = new("owned-decorations");
}
