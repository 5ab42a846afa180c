using Umbervault.Engine.Phone;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Settings;

/// <summary>
/// Sets up the rewarded adverts once the game server is known: a server on this machine or a private network gets
/// the test configuration, any other the production one.
/// </summary>
public static class ADManager
{
    public const string ProductionApplicationId = "umbervault-rewarded";
    public const string TestApplicationId = "umbervault-rewarded-test";

    static ADManager() => EngineRuntime.Resetting += () => isProduction = null;

    /// <summary>Whether the production configuration applies; none before <see cref="Initialize"/>.</summary>
    public static bool? isProduction { get; private set; }

    public static void Initialize(string iServerIP)
    {
        isProduction = !IsLocal(iServerIP);
        PhoneServices.Ads.Initialize(isProduction.Value ? ProductionApplicationId : TestApplicationId);
    }

    static bool IsLocal(string address) =>
        !Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.IsLoopback || uri.Host.StartsWith("192.168.", StringComparison.Ordinal)
        || uri.Host.StartsWith("10.", StringComparison.Ordinal);
}
