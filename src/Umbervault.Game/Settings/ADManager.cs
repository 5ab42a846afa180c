using System.Security.Cryptography;
using System.Text;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Ads;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.UI;

namespace Umbervault.Game.Settings;

/// <summary>
/// The wrapper of the phone's rewarded video adverts: loads one for an ad unit, shows it once loaded, and reports
/// the outcome to the callbacks of the one advert now requested. Outside production every request names this
/// device as a test device.
/// </summary>
public sealed class ADManager : SingletonInstanceBase
{
    public const string NotReady = "Reward based video ad is not ready yet";

    static ADManager? _instance;

    static ADManager() => EngineRuntime.Resetting += () =>
    {
        OnAdSuccess = null;
        OnAdError = null;
        subscribed = null;
    };

    public static ADManager Instance => _instance ??= SingletonManager.instance.GetSingletonInstance<ADManager>(true)!;

    public override void UnloadSingleton() => _instance = null;

    /// <summary>The callbacks of the advert now requested; a later request replaces them.</summary>
    public static Action<string>? OnAdSuccess, OnAdError;

    static IRewardedAds? subscribed;

    public bool isPrd;

    static IRewardedAds Ads => PhoneServices.Ads;

    /// <summary>Starts the advert service for the game server of this run, and offers the free-jewel advert to the home.</summary>
    public void Initialize(string gameServerAddress)
    {
        Ads.PauseAppWhileShowing = true;
        isPrd = gameServerAddress == PhoneServiceSettings.ProductionServerAddress;
        Ads.Initialize(PhoneServiceSettings.AdApplicationId);
        // Once per service, however often the login passes here.
        if (subscribed is { } old)
        {
            old.Loaded -= HandleLoaded;
            old.FailedToLoad -= HandleFailedToLoad;
            old.Rewarded -= HandleRewarded;
            old.Closed -= HandleClosed;
        }
        Ads.Loaded += HandleLoaded;
        Ads.FailedToLoad += HandleFailedToLoad;
        Ads.Rewarded += HandleRewarded;
        Ads.Closed += HandleClosed;
        subscribed = Ads;
        Advertisement.Service.InstallHomeAdvert();
    }

    public void RequestRewardBasedVideoForFreeJewel(Action<string>? success, Action<string>? error) =>
        RequestRewardBasedVideo(adUnitIdForFreeJewel, success, error);

    public void RequestRewardBasedVideoForCooldown(Action<string>? success, Action<string>? error) =>
        RequestRewardBasedVideo(adUnitIdForCooldown, success, error);

    public void RequestRewardBasedVideo(string adUnitId, Action<string>? success, Action<string>? error)
    {
        OnAdSuccess = success;
        OnAdError = error;
        Ads.Load(CreateAdRequest(), adUnitId);
    }

    public AdRequest CreateAdRequest() => isPrd ? AdRequest.Plain : new AdRequest([DeviceIdForAds]);

    public static string adUnitIdForFreeJewel => Application.Platform switch
    {
        TolmicLocalNotification.AndroidPlatform => PhoneServiceSettings.AndroidFreeJewelAdUnit,
        TolmicLocalNotification.IPhonePlatform => PhoneServiceSettings.IPhoneFreeJewelAdUnit,
        _ => PhoneServiceSettings.UnexpectedPlatform,
    };

    public static string adUnitIdForCooldown => Application.Platform switch
    {
        TolmicLocalNotification.AndroidPlatform => PhoneServiceSettings.AndroidCooldownAdUnit,
        TolmicLocalNotification.IPhonePlatform => PhoneServiceSettings.IPhoneCooldownAdUnit,
        _ => PhoneServiceSettings.UnexpectedPlatform,
    };

    /// <summary>The device's secure id, digested and in upper case, as the advert service names test devices.</summary>
    public static string DeviceIdForAds => Md5Sum(PhoneServices.Device.SecureId).ToUpperInvariant();

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    static void HandleLoaded()
    {
        if (Ads.IsLoaded)
        {
            Ads.Show();
            return;
        }
        OnAdError?.Invoke(NotReady);
        OnAdSuccess = null;
    }

    static void HandleFailedToLoad(string message)
    {
        OnAdError?.Invoke(message);
        OnAdSuccess = null;
    }

    static void HandleRewarded(AdReward reward)
    {
        OnAdSuccess?.Invoke(reward.Type);
        OnAdError = null;
    }

    // An advert closed early reports nothing; hiding the overlay is what ends the caller's wait.
    static void HandleClosed()
    {
        NetworkLoading.instance?.Show(false);
        Log.Info("HandleRewardBasedVideoClosed event received");
    }
}
