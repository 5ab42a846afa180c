using Umbervault.Engine.Runtime;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Data.Unlock;

/// <summary>
/// Answers what the player has unlocked and which condition unlocks the next step, from the unlock table and the
/// player's achievement records, afresh on every question. A completing event the client sees advances the
/// records locally, as the server does, so that the answers change at once.
/// </summary>
public sealed partial class AchievementModel
{
    static AchievementModel? instance_;

    // The model belongs to the whole run; only an engine reset (tests) forgets it.
    static AchievementModel() => EngineRuntime.Resetting += () => instance_ = null;

    public static AchievementModel Instance => instance_ ??= new AchievementModel();

    readonly Action<long, long> openInvasionStage = (chapter, stage) =>
        UserData.instance.AddOrUpdateChallengerInvasionRecord(chapter, (int)stage, 0);

    static List<UnLockSetting>? Rows => StaticTableData.instance.GetUnLockSettingList();

    static List<Achievement>? Records => UserData.instance.GetUserAchievementData();

    /// <summary>Applies an event (a building reached a level, an invasion stage was cleared); answers the rows that advanced.</summary>
    public List<UnLockSetting> UpdateAchievementState(UnLockType type, long param, long condition) =>
        UnlockRules.Advance(Rows, Records, type, param, condition, openInvasionStage);

    /// <summary>Completes the row's stage on its group's current record; false when the stage is already behind.</summary>
    public bool DispatcherAchievement(UnLockSetting row) =>
        Rows is { } rows && UnlockRules.Dispatch(rows, Records, row, openInvasionStage);

    public List<UnLockSetting> GetUnLockedListByUnLockRewardType(UnLockRewardType rewardType) =>
        UnlockRules.Unlocked(Rows, Records, rewardType);

    public long GetBuildUnlockedCount(long buildingId) => UnlockRules.BuildUnlockedCount(Rows, Records, buildingId);

    public List<UnLockSetting> GetBuildingCountUnlockCondition(long buildingId) =>
        UnlockRules.PendingCountUnlocks(Rows, Records, buildingId);

    public List<string> GetBuildingCountUnlockConditionText(long buildingId) =>
        GetBuildingCountUnlockCondition(buildingId).ConvertAll(row => UnLockSettingTranslate(row));

    public long GetBuildMaxUnlockedLevel(int buildingId) =>
        UnlockRules.MaxUnlockedLevel(Rows, Records, UnLockRewardType.UnLockBuildLV, buildingId);

    public UnLockSetting? GetBuildingLevelUnlockCondition(long buildingId, int level) =>
        UnlockRules.FirstReward(Rows, UnLockRewardType.UnLockBuildLV, buildingId, level);

    public long GetDevilMaxUnlockedLevel(long devilId) =>
        UnlockRules.MaxUnlockedLevel(Rows, Records, UnLockRewardType.UnLockDevilLV, devilId);

    public UnLockSetting? GetDevilLevelUnlockCondition(long devilId, int level) =>
        UnlockRules.FirstReward(Rows, UnLockRewardType.UnLockDevilLV, devilId, level);

    public List<long> GetUnlockedHybrids() => UnlockRules.UnlockedHybrids(Rows, Records);

    public long GetHybridMaxUnlockedLevel(long hybridId) =>
        UnlockRules.MaxUnlockedLevel(Rows, Records, UnLockRewardType.UnLockHybridLV, hybridId);

    /// <summary>The row that unlocks the level after the player's; level 1 for a kind never unlocked.</summary>
    public UnLockSetting? GetHybridNextLevelUnlockCondition(long hybridId)
    {
        var unlocked = UserData.instance.userHybridData?.unlockedHybrids.Find(u => u.hybridId == hybridId);
        int next = unlocked is null ? 1 : unlocked.level + 1;
        return UnlockRules.FirstReward(Rows, UnLockRewardType.UnLockHybridLV, hybridId, next);
    }

    /// <summary>Level 1 is the kind itself; any other level its level unlock.</summary>
    public UnLockSetting? GetHybridLevelUnlockCondition(long hybridId, int level) =>
        UnlockRules.FirstReward(Rows, level == 1 ? UnLockRewardType.UnLockHybrid : UnLockRewardType.UnLockHybridLV,
            hybridId, level);

    /// <summary>How deep walls may be dug; 1 before any digging stage.</summary>
    public int GetDemolishWallLVUnlockState() => UnlockRules.DemolishWallLevel(Rows, Records);

    public bool GetDemolishWallLVUnlockState(int level) => GetDemolishWallLVUnlockState() >= level;

    public UnLockSetting? GetDemolishWallLVUnlockCondition(int level) =>
        UnlockRules.FirstReward(Rows, UnLockRewardType.UnLockDemolishWallLV, null, level);

    public string GetDemolishWallLVUnlockConditionText(int level) =>
        GetDemolishWallLVUnlockCondition(level) is { } row ? UnLockSettingTranslate(row) : "";

    public UnLockSetting? GetDemolishWallNextLVUnlockCondition() =>
        GetDemolishWallLVUnlockCondition(GetDemolishWallLVUnlockState() + 1);

    public string GetDemolishWallNextLVUnlockConditionText() => UnLockSettingTranslate(GetDemolishWallNextLVUnlockCondition());
}
