using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Tables.Shop;
using Umbervault.Server.Items;
using Umbervault.Server.Shop;

namespace Umbervault.Server.Handlers.Shop;

/// <summary>Buys one shop product (see <see cref="ShopSale"/>); the answer holds the assets after it and the boosts it started.</summary>
[CommandHandler(CMD_ID.ShopPurchase)]
public sealed class ShopPurchaseHandler : CommandHandler<ShopPurchaseREQ>
{
    protected override Reply Handle(RequestContext context, ShopPurchaseREQ request)
    {
        if (Inventory.Load(context.Save, context.UserId, context.Tables) is not { } inventory)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        if (context.Tables.Rows<ShopProductSetting>().FirstOrDefault(p => p.id == request.itemId) is not { } product)
            return Reply.Refuse(StatusCode.ProtocolParamError);
        var before = inventory.Buffs.ToList();
        var status = ShopSale.Sell(inventory, context.Save, product, context.Clock.Seconds);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        inventory.Store(context.Save);
        var answer = new ShopPurchaseACK { userGameAssets = inventory.Estate.Assets };
        // The client appends the list to its own, so only boosts this purchase started go in.
        answer.userBuffList.AddRange(inventory.Buffs.Where(buff => !before.Contains(buff)));
        return Reply.With(answer);
    }
}
