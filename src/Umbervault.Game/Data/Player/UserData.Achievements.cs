using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Rules;

namespace Umbervault.Game.Data.Player;

// The unlock progress the server sent at login, read by the unlock rules.
public sealed partial class UserData
{
    public List<Achievement>? GetUserAchievementData() => userAchievementData?.AchievementList;

    /// <summary>The layout plans unlocked; an empty list before the answer arrived.</summary>
    public List<FieldEntry> GetUserLayoutUnLockData() => userAchievementData?.layoutUnlock ?? [];

    /// <summary>The records of one group, in stored order; none before the answer arrived.</summary>
    public List<Achievement>? GetUserAchievementDatas(long groupId) =>
        userAchievementData?.AchievementList.FindAll(a => a.AchievementGroupID == groupId);

    /// <summary>The group's record with the highest stage: its current one.</summary>
    public Achievement? FindTheLastestAchievement(long groupId) =>
        UnlockRules.FindLatest(GetUserAchievementDatas(groupId), groupId);

    public static int CompareAchievementByStage(Achievement a, Achievement b) =>
        b.AchievementStage.CompareTo(a.AchievementStage);
}
