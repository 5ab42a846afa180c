/*
 * Changes one counter of a player's game data in place, picked by resource kind; storing the
 * changed data is left to the caller. Gold, stones and souls go through Stored, which caps them at
 * the player's own maximum, while jewels, honor, action points and trophies go through Added,
 * capped by the int range alone. A negative amount takes away, and the owned amount then stops at
 * zero.
 */
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Server.Operator;

/// <summary>Adds an amount of one resource to a player's counters, keeping stores within their maxima.</summary>
public static class Grants
{
    public static void Apply(UserGameData gameData, Resource.ResourceType kind, int amount)
    {
        var assets = gameData.userGameAssets;
        switch (kind)
        {
            case Resource.ResourceType.Gold:
                assets.ownedGold = Stored(assets.ownedGold, amount, assets.maxGold);
                break;
            case Resource.ResourceType.Stone:
                assets.ownedStones = Stored(assets.ownedStones, amount, assets.maxStones);
                break;
            case Resource.ResourceType.Soul:
                assets.ownedSouls = Stored(assets.ownedSouls, amount, assets.maxSouls);
                break;
            case Resource.ResourceType.Slave:
                // A worker owned is also a free worker.
                var workers = Math.Max(-assets.ownedSlaves, amount);
                // With 3 owned and an amount of -5, workers is -3, so the owned count ends at 0
                // and the maximum falls by the same 3.
                assets.ownedSlaves += workers;
                assets.maxSlaves += workers;
                break;
            case Resource.ResourceType.Jewel:
                assets.ownedJewels = Added(assets.ownedJewels, amount);
                break;
            case Resource.ResourceType.HonorPoint:
                assets.guildHonorPoint = Added(assets.guildHonorPoint, amount);
                break;
            case Resource.ResourceType.ActionPoint:
                assets.currentAcitonPoint = Added(assets.currentAcitonPoint, amount);
                break;
            case Resource.ResourceType.Experience:
                assets.exp = Math.Max(0, assets.exp + amount);
                break;
            case Resource.ResourceType.Trophy:
                gameData.trophyQuantity = Added(gameData.trophyQuantity, amount);
                break;
            default:
                throw new ArgumentException($"{kind} cannot be granted.", nameof(kind));
        }
    }

    /// <summary>
    /// Adding as long keeps the sum from wrapping: 90 owned plus 20 under a maximum of 100 gives
    /// 100. A negative maximum counts as 0, because Clamp throws when its lower bound is above its
    /// upper one.
    /// </summary>
    private static int Stored(int owned, int amount, int maximum) => (int)Math.Clamp((long)owned + amount, 0, Math.Max(0, maximum));

    private static int Added(int owned, int amount) => (int)Math.Clamp((long)owned + amount, 0, int.MaxValue);
}
