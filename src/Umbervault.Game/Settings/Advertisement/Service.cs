using Umbervault.Engine.Runtime;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow.Links;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Settings.Advertisement;

/// <summary>
/// The rewarded adverts' limits and waits, from the server's daily record and three constants read once a run:
/// free-jewel adverts and training-finish adverts each have a daily count, and both wait out one cool-down counted
/// from the last free-jewel advert. Times are server milliseconds.
/// </summary>
public static partial class Service
{
    public const string CoolDownKey = "AdMainCDTime", MainCountKey = "AdMainCount", HybridCountKey = ConstantKeys.AdHybridCount;

    static Settings? settings;

    static Service() => EngineRuntime.Resetting += () => settings = null;

    sealed record Settings(long adCDTimeSetting, int adMainCountSetting, int adHybridCountSetting, ADManager adManager);

    // The class's set-up: the first use of a run reads the constants and takes the ad manager of that moment.
    static Settings Setup => settings ??= new Settings(
        StaticTableData.instance.GetConstantValue<long>(CoolDownKey) * 1000,
        StaticTableData.instance.GetConstantValue<int>(MainCountKey),
        StaticTableData.instance.GetConstantValue<int>(HybridCountKey),
        ADManager.Instance);

    public static long adCDTimeSetting => Setup.adCDTimeSetting;
    public static int adMainCountSetting => Setup.adMainCountSetting;
    public static int adHybridCountSetting => Setup.adHybridCountSetting;
    public static ADManager adManager => Setup.adManager;

    static Protocol.Messages.Player.UserAdDailyData Daily => UserData.instance.userAdDailyData;

    static long Now => UserData.instance.ServerTimeMillisecond;

    public static int GetMainADRemainCount() => adMainCountSetting - Daily.dailyWatchMainAdTimes;

    public static int GetHybridADRemainCount() => adHybridCountSetting - Daily.dailyFinishRespawingHybridByWatchAdTimes;

    public static long GetADCoolDownRemainTime() => Math.Max(Daily.lastTimesWatchMainAdTime + adCDTimeSetting - Now, 0);

    public static long GetMainADRemainTime() =>
        GetMainADRemainCount() > 0 ? GetADCoolDownRemainTime() : Math.Max(Daily.resetTime - Now, 0);

    public static long GetHybridADRemainTime() =>
        GetHybridADRemainCount() > 0 ? GetADCoolDownRemainTime() : Math.Max(Daily.resetTime - Now, 0);

    /// <summary>One rewarded advert of the kind; true when the reward was earned, false when none could be shown.</summary>
    public static void WatchAdvertisemant(AdType adType, Action<bool>? finAction)
    {
        switch (adType)
        {
            case AdType.FreeJewel:
                adManager.RequestRewardBasedVideoForFreeJewel(_ => finAction?.Invoke(true), _ => finAction?.Invoke(false));
                break;
            case AdType.Cooldown:
                adManager.RequestRewardBasedVideoForCooldown(_ => finAction?.Invoke(true), _ => finAction?.Invoke(false));
                break;
        }
    }

    /// <summary>The home screen's advert button counts and plays through these.</summary>
    public static void InstallHomeAdvert()
    {
        ServiceLinks.adRemainCount = GetMainADRemainCount;
        ServiceLinks.adRemainTime = GetMainADRemainTime;
        ServiceLinks.watchAdvertisement = finish => WatchAdvertisemant(AdType.FreeJewel, finish);
    }
}
