using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow.Links;

namespace Umbervault.Game.Army.Barracks;

/// <summary>
/// The rewarded adverts that finish the training queue: a few a day (constant "AdHybridCount"), none sooner than
/// the common advert cool-down ("AdMainCDTime" seconds) after the last one. Times in milliseconds.
/// </summary>
public static class HybridAdverts
{
    public const string CountKey = "AdHybridCount", CoolDownKey = "AdMainCDTime";

    public static int GetHybridADRemainCount() =>
        StaticTableData.instance.GetConstantValue<int>(CountKey) - UserData.instance.userAdDailyData.dailyFinishRespawingHybridByWatchAdTimes;

    public static long GetHybridADRemainTime()
    {
        var daily = UserData.instance.userAdDailyData;
        long now = UserData.instance.ServerTimeMillisecond;
        if (GetHybridADRemainCount() > 0)
            return Math.Max(0, daily.lastTimesWatchMainAdTime + StaticTableData.instance.GetConstantValue<long>(CoolDownKey) * 1000 - now);
        return Math.Max(0, daily.resetTime - now);
    }

    /// <summary>Plays an advert and calls back whether it was watched to its end.</summary>
    public static void WatchAdvertisemant(Action<bool> finished) => ServiceLinks.WatchAdvertisement(finished);
}
