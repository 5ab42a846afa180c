using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Ranking;

// The stage records: a record opens its stage, its evaluation is the stage's best stars.
public static partial class ChallengerInvasionService
{
    public const string LevelLockedText = "50095";
    public const int SweepStars = 3;

    public static bool IsChallengerInvasionLevelUnLock(long chapterID, int stage) =>
        UserData.instance.GetChallengerInvasionRecord(chapterID, stage) is not null;

    public static bool IsChallengerInvasionChapterUnLock(long chapterID) => IsChallengerInvasionLevelUnLock(chapterID, 1);

    /// <summary>As <see cref="IsChallengerInvasionLevelUnLock"/>, telling the player when the stage is still locked.</summary>
    public static bool IsChallengerInvasionLevelUnLockShowMsg(long chapterID, int stage)
    {
        if (IsChallengerInvasionLevelUnLock(chapterID, stage)) return true;
        MessageService.ShowTip(Localization.Get(LevelLockedText));
        return false;
    }

    public static int GetChallengerInvasionEvaluation(long chapterID, int stage) =>
        UserData.instance.GetChallengerInvasionRecord(chapterID, stage)?.evaluation ?? 0;

    public static bool IsChallengerInvasionLevelCleared(long chapterID, int stage) => GetChallengerInvasionEvaluation(chapterID, stage) > 0;

    /// <summary>The stage is open and its points are spent; a locked stage refuses without a word.</summary>
    public static bool CheckChallengerInvasionChapterEnter(long chapterID, int stage, int levelAP) =>
        IsChallengerInvasionLevelUnLock(chapterID, stage) && CheckAP(levelAP);

    /// <summary>Keeps the best stars; a won stage opens the stages that clearing it unlocks.</summary>
    public static void ChallengerInvasionLevelBattleResult(long chapterID, int stage, int stars)
    {
        UserData.instance.AddOrUpdateChallengerInvasionRecord(chapterID, stage, stars);
        if (stars > 0) AchievementModel.Instance.UpdateAchievementState(UnLockType.ChallengerInvasionLevelClear, chapterID, stage);
    }
}
