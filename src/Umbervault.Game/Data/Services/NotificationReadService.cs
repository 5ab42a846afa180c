using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Shop;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Data.Services;

/// <summary>
/// The red dots of "something new waits here". The server tracks some kinds and is told when the player has
/// seen them; the client keeps the marks of the others per account in the settings store, so that they survive
/// a restart of the application; the build marks are worked out from the shop on every question.
/// </summary>
public static partial class NotificationReadService
{
    public const string BackpackNotifyKey = "_BackpackNotify";
    public const string AtkReportKey = "_AtkReport";
    public const string DefReportKey = "_DefReport";
    public const string GuildWarNotifyKey = "_GuildWarNotify";
    public const string DecoNotifyKey = "_DecoNotify";

    static UserData? watchedPlayer;

    /// <summary>
    /// The current player state, with the guild-assistance mark read on being removed from the guild. A restart
    /// makes a new player state, so the subscription is made once on each one.
    /// </summary>
    static UserData Player
    {
        get
        {
            var player = UserData.instance;
            if (ReferenceEquals(player, watchedPlayer)) return player;
            player.kickedFromGuildEvent -= SetGuildAssistNotificationRead;
            player.kickedFromGuildEvent += SetGuildAssistNotificationRead;
            watchedPlayer = player;
            return player;
        }
    }

    /// <summary>The account's user id, in front of every stored mark.</summary>
    public static string userID => UserData.instance.userAccountInfo?.userID ?? "";

    /// <summary>The login's 24001 answer and the 24001 push: every listed kind is pending.</summary>
    public static void GetNotificationReadACK(Command cmd) =>
        GetNotificationReadData(Serializer.Deserialize<GetUserNotificationACK>(cmd.Data ?? []).notificationType);

    public static void GetNotificationReadData(IEnumerable<NotificationType> notifications) =>
        Player.AddUserNotification(notifications);

    public static void GetGuildWarReadData(long lastReadGuildWarTime) => Player.SetLastReadGuildWarTime(lastReadGuildWarTime);

    /// <summary>The decoration mark turns on when the shop sells more decorations than when it was last read.</summary>
    public static void GetDecoReadData(int lastDecoCount)
    {
        if (DecorationProductCount() > lastDecoCount) Player.AddUserNotification(NotificationType.Deco);
    }

    static int DecorationProductCount() =>
        StaticTableData.instance.GetShopProductSetting(ShopProductType.Decoration)?.Count ?? 0;

    public static bool HasNotification(NotificationType type) => type switch
    {
        NotificationType.DefBuild => HasDefBuildNotification(),
        NotificationType.BasicBuild => HasBasicBuildNotification(),
        _ => Player.HasNotification(type),
    };

    /// <summary>Some building other than a wall can be placed now.</summary>
    public static bool HasBasicBuildNotification()
    {
        var store = StoreModel.Instance;
        var entries = store.inOffline ? store.GetBuildingDataList(BuildingType.Building) : store.GetShopBasicBuildingList();
        return entries.Exists(entry => entry.CanCreate && entry.GetBuildingType() != BuildingType.Wall);
    }

    /// <summary>Some trap can be placed now.</summary>
    public static bool HasDefBuildNotification()
    {
        var store = StoreModel.Instance;
        var entries = store.inOffline ? store.GetBuildingDataList(BuildingType.Trap) : store.GetCanBuildBuilding(BuildingType.Trap);
        return entries.Exists(entry => entry.CanCreate);
    }

    public static void AddNotificationNotReadNotify(NotificationType type, Action handler) =>
        Player.AddNotificationNotReadNotify(type, handler);

    public static void RemoveNotificationNotReadNotify(NotificationType type, Action handler) =>
        Player.RemoveNotificationNotReadNotify(type, handler);
}
