using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Shop;

/// <summary>
/// The shop's link to the game server: buys products, and keeps how often the player bought each one, fetched at
/// login and counted up after every purchase so that limits and related products work without asking again.
/// </summary>
public sealed class StoreService : SingletonInstanceBase
{
    static StoreService? _instance;

    public static StoreService Instance => _instance ??= SingletonManager.instance.GetSingletonInstance<StoreService>(true)!;

    public override void UnloadSingleton() => _instance = null;

    /// <summary>One record per product bought at least once.</summary>
    public List<ShopProductRestrict> shopProductList = [];

    /// <summary>23003: the purchase records. Until the answer comes, nothing counts as bought.</summary>
    public void GetShopProduct(Action? getCb)
    {
        shopProductList = [];
        NetworkManager.instance.SendRequest(CMD_ID.GetShopProductRestrict, null, cmd =>
        {
            shopProductList = Serializer.Deserialize<GetShopProductRestrictACK>(cmd.Data ?? []).shopProductRestricts;
            getCb?.Invoke();
        });
    }

    /// <summary>The records themselves, not a copy.</summary>
    public List<ShopProductRestrict> GetShopProductList() => shopProductList;

    /// <summary>Counts one purchase of the product.</summary>
    public void UpdateShopProductList(int shopProductId)
    {
        if (shopProductList.Find(r => r.shopProductId == shopProductId) is { } record) record.purchaseTimes++;
        else shopProductList.Add(new ShopProductRestrict { shopProductId = shopProductId, purchaseTimes = 1 });
    }

    /// <summary>
    /// 23002: buys one of the product in the currency its row names. The caller has checked price and limits;
    /// the server decides. <paramref name="buyItemAction"/> gets the assets after the purchase, already applied.
    /// </summary>
    public void BuyShopReq(long shopID, Action<UserGameAssets>? buyItemAction) =>
        NetworkManager.instance.SendRequest(CMD_ID.ShopPurchase, new ShopPurchaseREQ { itemId = shopID }, cmd =>
        {
            var answer = Serializer.Deserialize<ShopPurchaseACK>(cmd.Data ?? []);
            UpdateUserGameData(answer.userGameAssets);
            UpdateShopProductList((int)shopID);
            UserData.instance.SetUserBuffData(answer.userBuffList);
            buyItemAction?.Invoke(answer.userGameAssets);
        });

    /// <summary>The returned assets into the player's counters, then the backpack fetched again for what went there.</summary>
    public void UpdateUserGameData(UserGameAssets userGameAssets)
    {
        UserData.instance.UpdateUserGameData(userGameAssets);
        BackpackService.Instance.InitGetItemPacket(null);
    }

    /// <summary>11014: the player's decorations, replacing the ones held.</summary>
    public void GetUserDecodata() =>
        NetworkManager.instance.SendRequest(CMD_ID.GetUserDecoration, null, cmd =>
            UserData.instance.SetDecorationList(Serializer.Deserialize<GetUserDecorationACK>(cmd.Data ?? []).decorationList));
}
