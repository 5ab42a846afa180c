using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Tables.Shop;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Invasion;

/// <summary>
/// Action points bought with jewels: the first action-point item's value for the price of the shop product that
/// sells it, in whole jewels. Too few jewels buy nothing; the answer is done either way, as the client reads none.
/// </summary>
[CommandHandler(CMD_ID.BuyActionPoint)]
public sealed class BuyActionPointHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var item = context.Tables.Rows<ItemSetting>().FirstOrDefault(row => row.itemType == ItemType.ActionPointSyrup);
        var product = item is null ? null : context.Tables.Rows<ShopProductSetting>().FirstOrDefault(row => row.value == item.id);
        if (item is null || product is null)
            return Reply.Done;
        var price = (int)product.price;
        var assets = estate.Assets;
        if (assets.ownedJewels < price)
            return Reply.Done;
        assets.ownedJewels -= price;
        assets.currentAcitonPoint = (int)Math.Min(int.MaxValue, assets.currentAcitonPoint + item.value);
        estate.Store(context.Save);
        return Reply.Done;
    }
}
