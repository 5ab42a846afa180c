using Umbervault.Engine.Phone.Ads;
using Umbervault.Engine.Phone.Analytics;
using Umbervault.Engine.Phone.Device;
using Umbervault.Engine.Phone.Notifications;
using Umbervault.Engine.Phone.Permissions;
using Umbervault.Engine.Phone.Sharing;
using Umbervault.Engine.Phone.Social;
using Umbervault.Engine.Phone.Voice;
using Umbervault.Engine.Phone.WebPages;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Phone;

/// <summary>
/// The phone services the game calls on. Each starts as an in-process stand-in that keeps everything on this
/// machine: the player answers questions on a sheet, everything else is recorded. A host may put other services in
/// their place; an engine reset brings fresh stand-ins back.
/// </summary>
public static class PhoneServices
{
    public const string SocialNetworkName = "Facebook";
    public const string GameServicesName = "Google Play";

    static PhoneServices()
    {
        UseStandIns();
        EngineRuntime.Resetting += UseStandIns;
    }

    public static IDeviceInfo Device { get; set; } = null!;
    public static IRuntimePermissions Permissions { get; set; } = null!;
    public static ISocialLogin SocialNetwork { get; set; } = null!;
    public static ISocialLogin GameServices { get; set; } = null!;
    public static IRewardedAds Ads { get; set; } = null!;
    public static IPushMessaging Push { get; set; } = null!;
    public static ILocalNotifications Notifications { get; set; } = null!;
    public static ISharing Sharing { get; set; } = null!;
    public static IAnalytics Analytics { get; set; } = null!;
    public static IInlineWebView WebView { get; set; } = null!;
    public static IUrlOpener Urls { get; set; } = null!;
    public static IVoiceEngine Voice { get; set; } = null!;

    public static void UseStandIns()
    {
        var device = new StandInDevice();
        Device = device;
        Permissions = new StandInPermissions();
        SocialNetwork = new StandInSocialLogin(SocialNetworkName, "social-network", "", 15);
        GameServices = new StandInSocialLogin(GameServicesName, "game-services", "g", 20);
        Ads = new StandInRewardedAds(device);
        Push = new StandInPushMessaging();
        Notifications = new RecordingLocalNotifications();
        Sharing = new RecordingSharing();
        Analytics = new RecordingAnalytics();
        WebView = new StandInInlineWebView();
        Urls = new RecordingUrlOpener();
        Voice = new StandInVoiceEngine(Path.Combine(Application.PersistentDataPath, "voice-cloud"));
    }

    /// <summary>A stand-in by its type, for tests and development tools that look into what it recorded.</summary>
    public static T StandIn<T>() where T : class =>
        new object[] { Device, Permissions, SocialNetwork, GameServices, Ads, Push, Notifications, Sharing, Analytics, WebView, Urls, Voice }
            .OfType<T>().FirstOrDefault() ?? throw new InvalidOperationException($"no {typeof(T).Name} is in use");
}
