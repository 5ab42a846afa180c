using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;
using Umbervault.Server.Items;
using Umbervault.Server.Save;

namespace Umbervault.Server.Ads;

/// <summary>
/// A player's rewarded advertisements of the day, which start again at midnight of the server clock. The n-th main
/// advertisement of a day pays the advertisement reward row n, when there is one.
/// </summary>
public static class AdDay
{
    private const long DayMilliseconds = 24 * 60 * 60 * 1000;

    /// <summary>The counts of today, begun afresh once the last day's have run out.</summary>
    public static UserAdDailyData Today(SaveTransaction save, string userId, long nowMilliseconds)
    {
        var daily = save.AccountState.Read(userId, AdState.Daily);
        if (daily is not null && nowMilliseconds < daily.resetTime)
            return daily;
        return new UserAdDailyData
        {
            userId = userId,
            resetTime = (nowMilliseconds / DayMilliseconds + 1) * DayMilliseconds,
            lastTimesWatchMainAdTime = daily?.lastTimesWatchMainAdTime ?? 0,
            lastTimesFinishRespawingHybridByWatchAdTimes = daily?.lastTimesFinishRespawingHybridByWatchAdTimes ?? 0,
        };
    }

    /// <summary>One more main advertisement watched to its end, and its reward taken in.</summary>
    public static void WatchMain(Inventory inventory, UserAdDailyData daily, long nowMilliseconds)
    {
        daily.dailyWatchMainAdTimes++;
        daily.lastTimesWatchMainAdTime = nowMilliseconds;
        var tables = inventory.Estate.Tables;
        if (tables.Rows<AdItemSetting>().FirstOrDefault(row => row.id == daily.dailyWatchMainAdTimes) is { } reward)
            ItemGrants.Receive(inventory, [new Pack { itemId = reward.itemID, amount = reward.itemCount }], nowMilliseconds / 1000);
    }
}
