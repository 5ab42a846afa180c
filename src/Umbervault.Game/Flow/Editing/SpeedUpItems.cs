using Umbervault.Game.Shop;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Flow.Editing;

/// <summary>The speed-up items of the player's backpack, as the speed-up buttons and dialog read them from the backpack's service.</summary>
public static class SpeedUpItems
{
    /// <summary>The owned packs whose item is a speed-up, in backpack order.</summary>
    public static List<Pack> Packs() => BackpackService.Instance.GetUserItemsByType(ItemType.SpeedUp) ?? [];

    /// <summary>The amount of the first speed-up pack; 0 without one.</summary>
    public static int Amount() => BackpackService.Instance.GetItemAmount(ItemType.SpeedUp);
}
