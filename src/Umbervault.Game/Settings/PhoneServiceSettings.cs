namespace Umbervault.Game.Settings;

/// <summary>
/// The game's identifiers at the phone services and the production game server's address. They are build
/// settings: these placeholder values name no real account, and the stand-ins accept any.
/// </summary>
public static class PhoneServiceSettings
{
    /// <summary>Adverts from this server are real ones; any other server gets test adverts.</summary>
    public const string ProductionServerAddress = "wss://play.umbervault.invalid/";

    public const string AdApplicationId = "umbervault-ads-app";
    public const string AndroidFreeJewelAdUnit = "umbervault-android-free-jewels";
    public const string AndroidCooldownAdUnit = "umbervault-android-training";
    public const string IPhoneFreeJewelAdUnit = "umbervault-iphone-free-jewels";
    public const string IPhoneCooldownAdUnit = "umbervault-iphone-training";
    public const string UnexpectedPlatform = "unexpected_platform";

    public const string AnalyticsApplicationId = "umbervault-analytics-app";
}
