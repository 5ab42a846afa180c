using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Tables.Quests;
using Umbervault.Protocol.Tables.Shop;
using Umbervault.Server.Items;
using Umbervault.Server.Quests;

namespace Umbervault.Server.Handlers.Items;

/// <summary>
/// Uses items from the backpack: at most what is held, each applied as on receipt (a box that overflows fills the
/// store and the rest is lost), and answers with the whole backpack. The effect shows in the refresh that follows.
/// </summary>
[CommandHandler(CMD_ID.ExpandItems)]
public sealed class ExpandItemsHandler : CommandHandler<ExpandItemsREQ>
{
    protected override Reply Handle(RequestContext context, ExpandItemsREQ request)
    {
        if (Inventory.Load(context.Save, context.UserId, context.Tables) is not { } inventory)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        int amount = Math.Min(request.pack.amount, inventory.Amount(request.pack.itemId));
        if (amount > 0 && context.Tables.Item(request.pack.itemId) is { } item && inventory.TryTake(item.id, amount))
        {
            ItemGrants.Apply(inventory, item, amount, context.Clock.Seconds);
            if (item.itemType == ItemType.Decoration)
                Umbervault.Server.Shop.ShopSale.Own(context.Save, context.UserId, item.value);
            QuestEvents.Daily(context, inventory.Estate, DailyMissionType.UseItem);
        }
        inventory.Store(context.Save);
        var backpack = new ExpandItemsACK();
        backpack.packList.AddRange(inventory.Packs.Where(pack => pack.amount > 0));
        return Reply.With(backpack);
    }
}
