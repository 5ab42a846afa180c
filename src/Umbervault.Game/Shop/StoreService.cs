using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Shop;

/// <summary>The shop's link to the server: the purchase limits of the products, fetched at login.</summary>
public static class StoreService
{
    static StoreService() => EngineRuntime.Resetting += () => shopProductRestricts.Clear();

    /// <summary>How much of each limited product the player has bought, as the server last told it.</summary>
    public static readonly List<ShopProductRestrict> shopProductRestricts = [];

    /// <summary>23003: the purchase limits; kept, then <paramref name="getCb"/> runs.</summary>
    public static void GetShopProduct(Action? getCb) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetShopProductRestrict, null, cmd =>
        {
            shopProductRestricts.Clear();
            shopProductRestricts.AddRange(Serializer.Deserialize<GetShopProductRestrictACK>(cmd.Data ?? []).shopProductRestricts);
            getCb?.Invoke();
        });
}
