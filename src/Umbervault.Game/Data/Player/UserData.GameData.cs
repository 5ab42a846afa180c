using Umbervault.Game.Data.Tables;
using Umbervault.Game.Settings;
using Umbervault.Game.Tutorial;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Data.Player;

// The game data of the login answer: name, league, shield, tutorial progress and the resource values.
public sealed partial class UserData
{
    /// <summary>The progress code shown for a finished tutorial.</summary>
    public const string TutorialFinishedCode = "99";

    /// <summary>Takes the game data and builds a new resource group; listeners of the old values are not carried over.</summary>
    public void SetUserGameData(UserGameData data)
    {
        guildID = data.guildId;
        userName = data.userName;
        previousRank = data.previousRank;
        rank = data.rank;
        trophyQuantity = data.trophyQuantity;
        freeChatCount = data.freeChatCount;
        tutorialProgress = data.tutorialProgress;
        userOwnedResources = BuildResources(data.userGameAssets);
        userOwnedResources.SetLastRecoveryActionPointTime(data.userGameAssets.lastRecoveryActionPointTime);
        autoProtectFinishedTime = data.autoProtectFinishedTime;
        maxReserveSlaves = data.userGameAssets.maxReserveSlaves;
    }

    static UserOwnedResourcesData BuildResources(UserGameAssets assets)
    {
        var resources = new UserOwnedResourcesData();
        resources.SetGold(new ResourcesValueWithMaxValue(assets.ownedGold, assets.maxGold, false));
        resources.SetStones(new ResourcesValueWithMaxValue(assets.ownedStones, assets.maxStones, false));
        resources.SetSouls(new ResourcesValueWithMaxValue(assets.ownedSouls, assets.maxSouls, false));
        resources.SetSlaves(new ResourcesValueWithMaxValue(assets.ownedSlaves + assets.maxReserveSlaves,
            assets.maxSlaves + assets.maxReserveSlaves, false));
        resources.SetJewels(new ResourcesValue(assets.ownedJewels));
        resources.SetHonorPoint(new ResourcesValue(assets.guildHonorPoint));
        resources.SetMaxCosts(new ResourcesValue(assets.maxCosts));
        resources.SetExp(new ResourcesValueLong(assets.exp));
        resources.SetAP(new ResourcesValueWithMaxValue(assets.currentAcitonPoint, assets.maxActionPoint, true));
        return resources;
    }

    /// <summary>
    /// Refreshes the existing values in place, so that their listeners hear the change. The store maxima of gold,
    /// stones and souls stay: the dungeon's buildings decide them. The tutorial's resources lack workers and honor
    /// points; the workers are then skipped and the refresh ends before honor points.
    /// </summary>
    public void UpdateUserGameData(UserGameAssets assets)
    {
        maxReserveSlaves = assets.maxReserveSlaves;
        if (userOwnedResources is not { } resources)
        {
            userOwnedResources = BuildResources(assets);
            return;
        }
        int cap = StaticTableData.instance.GetConstantValue<int>(UserOwnedResourcesData.WorkerMaximumKey);
        if (resources.slaves is { } workers)
            workers.maxValue = Math.Min(assets.maxSlaves + maxReserveSlaves, cap);
        if (resources.gold is { } gold) gold.value = assets.ownedGold;
        if (resources.stones is { } stones) stones.value = assets.ownedStones;
        if (resources.souls is { } souls) souls.value = assets.ownedSouls;
        if (resources.slaves is { } free)
            free.value = Math.Min(assets.ownedSlaves + maxReserveSlaves, cap);

        if (resources.honorPoint is not { } honor) return;
        honor.value = assets.guildHonorPoint;
        if (resources.jewels is { } jewels) jewels.value = assets.ownedJewels;
        if (resources.maxCosts is { } maxCosts) maxCosts.value = assets.maxCosts;
        if (resources.exp is { } exp) exp.value = assets.exp;
        if (resources.ap is { } ap) ap.value = assets.currentAcitonPoint;
    }

    public string GetUserName() => userName;

    /// <summary>Also renames the player's own record in the guild's member list.</summary>
    public void SetUserName(string name)
    {
        userName = name;
        if (GetMyGuildMember() is { } own) own.userName = name;
    }

    public int GetLevel() => StaticTableData.instance.GetUserLevel(userOwnedResources?.exp?.value ?? 0);

    public void GetUserLevelAndExpPercent(long exp, out int level, out float fraction) =>
        StaticTableData.instance.CalculateUserLevelAndExpPercent(exp, out level, out fraction);

    public long GetAutoProtectFinishedTime() => autoProtectFinishedTime;

    /// <summary>Seconds of shield left; negative once it is over.</summary>
    public long GetRemainProtectTime() => autoProtectFinishedTime - ServerTime;

    /// <summary>Stores the end of the shield (never before 0) and plans the phone's notifications again.</summary>
    public void SetAutoProtectFinishedTime(long time)
    {
        autoProtectFinishedTime = Math.Max(0, time);
        PushNotificationService.Instance.ResetPushNotification();
    }

    public void AddAutoProtectFinishedTime(long seconds) => SetAutoProtectFinishedTime(autoProtectFinishedTime + seconds);

    public int GetRank() => rank;

    public int GetPreviousRank() => previousRank;

    public int GetTrophyQuantity() => trophyQuantity;

    /// <summary>Adds trophies (never below 0) and moves the rank one step at most; answers the new rank.</summary>
    public int AddTrophyQuantity(int change)
    {
        (trophyQuantity, int next) = Protocol.Rules.LeagueSteps.Apply(trophyQuantity, rank, change, StaticTableData.instance.GetRankSetting);
        if (next != rank)
        {
            previousRank = rank;
            rank = next;
        }
        return next;
    }

    /// <summary>The progress code: "0" when none is stored, "99" once the tutorial has ended.</summary>
    public string GetTutorialProgress()
    {
        if (string.IsNullOrEmpty(tutorialProgress)) return TeachProgressStep.TeachStoryVideo;
        return tutorialProgress == TeachProgressStep.TeachEnd ? TutorialFinishedCode : tutorialProgress;
    }

    public void SetTutorialProgress(string code) => tutorialProgress = code;

    /// <summary>The end code or the mission stage; without an end code in the constants nothing counts as the end.</summary>
    public bool IsTutorialDone() =>
        tutorialProgress == TeachProgressStep.TeachMission
        || (tutorialProgress.Length > 0 && tutorialProgress == TeachProgressStep.TeachEnd);
}
