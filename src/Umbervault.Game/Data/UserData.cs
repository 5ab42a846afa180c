using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Singletons;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Data;

/// <summary>
/// What the client knows of the signed-in player, as the server sent it, and the estimate of the server clock.
/// A restart builds a new one; the announced maintenance start is class-wide and outlives it.
/// </summary>
public sealed class UserData : SingletonInstanceBase
{
    static UserData? _instance;
    static long maintenanceStartTime_;

    static UserData() => EngineRuntime.Resetting += () => maintenanceStartTime_ = 0;

    public static UserData instance => _instance ??= SingletonManager.instance.GetSingletonInstance<UserData>(true)!;

    public override void UnloadSingleton() => _instance = null;

    /// <summary>The account of the login answer; none before the login.</summary>
    public UserAccountInfo? userAccountInfo;

    /// <summary>Reserve workers, from the last game data.</summary>
    public int maxReserveSlaves;

    /// <summary>The counters of the last game-data refresh, until the resource values take them over.</summary>
    public UserGameAssets? userGameAssets;

    /// <summary>The notification kinds flagged not read.</summary>
    public readonly HashSet<int> notifications = [];

    public void SetUserAccountInfo(UserAccountInfo account) => userAccountInfo = account;

    /// <summary>The periodic refresh of the player's counters.</summary>
    public void UpdateUserGameData(UserGameAssets assets)
    {
        maxReserveSlaves = assets.maxReserveSlaves;
        userGameAssets = assets;
    }

    // ---- server clock -------------------------------------------------------------------------

    long serverTimeStampMillisecond;
    float startTime;
    int getTimeFrame = -1;
    long serverTimeMillisecond;

    /// <summary>Anchors the estimate to a server time in Unix seconds.</summary>
    public void SetServerTimeStamp(long unixSecond)
    {
        serverTimeStampMillisecond = unixSecond * 1000;
        startTime = Time.RealtimeSinceStartup;
        getTimeFrame = -1;
    }

    /// <summary>The estimated server time in milliseconds, computed once per frame.</summary>
    public long ServerTimeMillisecond
    {
        get
        {
            if (getTimeFrame == Time.FrameCount) return serverTimeMillisecond;
            getTimeFrame = Time.FrameCount;
            serverTimeMillisecond = serverTimeStampMillisecond + (long)((Time.RealtimeSinceStartup - startTime) * 1000f);
            return serverTimeMillisecond;
        }
    }

    /// <summary>The estimated server time in whole seconds.</summary>
    public long ServerTime => (long)(ServerTimeMillisecond * 0.001);

    // ---- maintenance --------------------------------------------------------------------------

    /// <summary>Server seconds at which an announced maintenance starts; 0 when none is announced.</summary>
    public static long maintenanceStartTime => maintenanceStartTime_;

    public static void SetMaintenanceStartTime(long seconds) => maintenanceStartTime_ = seconds;
}
