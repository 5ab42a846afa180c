using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;

namespace Umbervault.Server.Invasion;

/// <summary>
/// A stage recorded as won, as a past defence would leave it: its best stars kept and the stages it opens
/// recorded. For operators setting a keeper up.
/// </summary>
public static class StageWins
{
    public static void Record(SaveTransaction save, Estate estate, long chapter, int stage, int stars)
    {
        stars = Math.Clamp(stars, 0, InvasionStages.MostStars);
        var records = save.AccountState.ReadOrNew(estate.UserId, InvasionState.Records);
        ChallengerInvasionRecord? Find(long c, int s) => records.challengerInvasionRecord.Find(r => r.chapterId == c && r.stageId == s);
        var record = Find(chapter, stage);
        if (record is null)
        {
            record = new ChallengerInvasionRecord { chapterId = chapter, stageId = stage };
            records.challengerInvasionRecord.Add(record);
        }
        record.evaluation = Math.Max(record.evaluation, stars);
        if (stars > 0)
            foreach (var (opened, at) in estate.Unlocks.ClearInvasionStage(chapter, stage))
                if (Find(opened, at) is null)
                    records.challengerInvasionRecord.Add(new ChallengerInvasionRecord { chapterId = opened, stageId = at });
        save.AccountState.Write(estate.UserId, InvasionState.Records, records);
        estate.Store(save);
    }
}
