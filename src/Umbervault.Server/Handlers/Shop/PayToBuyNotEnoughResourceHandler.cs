/*
 * Loads the player's estate, has the purchase carried out on it, and only on success stores it and
 * sends back the assets.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Shop;

namespace Umbervault.Server.Handlers.Shop;

/// <summary>Sells the resource an action lacks for jewels (see <see cref="ResourcePurchase"/>).</summary>
[CommandHandler(CMD_ID.PayToBuyNotEnoughResource)]
public sealed class PayToBuyNotEnoughResourceHandler : CommandHandler<PayToBuyNotEnoughResourceREQ>
{
    protected override Reply Handle(RequestContext context, PayToBuyNotEnoughResourceREQ request)
    {
        if (Estate.Load(context.Save, context.UserId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var status = ResourcePurchase.Buy(estate, request.resourceType, request.amount, request.spendGems);
        // Returning before Store keeps a failed purchase out of the transaction; unlike the rename
        // handlers, the failure becomes the reply's own status.
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        estate.Store(context.Save);
        // These are the assets of the estate just stored, so the client sees its balances after
        // the purchase.
        return Reply.With(new PayToBuyNotEnoughResourceACK { userGameAssets = estate.Assets });
    }
}
