using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Analytics;
using Umbervault.Game.Core.Singletons;

namespace Umbervault.Game.Settings;

/// <summary>
/// The game's side of the analytics service: that the game is in use in this run, and which player signed in.
/// Tracking starts when the manager is first made; a restart makes a new one, which starts it again.
/// </summary>
public sealed class AnalysisManager : SingletonInstanceBase
{
    static AnalysisManager? _instance;

    public static AnalysisManager Instance => _instance ??= Create();

    static AnalysisManager Create()
    {
        var manager = SingletonManager.instance.GetSingletonInstance<AnalysisManager>(true)!;
        manager.Initialize();
        return manager;
    }

    public override void UnloadSingleton() => _instance = null;

    public void Initialize() => PhoneServices.Analytics.StartTracking(PhoneServiceSettings.AnalyticsApplicationId, "", "", true);

    /// <summary>Registers the signed-in player: no sex stated, no age, no game server name.</summary>
    public void SetUserData(string userId) =>
        PhoneServices.Analytics.SetUserData(userId, AnalyticsUserType.Registered, AnalyticsGender.Unknown, 0, "");

    public void SetLevel(int level) => PhoneServices.Analytics.SetLevel(level);

    public void SetServer(string serverName) => PhoneServices.Analytics.SetServer(serverName);
}
