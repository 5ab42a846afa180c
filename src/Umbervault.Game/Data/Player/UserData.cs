using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Singletons;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Data.Player;

/// <summary>
/// Everything the client knows of the signed-in player, as the game server's answers told it, with the server
/// clock. The server is the authority: nothing here is stored on the phone, the login fills it again and a
/// restart throws it away. Features read their records here and write their answers back.
/// </summary>
public sealed partial class UserData : SingletonInstanceBase
{
    static UserData? _instance;

    static UserData() => EngineRuntime.Resetting += () =>
    {
        applicationVersion = "";
        maintenanceCountDownTime = 0;
        maintenanceStartTime = 0;
        maintenanceDuration = 0;
    };

    public static UserData instance => _instance ??= SingletonManager.instance.GetSingletonInstance<UserData>(true)!;

    public override void UnloadSingleton() => _instance = null;

    /// <summary>The application's version text, set by the login's first state; it outlives the store.</summary>
    public static string applicationVersion { get; set; } = "";

    public static void SetApplicationVersion(string version) => applicationVersion = version;

    public UserData()
    {
        getTimeFrame = -1;
    }

    public UserAccountInfo? userAccountInfo { get; set; }

    /// <summary>Daily advertisement counters.</summary>
    public UserAdDailyData userAdDailyData { get; set; } = new();

    public List<Pack>? userBackPackData { get; set; }

    public List<BattleReport> attackReportData = [];
    public List<BattleReport> defendReportData = [];
    public bool atkReportUpdated;
    public bool defReportUpdated;

    /// <summary>Battles fought while the player was away.</summary>
    public GetBattleReportDuringOfflineACK loginReportData = new();

    public GetUserBuffACK? userBuffData;
    public string userName = "";
    public UserOwnedResourcesData? userOwnedResources { get; set; }

    /// <summary>End of the shield, in server seconds.</summary>
    public long autoProtectFinishedTime;

    public int previousRank;
    public int rank;
    public int trophyQuantity;

    /// <summary>Free chat messages left; the chat feature keeps it.</summary>
    public int freeChatCount { get; set; }

    public string tutorialProgress = "0";

    /// <summary>Reserve workers, from the last game data.</summary>
    public int maxReserveSlaves;

    public GetUserMissionACK userMissionData = new();
    public GetUserAchievementACK? userAchievementData { get; set; }

    public UserUpgradingHybrid? lastUpgradingHybrid;
    public UserDevil? lastUpgradeDevil;

    public void SetUserAccountInfo(UserAccountInfo account) => userAccountInfo = account;

    public void SetUserAdDailyData(UserAdDailyData data) => userAdDailyData = data;

    public void SetUserAchievementData(GetUserAchievementACK answer) => userAchievementData = answer;

    /// <summary>Replaces the achievement records, creating an empty answer when none is stored.</summary>
    public void SetUserAchievementData(List<Achievement> list)
    {
        userAchievementData ??= new GetUserAchievementACK();
        var records = userAchievementData.AchievementList;
        if (ReferenceEquals(records, list)) return;
        records.Clear();
        records.AddRange(list);
    }
}
