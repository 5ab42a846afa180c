using Umbervault.Game.Ranking;
using Umbervault.Protocol.Messages.Invasion;

namespace Umbervault.Game.Data.Player;

// Challenger invasion: cleared stages, the random challengers in the dungeon and what they may still yield.
public sealed partial class UserData
{
    public List<ChallengerInvasionRecord>? challengerInvasionRecords;

    /// <summary>A random-challenger request is in flight.</summary>
    public bool isGettingRandomInvasion { get; set; }

    public InvationQuota invasionQuota = new();

    /// <summary>The quota's last generate time has been taken once.</summary>
    public bool isSetTimeSetInvasionLastGenerateTime;

    public List<RandomChallengerData> appearedChallenger = [];

    public void SetIsGettingRandomInvasion(bool flag) => isGettingRandomInvasion = flag;

    public void SetChallengerInvasionRecord(List<ChallengerInvasionRecord> list) => challengerInvasionRecords = list;

    public List<ChallengerInvasionRecord>? GetAllChallengerInvasionRecord() => challengerInvasionRecords;

    public ChallengerInvasionRecord? GetChallengerInvasionRecord(long chapterID, int stage) =>
        challengerInvasionRecords?.Find(r => r.chapterId == chapterID && r.stageId == stage);

    /// <summary>Opens the stage, or raises its best evaluation; an evaluation is never lowered.</summary>
    public void AddOrUpdateChallengerInvasionRecord(long chapterID, int stage, int evaluation)
    {
        challengerInvasionRecords ??= [];
        var record = GetChallengerInvasionRecord(chapterID, stage);
        if (record is null)
            challengerInvasionRecords.Add(new ChallengerInvasionRecord { chapterId = chapterID, stageId = stage, evaluation = evaluation });
        else if (evaluation > record.evaluation)
            record.evaluation = evaluation;
    }

    /// <summary>
    /// Takes the server's quota less what the challengers already placed will yield. Only the first quota after
    /// the store was made gives the last generate time.
    /// </summary>
    public void SetInvasionQuota(InvationQuota quota)
    {
        int gold = 0, stones = 0, souls = 0, jewels = 0;
        foreach (var challenger in appearedChallenger)
        {
            gold += challenger.setting.gold;
            stones += challenger.setting.stones;
            souls += challenger.setting.souls;
            jewels += challenger.setting.jewels;
        }
        invasionQuota.goldQuota = quota.goldQuota - gold;
        invasionQuota.stonesQuota = quota.stonesQuota - stones;
        invasionQuota.soulsQuota = quota.soulsQuota - souls;
        invasionQuota.jewelsQuota = quota.jewelsQuota - jewels;
        invasionQuota.endTime = quota.endTime;
        if (isSetTimeSetInvasionLastGenerateTime) return;
        invasionQuota.lastGenerateTime = quota.lastGenerateTime;
        isSetTimeSetInvasionLastGenerateTime = true;
    }

    public InvationQuota GetInvasionQuota() => invasionQuota;

    public List<RandomChallengerData> GetAppearedChallenger() => appearedChallenger;

    public void AddAppeardChallenger(RandomChallengerData challenger) => appearedChallenger.Add(challenger);

    public void KillAppeardChallenger(RandomChallengerData challenger) => appearedChallenger.Remove(challenger);

    public void ClearAppeardChallenger() => appearedChallenger.Clear();
}
