using System.Globalization;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data.Services;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Startup.Login.FSM;

// The local step: the player's marks kept on this device, each key beginning with the user id.
public sealed partial class GetDataState
{
    public const string LastUpgradingHybridKey = "_LastUpgradingHybrid";
    public const string LastUpgradingDevilKey = "_LastUpgradingDevil";
    public const string LastWatchDailyAnnouncementTimeKey = "_LastWatchDailyAnnouncementTime";

    static string UserId => Player.userAccountInfo?.userID ?? "";

    public void GetLocalData()
    {
        GetNotificationData();
        GetLastUpgradingHybridData();
        GetLastUpgradingDevilData();
        GetLastWatchDailyAnnouncementTime();
        AllDone();
    }

    /// <summary>The read marks this device keeps for the account, read after the data requests were answered.</summary>
    public static void GetNotificationData() => NotificationReadService.LoadStoredMarks();

    public static void GetLastUpgradingHybridData() =>
        Player.lastUpgradingHybrid = ReadJson<UserUpgradingHybrid>(UserId + LastUpgradingHybridKey);

    public static void GetLastUpgradingDevilData() =>
        Player.lastUpgradeDevil = ReadJson<UserDevil>(UserId + LastUpgradingDevilKey);

    public static void GetLastWatchDailyAnnouncementTime() =>
        Player.SetLastWatchDailyAnnouncementTime(ReadLong(UserId + LastWatchDailyAnnouncementTimeKey));

    /// <summary>A stored number, 0 when missing or not a number.</summary>
    static long ReadLong(string key) =>
        long.TryParse(LocalDataService.GetStringData(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) ? value : 0;

    /// <summary>A stored record, none when missing or unreadable.</summary>
    static T? ReadJson<T>(string key) where T : class
    {
        string text = LocalDataService.GetStringData(key);
        return text.Length == 0 ? null : Paser.Deserialize<T>(text);
    }
}
