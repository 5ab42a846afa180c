using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Shop;

/// <summary>The shop's own pictures (content/sprites/shop) and the kit's and game's it names.</summary>
[ResourceName(ResourceKind.Sprite)]
public static class ShopSprites
{
    public const string Info = "icon_info";
    public const string Gold = "icon_coin";
    public const string Sack = "Item_11002";
    public const string Decoration = "Deco_252002";
    public const string Shield = "Shield_2";
    public const string Hourglass = "Item_13003";
}
