/*
 * Runs StoreService and BackpackService against a scripted server and checks the requests they
 * send and what the answers change in the player data. A test calls the service, picks the waiting
 * request with Requests, and hands back a prepared answer through Answer together with a condition
 * that shows it was applied. Only then does it compare records, resources, buffs or lists.
 * Requests are matched by position, so the order of the service calls matters.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Game.Shop;
using Umbervault.Game.Tests.Data;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Shop;

public class StoreServiceTests : ScriptedGameServer
{
    static StoreService Service => StoreService.Instance;

    /// <summary>
    /// The player needs resources in place before a purchase answer can be compared with them; the
    /// shop tables are not loaded here.
    /// </summary>
    public StoreServiceTests() => ShopWorld.Player(1);

    [Fact]
    public void Purchase_records_are_forgotten_while_they_are_fetched_and_counted_up_after_each_purchase()
    {
        // This record exists only to be dropped: the list is already empty once the fetch is sent,
        // before any answer arrives.
        Service.UpdateShopProductList(7);
        var fetched = 0;
        Service.GetShopProduct(() => fetched++);
        Assert.Empty(Service.GetShopProductList());

        var answer = new GetShopProductRestrictACK();
        answer.shopProductRestricts.Add(new ShopProductRestrict { shopProductId = 5, purchaseTimes = 1 });
        Answer(Assert.Single(Requests(atLeast: 1)), answer, () => fetched == 1);
        // Product 5 goes from the server's 1 to 2, while product 6 has no record and gets a new
        // one at 1.
        Service.UpdateShopProductList(5);
        Service.UpdateShopProductList(6);
        Assert.Equal([(5, 2), (6, 1)], Service.GetShopProductList().Select(r => (r.shopProductId, r.purchaseTimes)));
    }

    [Fact]
    public void A_purchase_answer_is_applied_counted_and_handed_on_then_the_backpack_is_fetched_again()
    {
        UserGameAssets? received = null;
        Service.BuyShopReq(5, assets => received = assets);
        var request = Assert.Single(Requests(atLeast: 1));
        Assert.Equal((CMD_ID.ShopPurchase, 5L), (request.command[0].Type, Body<ShopPurchaseREQ>(request).itemId));

        // The answer holds new totals, not differences: jewels go from 100 to 40 and gold from
        // 3000 to 2500.
        var answer = new ShopPurchaseACK { userGameAssets = new UserGameAssets { ownedJewels = 40, ownedGold = 2500 } };
        answer.userBuffList.Add(new UserBuff { buffId = 3 });
        // The callback setting received ends the wait, so the checks below run on applied data.
        Answer(request, answer, () => received is not null);

        var player = UserData.instance;
        Assert.Equal((40, 2500), (player.userOwnedResources!.jewels!.value, player.userOwnedResources.gold!.value));
        Assert.Equal((5, 1), (Service.GetShopProductList()[0].shopProductId, Service.GetShopProductList()[0].purchaseTimes));
        Assert.Equal([3L], player.userBuffData!.userBuffList.Select(b => b.buffId));
        Assert.Equal(40, received!.ownedJewels);
        // The purchase answer itself triggers this second request, sent without a further call
        // from the test.
        Assert.Equal(CMD_ID.GetUserBackPack, RequestTypes(atLeast: 2).Last());
    }

    [Fact]
    public void The_backpack_and_the_decorations_are_replaced_by_what_the_server_holds()
    {
        var player = UserData.instance;
        // Old entries with other ids are put in first, so that merging instead of replacing would
        // leave them behind and fail the test.
        player.SetUserBackPackData([new Pack { itemId = 1, amount = 1 }]);
        player.SetDecorationList([new Decoration { DecorationID = 9 }]);
        var loaded = 0;
        BackpackService.Instance.InitGetItemPacket(() => loaded++);
        Service.GetUserDecodata();
        // The backpack was asked for first, hence index 0 is its request and index 1 that of the
        // decorations.
        var requests = Requests(atLeast: 2);
        var backpack = new GetUserBackPackACK();
        backpack.packList.Add(new Pack { itemId = 2, amount = 3 });
        Answer(requests[0], backpack, () => loaded == 1);
        var decorations = new GetUserDecorationACK();
        decorations.decorationList.Add(new Decoration { DecorationID = 4 });
        // The decoration call has no callback, so the wait watches the player data until the one
        // new decoration stands there.
        Answer(requests[1], decorations, () => player.GetDecorations() is [{ DecorationID: 4 }]);
        Assert.Equal([(2L, 3)], player.userBackPackData!.Select(p => (p.itemId, p.amount)));
    }
}
