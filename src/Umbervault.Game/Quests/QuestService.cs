using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Singletons;
using Umbervault.Protocol.Messages.Missions;

namespace Umbervault.Game.Quests;

/// <summary>
/// The client side of the dungeon, daily and guild quests: fetches the lists into the player's quest store, claims
/// rewards one quest at a time, starts guild quests and keeps each tab's red dot. It also chooses the dungeon quest
/// the home screen's hint names, counts what progress the client can see itself, and raises go-to links.
/// </summary>
public sealed partial class QuestService : SingletonInstanceBase
{
    public const long NoRefreshYet = 1499000000;
    const long DailyRefreshDelay = 60, GuildRefreshDelay = 120;

    static QuestService? _instance;

    public static QuestService Instance => _instance ??= SingletonManager.instance.GetSingletonInstance<QuestService>(true)!;

    /// <summary>The row selected last in the older quest window.</summary>
    public BaseComponet? SelectQuestItem;

    /// <summary>The older quest window's controller while it exists; it registers and unregisters itself.</summary>
    public BaseComponet? controller;

    EventHandler? eventHandler;

    public bool showDailyTip, showNormalTip, showGuildTip;
    long _dailyRefreshTime = NoRefreshYet, _guildRefreshTime = NoRefreshYet;

    /// <summary>Every dungeon quest stage claimed through the service in this run.</summary>
    public readonly List<DungeonMission> receivedQuests = [];

    /// <summary>A dungeon or daily claim is waiting for its answer.</summary>
    public bool sending { get; private set; }

    public override void UnloadSingleton()
    {
        showDailyTip = showNormalTip = showGuildTip = false;
        controller = null;
        _dailyRefreshTime = _guildRefreshTime = 0;
        _instance = null;
    }

    public void AddNotify(EventHandler? listener) => Data.HandlerList.Add(ref eventHandler, listener);

    public void RemoveNotify(EventHandler? listener) => Data.HandlerList.Remove(ref eventHandler, listener);

    public int ProgressNow => QuestModel.Instance.userQuestData.dailyActivityPoint;

    /// <summary>Seconds until the daily list is due again; negative once passed.</summary>
    public TimeSpan DailyRefreshTime => TimeSpan.FromSeconds(_dailyRefreshTime - Data.Player.UserData.instance.ServerTime);

    public TimeSpan GuildRefreshTime => TimeSpan.FromSeconds(_guildRefreshTime - Data.Player.UserData.instance.ServerTime);

    /// <summary>The lists count as fresh from now: the daily and guild lists are due again after their delays.</summary>
    public void RestartRefreshClocks()
    {
        long now = Data.Player.UserData.instance.ServerTime;
        _dailyRefreshTime = now + DailyRefreshDelay;
        _guildRefreshTime = now + GuildRefreshDelay;
    }

    void Told(QuestPacketEventArgs args)
    {
        if (controller is { } older && Engine.EngineObject.IsAlive(older)) older.Notify(args);
    }
}
