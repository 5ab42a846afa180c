using Umbervault.Game.Shop;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Social;

/// <summary>
/// What the chat and the mailbox need of the backpack: the owned packs of a kind, whether granted resource items
/// would overflow the stores, and taking claimed packs in. All of it is the backpack service's, so a gift from the
/// mail is stored and applied as every other reward is: a shield starts at once, a decoration is fetched.
/// </summary>
public static class BackpackItems
{
    /// <summary>The player's packs of that item kind; items missing from the item table are skipped.</summary>
    public static List<Pack> GetUserItemsByType(ItemType type) => BackpackService.Instance.GetUserItemsByType(type) ?? [];

    /// <summary>The amount of the first owned pack of that kind; 0 when there is none.</summary>
    public static int GetItemAmount(ItemType type) => BackpackService.Instance.GetItemAmount(type);

    /// <summary>Whether the gold, stones or souls that the use-on-receipt packs give would pass a store's maximum.</summary>
    public static bool CheckResourceExceed(IEnumerable<Pack> packs) => BackpackService.Instance.CheckResourceExceed([.. packs]);

    /// <summary>Stores the packs, an item already held growing by the amount, and marks the backpack new.</summary>
    public static void AddItemsToBackpack(List<Pack> packs) => BackpackService.Instance.AddItemsToBackpack(packs);

    /// <summary>Applies each pack once, as the backpack does for every item used on receipt.</summary>
    public static void RaiseUseItemEvent(List<Pack> packs) => BackpackService.Instance.RaiseUseItemEvent(packs);
}
