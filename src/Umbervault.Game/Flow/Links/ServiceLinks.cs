using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow.Links;

/// <summary>
/// What the game flow asks of features that come with their own screens: rewarded adverts, the quest hint, the tutorial's epilogue, the backpack's intake of item packs, the auto-play bot
/// and the guild-war badge. Each feature installs its answer; without it the flow goes on as if the feature had
/// nothing to say (no adverts, no hint, no epilogue, no bot).
/// </summary>
public static class ServiceLinks
{
    /// <summary>Adverts left today.</summary>
    public static Func<int>? adRemainCount;

    /// <summary>Milliseconds until the next advert may be watched; 0 or less when it may.</summary>
    public static Func<long>? adRemainTime;

    /// <summary>Plays a rewarded advert of the free-jewel kind and calls back whether it was watched to the end.</summary>
    public static Action<Action<bool>>? watchAdvertisement;

    /// <summary>Recomputes the quest shown in the home screen's hint.</summary>
    public static Action? refreshQuestHint;

    /// <summary>Switches the quest hint's refresh on or off.</summary>
    public static Action<bool>? setQuestHintRefresh;

    /// <summary>Registers a handler for the quest service's notifications.</summary>
    public static Action<EventHandler>? addQuestNotify;

    /// <summary>Starts the tutorial's epilogue on the real dungeon in the overlay the main view made.</summary>
    public static Action<SceneObject?>? startTeachEpilogue;

    /// <summary>Takes received item packs into the backpack.</summary>
    public static Action<List<Pack>>? handleReceivedPacks;

    /// <summary>Whether the auto-play bot is running.</summary>
    public static Func<bool>? isAutoPlaying;

    /// <summary>Keeps the guild-war badge in step with the war's phase, every frame.</summary>
    public static Action? checkGuildWarStatus;

    static ServiceLinks()
    {
        InstallOwn();
        EngineRuntime.Resetting += () =>
        {
            Clear();
            InstallOwn();
        };
    }

    // The quests, the backpack, the tutorial's epilogue and the guild-war badge are the game's own; a test may put others in.
    static void InstallOwn()
    {
        refreshQuestHint = static () => Quests.QuestService.Instance.RefreshQuestHint();
        setQuestHintRefresh = static on => Quests.QuestService.Instance.questHintRefreshUIToggle = on;
        addQuestNotify = static handler => Quests.QuestService.Instance.AddNotify(handler);
        handleReceivedPacks = static packs => Shop.BackpackService.Instance.HandleReceivedPacks(packs);
        startTeachEpilogue = static overlay => overlay?.GetComponent<Tutorial.TeachUIView>()?.StartFinalState();
        isAutoPlaying = static () => DevTools.AutoPlay.AutoPlaySingle.Instance?.CheckIsAutoing() ?? false;
        checkGuildWarStatus = static () => GuildWar.GuildWarService.CheckGuildWarStatus();
    }

    static void Clear()
    {
        adRemainCount = null;
        adRemainTime = null;
        watchAdvertisement = null;
        refreshQuestHint = null;
        setQuestHintRefresh = null;
        addQuestNotify = null;
        startTeachEpilogue = null;
        handleReceivedPacks = null;
        isAutoPlaying = null;
        checkGuildWarStatus = null;
    }

    public static int AdRemainCount() => adRemainCount?.Invoke() ?? 0;

    public static long AdRemainTime() => adRemainTime?.Invoke() ?? 0;

    /// <summary>Plays an advert; without an advert service none is watched.</summary>
    public static void WatchAdvertisement(Action<bool> finish)
    {
        if (watchAdvertisement is { } watch) watch(finish);
        else finish(false);
    }

    /// <summary>For a demon record: whether it may level up, and why not as text (the hatchery panel's own check).</summary>
    public static (bool canLevelUp, string levelUpContent) DevilLevelUpCheck(UserDevil devil) =>
        Army.Hatchery.DevilPanelData.LevelUpCheck(devil);

    public static void RefreshQuestHint() => refreshQuestHint?.Invoke();

    public static void SetQuestHintRefresh(bool on) => setQuestHintRefresh?.Invoke(on);

    public static void AddQuestNotify(EventHandler handler) => addQuestNotify?.Invoke(handler);

    public static void StartTeachEpilogue(SceneObject? overlay) => startTeachEpilogue?.Invoke(overlay);

    public static void HandleReceivedPacks(List<Pack> packs) => handleReceivedPacks?.Invoke(packs);

    public static bool IsAutoPlaying() => isAutoPlaying?.Invoke() ?? false;

    public static void CheckGuildWarStatus() => checkGuildWarStatus?.Invoke();
}
