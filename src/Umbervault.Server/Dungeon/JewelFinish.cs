using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Rules;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// Finishing a building's work at once for jewels. The client prices the time left by its own estimate of the
/// server clock and spends that price before it asks, so the price it names is taken as long as no clock a few
/// seconds off could have made it: 0 when the work is as good as done.
/// </summary>
public static class JewelFinish
{
    public static StatusCode Pay(Estate estate, int uid, int requiredJewels, long now)
    {
        if (Upgrades.Working(estate, uid) is not { } state)
            return estate.Dungeon.State(uid) is null ? StatusCode.TargetBuildingNotExist : StatusCode.BuildingStatusError;
        if (requiredJewels < LowestPrice(state.EndTime, now))
            return StatusCode.TheInstantFinishingRequiredJewelNotCorrect;
        if (estate.Assets.ownedJewels < requiredJewels)
            return StatusCode.LackJewel;
        estate.Assets.ownedJewels -= requiredJewels;
        Upgrades.Finish(estate, state, now);
        return StatusCode.Success;
    }

    /// <summary>The price of the time left as a clock running up to the tolerance ahead of the server's would see it.</summary>
    public static int LowestPrice(long endTime, long now) =>
        JewelPrices.CalculateTimeToJewels(Math.Max(0, endTime - now - Upgrades.ClockTolerance));
}
