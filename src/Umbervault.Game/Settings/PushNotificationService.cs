using System.Globalization;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Settings;

/// <summary>
/// Plans the phone's local notifications from the game's running timers, keeps the player's switch for each group
/// of notification kinds on the device ("Push_State_Key_" + switch id, missing means on) and tells the server which
/// of its own two notification groups the player wants. Every feature that changes a timer re-plans through
/// <see cref="ResetPushNotification"/>, which always starts from nothing.
/// </summary>
public sealed partial class PushNotificationService : SingletonInstanceBase
{
    public const string Push_State_Key = "Push_State_Key_";

    static PushNotificationService? _instance;

    public static PushNotificationService Instance => _instance ??= Create();

    static PushNotificationService Create()
    {
        var service = SingletonManager.instance.GetSingletonInstance<PushNotificationService>(true)!;
        service.pushSwitchList = GetPushSwitchListFromLocal();
        return service;
    }

    public override void UnloadSingleton()
    {
        _instance = null;
        pushSwitchList = [];
    }

    /// <summary>The switches of the notifications the server sends itself, in the order they are sent.</summary>
    public readonly List<long> serverPushKey = [PushSwitchIds.Attacked, PushSwitchIds.GuildWar];

    /// <summary>The switches as the last planning saw them, in the table's order.</summary>
    public List<PushSwitch> pushSwitchList = [];

    // The player state and the tables are rebuilt at each login; read the live ones.
    static UserData userData => UserData.instance;
    static StaticTableData staticTableData => StaticTableData.instance;

    /// <summary>One switch per switch id of the table, as stored on the device; fresh objects on every call.</summary>
    public static List<PushSwitch> GetPushSwitchListFromLocal()
    {
        var list = new List<PushSwitch>();
        foreach (long id in SettingsModel.GetPushDataTypeList())
        {
            string key = KeyOf(id);
            list.Add(new PushSwitch { id = id, on = !LocalDataService.HasData(key) || LocalDataService.GetIntData(key, 0) == 1 });
        }
        return list;
    }

    /// <summary>Stores a switch; it is taken into use by the next <see cref="UpdatePushSwitchList"/>.</summary>
    public static void SetupPushStateToLocal(long id, bool on) => LocalDataService.SaveIntData(KeyOf(id), on ? 1 : 0);

    static string KeyOf(long id) => Push_State_Key + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes the stored switches into use: re-plans when any differs from the last planning's, and always sends the
    /// server-side switches that are on.
    /// </summary>
    public void UpdatePushSwitchList()
    {
        var stored = GetPushSwitchListFromLocal();
        foreach (var s in stored)
        {
            var known = pushSwitchList.Find(p => p.id == s.id);
            if (known is null || known.on != s.on)
            {
                pushSwitchList = stored;
                ResetPushNotification();
                break;
            }
        }
        var keys = new List<string>();
        foreach (long id in serverPushKey)
            if (stored.Exists(s => s.id == id && s.on)) keys.Add(id.ToString(CultureInfo.InvariantCulture));
        UpdatePushNotificationSubscription(keys);
    }

    /// <summary>Hands the phone's push registration token to the server; nothing without one.</summary>
    public void SendToken(string? token)
    {
        if (string.IsNullOrEmpty(token)) return;
        NetworkManager.instance.SendRequest(CMD_ID.UpdatePushNotificationToken,
            new UpdatePushNotificationTokenREQ { pushNotificationToken = token }, _ => { });
    }

    public static void UpdatePushNotificationSubscription(List<string> keys)
    {
        var request = new UpdatePushNotificationSubscriptionREQ();
        request.subscriptionKey.AddRange(keys);
        NetworkManager.instance.SendRequest(CMD_ID.UpdatePushNotificationSubscription, request, _ => { });
    }

    /// <summary>Stores the server-side switches as the server has them; the next switch update re-plans on a change.</summary>
    public void GetPushNotificationSubscription() =>
        NetworkManager.instance.SendRequest(CMD_ID.GetPushNotificationSubscription, null, cmd =>
        {
            var ack = Core.Serialization.Serializer.Deserialize<GetPushNotificationSubscriptionACK>(cmd.Data ?? []);
            foreach (long id in serverPushKey)
                SetupPushStateToLocal(id, ack.subscriptionKey.Contains(id.ToString(CultureInfo.InvariantCulture)));
        });

    public void AddPushNotification(PushNotificationType kind, DateTimeOffset time, string? value) =>
        AddPushNotification(kind, time, [value]);

    /// <summary>Schedules one notification of the kind, replacing a pending one of the same kind.</summary>
    public void AddPushNotification(PushNotificationType kind, DateTimeOffset time, string?[] values)
    {
        var row = staticTableData.GetPushDataSetting((long)kind);
        string text = GetPushMessage(row, values);
        if (text.Length == 0 || row is null) return;
        string title = Localization.Get(row.itemName.ToString(CultureInfo.InvariantCulture));
        TolmicLocalNotification.scheduleNotification((int)kind, time, title, text);
    }

    /// <summary>The notification text of a row, its placeholder filled from the first value.</summary>
    public static string GetPushMessage(PushDataSetting? row, string?[]? values)
    {
        if (row is null) return "";
        string text = Localization.Find(row.pushMessage.ToString(CultureInfo.InvariantCulture)) ?? "";
        string? placeholder = (PushNotificationType)row.id switch
        {
            PushNotificationType.BUILDING_COMPLETE or PushNotificationType.BUILDING_UPGRADE or PushNotificationType.RESOURCE_FULL => "{BuildingName}",
            PushNotificationType.DEVIL_UPGRADE or PushNotificationType.DEVIL_SUMMON or PushNotificationType.DEVIL_RESURRECTION => "{DevilName}",
            PushNotificationType.HYBRID_UPGRADE => "{HybridName}",
            _ => null,
        };
        if (placeholder is null) return text;
        return CommonFunction.StringFormat(text, placeholder, values is { Length: > 0 } ? values[0] : null) ?? text;
    }
}
