using Umbervault.Game.Settings.Advertisement;

namespace Umbervault.Game.Army.Barracks;

/// <summary>
/// The rewarded adverts that finish the training queue, as the training page asks for them: a few a day, none
/// sooner than the common advert cool-down after the last free-jewel advert. Times in milliseconds.
/// </summary>
public static class HybridAdverts
{
    public static int GetHybridADRemainCount() => Service.GetHybridADRemainCount();

    public static long GetHybridADRemainTime() => Service.GetHybridADRemainTime();

    /// <summary>Plays an advert and calls back whether it was watched to its end.</summary>
    public static void WatchAdvertisemant(Action<bool> finished) => Service.WatchAdvertisemant(Service.AdType.Cooldown, finished);
}
