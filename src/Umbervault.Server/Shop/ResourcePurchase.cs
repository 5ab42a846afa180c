using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Shop;

/// <summary>
/// Buying the gold, stones or souls an action lacks, at the jewel price the client shows for that amount. It comes
/// just before the action it pays for, which then finds the resource there.
/// </summary>
public static class ResourcePurchase
{
    public static StatusCode Buy(Estate estate, int resourceType, int amount, int spendGems)
    {
        var kind = (Resource.ResourceType)resourceType;
        if (kind is not (Resource.ResourceType.Gold or Resource.ResourceType.Stone or Resource.ResourceType.Soul) || amount <= 0)
            return StatusCode.ProtocolParamError;
        if (spendGems < JewelPrices.CalculateResourcesToJewels(amount))
            return StatusCode.JewelError;
        if (estate.Assets.ownedJewels < spendGems)
            return StatusCode.LackJewel;
        estate.Assets.ownedJewels -= spendGems;
        // The client buys no more than the action needs, which never exceeds the storage.
        estate.Deposit(kind, amount);
        return StatusCode.Success;
    }
}
